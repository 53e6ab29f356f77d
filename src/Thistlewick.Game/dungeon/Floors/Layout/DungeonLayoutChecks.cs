using Thistlewick.Game.Content;

namespace Thistlewick.Game.Dungeon.Floors.Layout;

/// <summary>What a dungeon layout must hold for its floors to be playable.</summary>
internal static class DungeonLayoutChecks
{
    /// <summary>
    /// `line` is where the word "room" stands, so the map's row 0 is reported as `line + 1`.
    /// </summary>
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

        // `DungeonLayout.Mark` turns such a mark into one position, so both a missing and a
        // repeated mark are refused.
        foreach (char mark in DungeonRoom.SingleMarks)
        {
            int count = room.TilesOf(mark).Count();
            if (count != 1)
            {
                throw new ContentFormatException(file, line, $"the room must draw '{mark}' exactly once, not {count} times");
            }
        }

        // The door needs only to be present; several door tiles pass.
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

        // The loop above proves that 0 to `expected - 1` are there once each; this catches extra
        // indexes. With 3 expected, sets 0, 1, 2 and 5 pass the loop but fail here with a count of
        // 4.
        if (sets.Count != expected)
        {
            throw new ContentFormatException(file, 0, $"the dungeon shows {expected} scenery sets, the file gives {sets.Count}");
        }
    }

    public static void Floors(string file, IReadOnlyList<(int Line, FloorPlan Plan)> floors, DungeonRoom room, int depth, SceneryRanges scenery)
    {
        if (floors.Count != depth)
        {
            throw new ContentFormatException(file, 0, $"the dungeon has {depth} floors, the file gives {floors.Count}");
        }

        for (int i = 0; i < floors.Count; i++)
        {
            (int line, FloorPlan plan) = floors[i];
            // Floors must stand in the file in order from 1, because the list position becomes the
            // sequencer's floor index: floor 1 is index 0.
            if (plan.Number != i + 1)
            {
                throw new ContentFormatException(file, line, $"expected floor {i + 1} here, found floor {plan.Number}");
            }

            // The sequencer picks scenery from these same ranges, not from the file, so a
            // differing number would mislead. With sets starting at indexes 0 and 5, floor 6
            // (index 5) must name set 1.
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

            foreach (MonsterPlacement monster in plan.Monsters.Where(m => !room.Has(m.Spot)))
            {
                throw new ContentFormatException(file, line, $"floor {plan.Number}: the room has no spot '{monster.Spot}'");
            }
        }
    }

    private static char SafeAt(DungeonRoom room, int column, int row, string file, int line)
    {
        // The column runs to the first row's width, so a shorter row fails on access; the catch
        // turns that into an error naming file and row.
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
