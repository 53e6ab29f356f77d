using System.Numerics;
using Thistlewick.Game.Field;
using Thistlewick.Game.Scenes.Layout;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Autoplay;

/// <summary>
/// The farm as the autoplayer walks it: the map's own layout data (walls, water, fences,
/// buildings, doors and their arrival marks), with each gate shut for as long as its barrier is
/// still standing on the screen. One tile is one world unit, row 0 at the top of the map.
/// </summary>
public sealed class FarmMap(FarmLayout layout, Vector2 hiddenWayOffset)
{
    public FarmLayout Layout { get; } = layout;

    /// <summary>The hidden dungeon's way in, which lies in the grass beside the dungeon's: walked round until it is wanted.</summary>
    public (int Column, int Row) HiddenWay => (Layout.Dungeon.Column + (int)MathF.Round(hiddenWayOffset.X), Layout.Dungeon.Row - (int)MathF.Round(hiddenWayOffset.Y));

    public (int Column, int Row) TileOf(Vector2 world) =>
        ((int)MathF.Floor(world.X), Layout.Height - 1 - (int)MathF.Floor(world.Y));

    /// <summary>The tile under the hero's feet.</summary>
    public (int Column, int Row) TileUnderHero(Vector2 hero) => TileOf(hero - FeetOffset);

    public Vector2 CentreOf((int Column, int Row) tile) => Layout.TileCentre(tile.Column, tile.Row);

    /// <summary>
    /// Where the hero stands to have his feet (a circle a quarter tile below his middle) in the
    /// middle of the tile, clear of walls on every side; aimed at the tile's middle, his feet
    /// would graze a fence along the tile below.
    /// </summary>
    public Vector2 StandPoint((int Column, int Row) tile) => CentreOf(tile) + FeetOffset;

    public static readonly Vector2 FeetOffset = new(0f, 0.25f);

    public bool Contains(Vector2 world) =>
        world.X >= 0 && world.Y >= 0 && world.X < Layout.Width && world.Y < Layout.Height;

    /// <summary>The grid as it stands now; a gate still standing blocks its tiles.</summary>
    public TileGrid Grid(Scene scene)
    {
        var grid = new TileGrid(Layout.Width, Layout.Height);
        for (int row = 0; row < Layout.Height; row++)
        {
            for (int column = 0; column < Layout.Width; column++)
            {
                LegendEntry tile = Layout.TileAt(column, row);
                grid.SetOpen(column, row, !tile.Solid && tile.Building is null);
            }
        }

        foreach (GatePlot gate in Layout.Gates)
        {
            bool standing = IsStanding(scene, gate);
            ForEachTile(gate.Tiles, (c, r) => grid.SetOpen(c, r, !standing));
        }

        grid.SetOpen(HiddenWay.Column, HiddenWay.Row, false);
        Dictionary<string, MapMark> arrivals = Layout.Arrivals.ToDictionary(a => a.Name);
        foreach (DoorLink door in Layout.Passages)
        {
            if (arrivals.TryGetValue(door.Arrival, out MapMark arrival))
            {
                grid.SetOpen(door.Column, door.Row, true);
                grid.Link((door.Column, door.Row), (arrival.Column, arrival.Row));
            }
        }

        return grid;
    }

    /// <summary>A gate is shut while its barrier object is on the field.</summary>
    public bool IsStanding(Scene scene, GatePlot gate)
    {
        Vector2 middle = Layout.Centre(gate.Tiles);
        return scene.ComponentsOf<EventController>().Any(g => g.Owner.ActiveInHierarchy && Vector2.Distance(g.Owner.Position, middle) < 1.5f);
    }

    private static void ForEachTile(TileRect rect, Action<int, int> visit)
    {
        for (int r = rect.Row; r < rect.Bottom; r++)
        {
            for (int c = rect.Column; c < rect.Right; c++)
            {
                visit(c, r);
            }
        }
    }
}
