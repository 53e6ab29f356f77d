/*
 * Covers room shapes twice: first in the parser, with two small rooms drawn here, then in a
 * running dungeon from DungeonFixture. The parser tests check which room a floor gets, where its
 * marks land and which mistakes are refused. The running test walks down one floor and back up,
 * and after each move AssertShows compares the stairs, door, walls and drawn tiles with the room
 * the layout gives that floor.
 */
using System.Numerics;
using Thistlewick.Game.Content;
using Thistlewick.Game.Core;
using Thistlewick.Game.Dungeon.Floors;
using Thistlewick.Game.Scenes.Layout;
using Thistlewick.Game.Scenes.Main.Dungeon;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Tests.Game.Dungeon.Floors;

/// <summary>Several room shapes per dungeon, chosen per floor in the layout file, shown when the floor becomes current.</summary>
public sealed class DungeonRoomShapeTests
{
    /// <summary>
    /// Drawn first in the file, which makes it the room of any floor that names none.
    /// </summary>
    private const string Wide = """
        room wide
        XXXXX
        XXUXX
        X.u.X
        X1.2X
        X.d.X
        XX=XX
        XXDXX
        end
        """;

    /// <summary>
    /// Has the same size and a door of the same width as the wide room, as the parser demands, but
    /// its stairs and door are in other columns and it has no spot '2'.
    /// </summary>
    private const string Narrow = """
        room narrow
        XXXXX
        XUXXX
        X..uX
        X1..X
        Xd..X
        XXX=X
        XXXDX
        end
        """;

    /// <summary>
    /// A single range, so every floor in these texts belongs to scenery set 0.
    /// </summary>
    private static readonly SceneryRanges OneSet = new(0);

    private static string File(string floors, string rooms = Wide + "\n" + Narrow) =>
        $"origin 100 5\nentrance -2 1\nscenery 0 ground=g0 wall=w0\n{rooms}\n{floors}\n";

    [Fact]
    public void Floors_name_their_room_shape_and_a_floor_naming_none_takes_the_first()
    {
        // Floor 1 names no room and must get "wide" as the first one; floor 3 names the same room
        // outright and must end up with the same shape.
        DungeonLayout layout = DungeonLayoutParser.Parse("t.txt", File("floor 1 0 slime@1\nfloor 2 0 room=narrow slime@1\nfloor 3 0 room=wide slime@1"), 3, OneSet);

        Assert.Equal(["wide", "narrow"], layout.Rooms.Select(r => r.Name));
        Assert.Equal(["wide", "narrow", "wide"], layout.Floors.Select(f => layout.RoomOf(f).Name));
        // The narrow room's U is in column 1 and D in column 3, so with the origin at 100 they
        // land at 101.5 and 103.5. U is five rows above the bottom row, hence 10.5 against 5.5.
        Assert.Equal(new Vector2(101.5f, 10.5f), layout.Mark(layout.Rooms[1], DungeonRoom.StairsUp));
        Assert.Equal(new Vector2(103.5f, 5.5f), layout.Mark(layout.Rooms[1], DungeonRoom.StairsDown));
        // Asking for a mark without a room answers from the first room, where U is in column 2.
        Assert.Equal(new Vector2(102.5f, 10.5f), layout.Mark(DungeonRoom.StairsUp));
    }

