using System.Numerics;
using Thistlewick.Game.Field;
using Thistlewick.Runtime.Physics;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Autoplay;

/// <summary>What stands on open ground and stops the hero: the solid blocks of trees, rocks and animals.</summary>
public static class FieldObstacles
{
    /// <summary>
    /// Trees, rocks and animals are in the way even though their tiles are open ground: a tile
    /// is shut when the hero's feet, standing at its middle, would touch a node's solid block.
    /// A node still growing back is walked round too: its block comes back when it is full, and
    /// a hero walking over it just then is caught inside.
    /// </summary>
    public static TileGrid Shut(FarmMap map, TileGrid grid, Scene scene)
    {
        var solids = FieldTarget.All(scene).Where(t => t.BlocksWalking).Select(t => t.Node)
            .Concat(scene.ComponentsOf<AnimalController>())
            .Where(n => n.Owner.ActiveInHierarchy)
            .Select(n => n.m_Col);
        foreach (Collider? solid in solids)
        {
            if (solid is not BoxCollider block)
            {
                continue;
            }

            Vector2 middle = block.Owner.Position + block.Offset;
            Vector2 half = (block.Size / 2f) + new Vector2(FootClearance);
            (int c, int r) = map.TileOf(middle);
            for (int row = r - 1; row <= r + 1; row++)
            {
                for (int column = c - 1; column <= c + 1; column++)
                {
                    Vector2 feet = map.CentreOf((column, row));
                    if (MathF.Abs(feet.X - middle.X) < half.X && MathF.Abs(feet.Y - middle.Y) < half.Y)
                    {
                        grid.SetOpen(column, row, false);
                    }
                }
            }
        }

        return grid;
    }

    private const float FootClearance = 0.3f;
}
