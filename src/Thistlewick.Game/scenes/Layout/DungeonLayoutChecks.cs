using Thistlewick.Game.Content;
using Thistlewick.Game.Dungeon.Floors;

namespace Thistlewick.Game.Scenes.Layout;

/// <summary>What a dungeon layout must hold for its floors to be playable.</summary>
internal static class DungeonLayoutChecks
{
    /// <summary>
    /// Every shape is a playable room; all have the first one's size (the view frames one room)
    /// and door (one door moves between the shapes), and their names tell them apart.
    /// </summary>
    public static void Rooms(string file, IReadOnlyList<(int Line, DungeonRoom Room)> rooms)
    {
        // Each shape must pass on its own before any are compared: DoorSize takes a Max and Min,
        // which throw on a room without door tiles. The list must not be empty; for a file without
        // rooms the parser passes one empty room, which Room refuses.
        foreach ((int line, DungeonRoom room) in rooms)
        {
            Room(file, line, room);
        }

        DungeonRoom first = rooms[0].Room;
        (int Width, int Height) door = DoorSize(first);
        foreach ((int line, DungeonRoom room) in rooms.Skip(1))
        {
            // A lone room may stay nameless, since this loop then has nothing to visit. From two
            // rooms on, a nameless first room is refused too, reported at the second room's line.
            if (room.Name.Length == 0 || rooms.Count(r => r.Room.Name == room.Name) > 1 || first.Name.Length == 0)
            {
                throw new ContentFormatException(file, line, "with more than one room, each needs a name of its own ('room NAME')");
            }

            // DungeonLayout.TileCentre measures with the first shape whichever floor is meant, so
            // another size would put tiles in the wrong place.
            if ((room.Width, room.Height) != (first.Width, first.Height))
            {
                throw new ContentFormatException(file, line, $"room '{room.Name}' is {room.Width}x{room.Height} tiles; every room must be {first.Width}x{first.Height} like the first");
            }

            if (DoorSize(room) != door)
            {
                throw new ContentFormatException(file, line, $"room '{room.Name}' has a door of another size than the first room's ({door.Width}x{door.Height} tiles)");
            }
        }
    }

    /// <summary>
    /// Measures the box around all door tiles, ends included: columns 4 to 5 on row 7 give 2x1.
    /// Where the door stands is not compared.
    /// </summary>
    private static (int Width, int Height) DoorSize(DungeonRoom room)
    {
        var tiles = room.TilesOf(DungeonRoom.Door).ToList();
        return (tiles.Max(t => t.Column) - tiles.Min(t => t.Column) + 1, tiles.Max(t => t.Row) - tiles.Min(t => t.Row) + 1);
    }

    public static void Room(string file, int line, DungeonRoom room)
    {
        if (room.Height == 0)
        {
            throw new ContentFormatException(file, line, "the dungeon has no room");
        }

        for (int row = 0; row < room.Height; row++)
        {
            for (int column = 0; column < room.Width; column++)
            {
                char tile = SafeAt(room, column, row, file, line);
                if (!DungeonRoom.IsKnown(tile))
                {
                    throw new ContentFormatException(file, line + row + 1, $"unknown room tile '{tile}' at column {column + 1}");
                }
            }
        }

        foreach (char mark in DungeonRoom.SingleMarks)
        {
            int count = room.TilesOf(mark).Count();
            if (count != 1)
            {
                throw new ContentFormatException(file, line, $"the room must draw '{mark}' exactly once, not {count} times");
            }
        }

        // A door may span several tiles, so it is tested for presence and not counted like the
        // single marks.
        if (!room.Has(DungeonRoom.Door))
        {
            throw new ContentFormatException(file, line, $"the room has no door '{DungeonRoom.Door}' in front of the stairs down");
        }
    }

    public static void Scenery(string file, IReadOnlyList<ScenerySet> sets, int expected)
    {
        for (int i = 0; i < expected; i++)
        {
            if (sets.Count(s => s.Index == i) != 1)
            {
                throw new ContentFormatException(file, 0, $"scenery set {i} must be given exactly once ({expected} sets)");
            }
        }

        // The loop proves that 0 to expected - 1 are all there once; this catches extras, such as
        // a set 5 beside 0, 1 and 2.
        if (sets.Count != expected)
        {
            throw new ContentFormatException(file, 0, $"the dungeon shows {expected} scenery sets, the file gives {sets.Count}");
        }
    }

    public static void Floors(string file, IReadOnlyList<(int Line, FloorPlan Plan)> floors, IReadOnlyList<DungeonRoom> rooms, int depth, SceneryRanges scenery)
    {
        if (floors.Count != depth)
        {
            throw new ContentFormatException(file, 0, $"the dungeon has {depth} floors, the file gives {floors.Count}");
        }

        for (int i = 0; i < floors.Count; i++)
        {
            (int line, FloorPlan plan) = floors[i];
            // Floors must stand in the file from the top down, because list position decides the
            // scenery: floor 1 is index 0 and is checked against SetFor(0).
            if (plan.Number != i + 1)
            {
                throw new ContentFormatException(file, line, $"expected floor {i + 1} here, found floor {plan.Number}");
            }

            int shown = scenery.SetFor(i);
            if (plan.Scenery != shown)
            {
                throw new ContentFormatException(file, line, $"floor {plan.Number} names scenery set {plan.Scenery}, but the dungeon shows set {shown} there");
            }

            // Only a death tests the count, so an empty floor would keep its door shut for ever.
            if (plan.Monsters.Count == 0)
            {
                throw new ContentFormatException(file, line, $"floor {plan.Number} has no monsters, so its door could never open");
            }

            // An unknown name gives null here and a message with its line; DungeonLayout.RoomOf
            // uses First, which would throw without one.
            DungeonRoom? room = plan.Room is { } name ? rooms.FirstOrDefault(r => r.Name == name) : rooms[0];
            if (room is null)
            {
                throw new ContentFormatException(file, line, $"floor {plan.Number} names room '{plan.Room}', which the file does not draw");
            }

            foreach (MonsterPlacement monster in plan.Monsters.Where(m => !room.Has(m.Spot)))
            {
                throw new ContentFormatException(file, line, $"floor {plan.Number}: the room has no spot '{monster.Spot}'");
            }
        }
    }

    private static char SafeAt(DungeonRoom room, int column, int row, string file, int line)
    {
        try
        {
            return room.At(column, row);
        }
        catch (IndexOutOfRangeException)
        {
            throw new ContentFormatException(file, line + row + 1, $"room row {row + 1} is shorter than the first row ({room.Width} tiles)");
        }
    }
}
