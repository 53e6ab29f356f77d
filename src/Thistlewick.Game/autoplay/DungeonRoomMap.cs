using System.Numerics;
using Thistlewick.Game.Scenes.Layout;

namespace Thistlewick.Game.Autoplay;

/// <summary>
/// One dungeon's rooms as the autoplayer walks them, from the dungeon's layout data: each floor
/// names its room shape; walls are shut, and the door in front of the stairs down is shut
/// while it stands. One tile is one world unit from the rooms' origin, row 0 at the top.
/// </summary>
public sealed class DungeonRoomMap(DungeonLayout layout)
{
    public DungeonLayout Layout { get; } = layout;

    public bool Contains(Vector2 world)
    {
        Vector2 local = world - Layout.Origin;
        return local.X >= 0 && local.Y >= 0 && local.X < Layout.Room.Width && local.Y < Layout.Room.Height;
    }

    public (int Column, int Row) TileUnderHero(Vector2 hero)
    {
        Vector2 feet = hero - FarmMap.FeetOffset - Layout.Origin;
        return ((int)MathF.Floor(feet.X), Layout.Room.Height - 1 - (int)MathF.Floor(feet.Y));
    }

    public Vector2 StandPoint((int Column, int Row) tile) => Layout.TileCentre(tile.Column, tile.Row) + FarmMap.FeetOffset;

    /// <summary>The room shape of a floor (1 is the top); the first shape for a floor the data does not list.</summary>
    public DungeonRoom RoomOf(int floor) =>
        Layout.Floors.FirstOrDefault(f => f.Number == floor) is { } plan ? Layout.RoomOf(plan) : Layout.Room;

    public TileGrid Grid(DungeonRoom room, bool doorOpen)
    {
        var grid = new TileGrid(room.Width, room.Height);
        for (int row = 0; row < room.Height; row++)
        {
            for (int column = 0; column < room.Width; column++)
            {
                char tile = room.At(column, row);
                grid.SetOpen(column, row, tile != DungeonRoom.Wall && (tile != DungeonRoom.Door || doorOpen));
            }
        }

        return grid;
    }

    /// <summary>
    /// The room as a fight sees it: walls, the door while it is shut, and both stairs are kept
    /// clear of, so that backing away from a monster never carries the hero off the floor.
    /// </summary>
    public TileGrid FightGrid(DungeonRoom room, bool doorOpen)
    {
        TileGrid grid = Grid(room, doorOpen);
        foreach (char stairs in new[] { DungeonRoom.StairsUp, DungeonRoom.StairsDown })
        {
            foreach ((int column, int row) in room.TilesOf(stairs))
            {
                grid.SetOpen(column, row, false);
            }
        }

        return grid;
    }

    /// <summary>True when the hero's feet (a circle of about a third of a tile) fit at this world point.</summary>
    public bool FeetFit(TileGrid grid, Vector2 feet)
    {
        const float r = 0.33f;
        foreach (Vector2 corner in new[] { new Vector2(-r, -r), new Vector2(r, -r), new Vector2(-r, r), new Vector2(r, r) })
        {
            Vector2 local = feet + corner - Layout.Origin;
            int column = (int)MathF.Floor(local.X);
            int row = Layout.Room.Height - 1 - (int)MathF.Floor(local.Y);
            if (!grid.IsOpen(column, row))
            {
                return false;
            }
        }

        return true;
    }

    public static IReadOnlyList<(int Column, int Row)> TilesOf(DungeonRoom room, char mark) => [.. room.TilesOf(mark)];
}