    /// <summary>
    /// Two kinds of mistake are covered: floor lines that refer to a room wrongly, and rooms that
    /// do not fit together. Spot '2' is refused for the narrow room although the wide one has it,
    /// so spots are looked up in the floor's own room.
    /// </summary>
    [Theory]
    [InlineData("floor 1 0 room=round slime@1", Wide + "\n" + Narrow, "floor 1 names room 'round', which the file does not draw")]
    [InlineData("floor 1 0 room= slime@1", Wide + "\n" + Narrow, "'room=' needs a room name")]
    [InlineData("floor 1 0 room=wide room=narrow slime@1", Wide + "\n" + Narrow, "a floor names its room once")]
    [InlineData("floor 1 0 room=narrow slime@2", Wide + "\n" + Narrow, "the room has no spot '2'")]
    [InlineData("floor 1 0 slime@1", Wide + "\nroom wide\nXXXXX\nXXUXX\nX.u.X\nX1.2X\nX.d.X\nXX=XX\nXXDXX\nend", "each needs a name of its own")]
    [InlineData("floor 1 0 slime@1", Wide + "\nroom\nXXXXX\nXXUXX\nX.u.X\nX1.2X\nX.d.X\nXX=XX\nXXDXX\nend", "each needs a name of its own")]
    [InlineData("floor 1 0 slime@1", Wide + "\nroom tall\nXXXXX\nXXUXX\nX.u.X\nX1.2X\nX...X\nX.d.X\nXX=XX\nXXDXX\nend", "room 'tall' is 5x8 tiles; every room must be 5x7")]
    [InlineData("floor 1 0 slime@1", Wide + "\nroom open\nXXXXX\nXXUXX\nX.u.X\nX1.2X\nX.d.X\nX===X\nXXDXX\nend", "room 'open' has a door of another size")]
    public void Room_shape_mistakes_name_the_problem(string floors, string rooms, string problem)
    {
        var error = Assert.Throws<ContentFormatException>(() => DungeonLayoutParser.Parse("t.txt", File(floors, rooms), 1, OneSet));

        Assert.Contains(problem, error.Message, StringComparison.Ordinal);
        Assert.StartsWith("t.txt:", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Each_scenery_range_of_more_than_one_floor_uses_more_than_one_room_shape()
    {
        foreach ((DungeonLayout layout, SceneryRanges ranges) in new[] { (DungeonLayoutParser.LoadMain(), DungeonDepth.Main.Scenery), (DungeonLayoutParser.LoadHidden(), DungeonDepth.Hidden.Scenery) })
        {
            // Floor numbers start at one while SetFor takes a zero-based index, hence the minus
            // one. Sets shown on a single floor are skipped, as they cannot have two shapes.
            foreach (var range in layout.Floors.GroupBy(f => ranges.SetFor(f.Number - 1)).Where(g => g.Count() > 1))
            {
                Assert.True(range.Select(f => layout.RoomOf(f)).Distinct().Count() >= 2, $"{layout.File}: scenery set {range.Key} has one room shape");
            }
        }
    }

    [Fact]
    public void Going_down_and_back_up_shows_each_floors_own_room_its_stairs_and_its_arrivals()
    {
        var dungeon = new DungeonFixture();
        DungeonWorld main = dungeon.Main;
        DungeonLayout layout = main.Layout;
        DungeonRoom first = layout.RoomOf(layout.Floors[0]);
        DungeonRoom second = layout.RoomOf(layout.Floors[1]);
        // If both floors had the same room, the checks below would pass even when nothing was
        // switched.
        Assert.NotEqual(first, second);

        dungeon.Walk(main.Entrance);
        AssertShows(dungeon, main, first);
        // Coming down puts the hero at the arrival from above; coming back up, further below, must
        // use the arrival from below.
        Assert.Equal(layout.Mark(first, DungeonRoom.ArrivalFromAbove), dungeon.Hero.Owner.Position);

        dungeon.ClearFloor(main);
        dungeon.Walk(main.StairsDown);
        AssertShows(dungeon, main, second);
        Assert.Equal(layout.Mark(second, DungeonRoom.ArrivalFromAbove), dungeon.Hero.Owner.Position);
        // The monsters of floor 2 must stand on the spots of that floor's own room, in the order
        // of the layout line.
        Assert.Equal(
            layout.Floors[1].Monsters.Select(m => layout.Mark(second, m.Spot)),
            main.Floors[1].m_Monsters.Select(m => m!.Position));

        // Floor 2 has not been cleared here: the way up is taken with its monsters still alive.
        dungeon.Walk(main.StairsUp);
        AssertShows(dungeon, main, first);
        Assert.Equal(layout.Mark(first, DungeonRoom.ArrivalFromBelow), dungeon.Hero.Owner.Position);
        // The exit leads to 1.5 units below the way in, (10, 8.5), and not onto it.
        Assert.Equal(DungeonFixture.EntranceAt + new Vector2(0f, -1.5f), main.Exit.m_moveTra!.Position);
    }

    /// <summary>
    /// Checks a room as shown now, so it must be called after the walk has completed. It reads
    /// scenery set 0 only, which fits floors 1 and 2 but not floors of another set.
    /// </summary>
    private static void AssertShows(DungeonFixture dungeon, DungeonWorld main, DungeonRoom room)
    {
        DungeonLayout layout = main.Layout;
        Assert.Equal(layout.Mark(room, DungeonRoom.StairsDown), main.StairsDown.Owner.Position);
        Assert.Equal(layout.Mark(room, DungeonRoom.StairsUp), main.StairsUp.Owner.Position);
        Assert.Equal(layout.Mark(room, DungeonRoom.Door), main.Door.Position);

        // The wall objects are siblings of the sequencer, so they are reached through its parent.
        SceneObject root = dungeon.Scene.Find(DungeonNames.MainSequencer)!.Parent!;
        List<SceneObject> walls = root.Children.Where(c => c.Name.StartsWith(SceneNames.Walls, StringComparison.Ordinal)).ToList();
        // Comparing the whole list of active walls proves both that this room's walls are on and
        // that every other room's are off.
        Assert.Equal(["Walls_" + room.Name], walls.Where(w => w.ActiveSelf).Select(w => w.Name));
        var wallTiles = room.TilesOf(DungeonRoom.Wall).Select(t => layout.Origin + room.TileCentre(t.Column, t.Row)).ToHashSet();
        DungeonRoomTiles drawn = main.Scenery[0].Require<DungeonRoomTiles>();
        // Both sides are sets of tile centres: the order of drawing does not matter, but a missing
        // or surplus wall tile fails.
        Assert.Equal(wallTiles, drawn.Tiles.Where(t => t.Sprite == layout.Scenery[0].Wall).Select(t => t.At).ToHashSet());
    }
}
