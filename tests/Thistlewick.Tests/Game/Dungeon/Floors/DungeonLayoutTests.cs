/*
 * Feeds small layout texts to DungeonLayoutParser and checks either the parsed result or the error
 * message. Each text is put together by File from four parts with valid defaults, so a test
 * replaces one part and leaves the rest correct, which ties the expected message to the part that
 * was changed. The last test parses the two shipped layouts instead and checks their names against
 * the baked art and the monster kinds.
 */
using System.Numerics;
using Thistlewick.Game.Content;
using Thistlewick.Game.Dungeon.Floors;
using Thistlewick.Game.Scenes.Layout;
using Thistlewick.Runtime.Services;

namespace Thistlewick.Tests.Game.Dungeon.Floors;

public sealed class DungeonLayoutTests
{
    /// <summary>
    /// A valid room of 5 by 7 tiles. The error tests below show that U must appear exactly once,
    /// that a '=' door is needed, and that digits are the spots a floor line can refer to.
    /// </summary>
    private const string Room = """
        room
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
    /// With these ranges floor 1 shows scenery set 0 and floor 2 shows set 1; a floor line naming
    /// another set is refused.
    /// </summary>
    private static readonly SceneryRanges TwoSets = new(0, 1);

    /// <summary>
    /// Writes the parts in the order origin, entrance, scenery, room, floors. The default scenery
    /// gives both sets that TwoSets asks for.
    /// </summary>
    private static string File(string floors, string scenery = "scenery 0 ground=g0 wall=w0\nscenery 1 ground=g1 wall=w1", string room = Room) =>
        $"origin 100 5\nentrance -2 1\n{scenery}\n{room}\n{floors}\n";

    [Fact]
    public void Reads_the_room_the_scenery_sets_and_the_floors_with_their_monsters()
    {
        DungeonLayout layout = DungeonLayoutParser.Parse("t.txt", File("floor 1 0 slime@1 bat@2\nfloor 2 1 golem@1!"), 2, TwoSets);

        Assert.Equal(new Vector2(100, 5), layout.Origin);
        Assert.Equal(new Vector2(-2, 1), layout.EntranceOffset);
        Assert.Equal((5, 7), (layout.Room.Width, layout.Room.Height));
        Assert.Equal(new ScenerySet(1, "g1", "w1"), layout.Scenery[1]);
        Assert.Equal([new MonsterPlacement("slime", '1'), new MonsterPlacement("bat", '2')], layout.Floors[0].Monsters);
        // A closing '!' sets Quick and is not part of the spot, which stays '1'.
        Assert.Equal([new MonsterPlacement("golem", '1', Quick: true)], layout.Floors[1].Monsters);
        // Columns count from the left and rows from the bottom, with marks at tile centres. U is
        // in column 2 of the second row from the top, which is row 5 from the bottom, so 100 + 2.5
        // and 5 + 5.5. Spot '1' is in column 1, row 3 from the bottom, giving 101.5 and 8.5.
        Assert.Equal(new Vector2(102.5f, 10.5f), layout.Mark(DungeonRoom.StairsUp));
        Assert.Equal(new Vector2(101.5f, 8.5f), layout.Mark('1'));
    }

    /// <summary>
    /// Each case gives a floor table, the number of floors the dungeon should have, and part of the
    /// expected message. In 'slime@!' the mark for quick does not count as a spot, so the spot is
    /// missing.
    /// </summary>
    [Theory]
    [InlineData("floor 1 0 slime@1", 2, "has 2 floors, the file gives 1")]
    [InlineData("floor 1 0 slime@1\nfloor 3 1 slime@1", 2, "expected floor 2 here, found floor 3")]
    [InlineData("floor 1 1 slime@1\nfloor 2 1 slime@1", 2, "floor 1 names scenery set 1, but the dungeon shows set 0 there")]
    [InlineData("floor 1 0\nfloor 2 1 slime@1", 2, "floor 1 has no monsters")]
    [InlineData("floor 1 0 slime@7\nfloor 2 1 slime@1", 2, "the room has no spot '7'")]
    [InlineData("floor 1 0 slime\nfloor 2 1 slime@1", 2, "'slime' is not KIND@SPOT")]
    [InlineData("floor 1 0 slime@!\nfloor 2 1 slime@1", 2, "'slime@!' is not KIND@SPOT")]
    [InlineData("floor one 0 slime@1", 1, "'floor' needs a whole number")]
    [InlineData("stairs 3 4", 1, "unknown line 'stairs'")]
    public void Floor_table_mistakes_name_the_problem(string floors, int depth, string problem)
    {
        var error = Assert.Throws<ContentFormatException>(() => DungeonLayoutParser.Parse("t.txt", File(floors), depth, TwoSets));

        Assert.Contains(problem, error.Message, StringComparison.Ordinal);
        // The message must open with the file name given to Parse, so a mistake can be traced to
        // its layout.
        Assert.StartsWith("t.txt:", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Each case swaps in a faulty room. Columns in messages count from one: in "X.u?X" the '?' has
    /// index 3 and is reported at column 4.
    /// </summary>
    [Theory]
    [InlineData("room\nXXXXX\nX.u.X\nX1.2X\nX.d.X\nXX=XX\nXXDXX\nend", "'U' exactly once, not 0 times")]
    [InlineData("room\nXXUXX\nXXUXX\nX.u.X\nX1.2X\nX.d.X\nXX=XX\nXXDXX\nend", "'U' exactly once, not 2 times")]
    [InlineData("room\nXXUXX\nX.u.X\nX1.2X\nX.d.X\nXX.XX\nXXDXX\nend", "no door")]
    [InlineData("room\nXXUXX\nX.u?X\nX1.2X\nX.d.X\nXX=XX\nXXDXX\nend", "unknown room tile '?' at column 4")]
    [InlineData("room\nXXUXX\nX.u.\nX1.2X\nX.d.X\nXX=XX\nXXDXX\nend", "shorter than the first row")]
    [InlineData("room\nXXUXX\nX.u.X", "the room has no 'end' line")]
    public void Room_mistakes_name_the_problem(string room, string problem)
    {
        // The floor line is valid and the depth is 1 to match it, so the room is the only part
        // that can be refused.
        var error = Assert.Throws<ContentFormatException>(() => DungeonLayoutParser.Parse("t.txt", File("floor 1 0 slime@1", room: room), 1, TwoSets));

        Assert.Contains(problem, error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The number of sets is fixed by the ranges and not by the floors used: the dungeon here has
    /// one floor, yet leaving out set 1 is still a mistake. Giving a set twice is refused as well
    /// as giving one too many.
    /// </summary>
    [Theory]
    [InlineData("scenery 0 ground=g0 wall=w0", "scenery set 1 must be given exactly once (2 sets)")]
    [InlineData("scenery 0 ground=g0 wall=w0\nscenery 1 ground=g1 wall=w1\nscenery 2 ground=g2 wall=w2", "shows 2 scenery sets, the file gives 3")]
    [InlineData("scenery 0 ground=g0 wall=w0\nscenery 0 ground=g1 wall=w1", "scenery set 0 must be given exactly once")]
    [InlineData("scenery 0 ground=g0\nscenery 1 ground=g1 wall=w1", "needs ground=SPRITE and wall=SPRITE")]
    [InlineData("scenery 0 ground=g0 wall=w0 roof=r\nscenery 1 ground=g1 wall=w1", "unknown scenery key 'roof'")]
    public void Scenery_mistakes_name_the_problem(string scenery, string problem)
    {
        var error = Assert.Throws<ContentFormatException>(() => DungeonLayoutParser.Parse("t.txt", File("floor 1 0 slime@1", scenery), 1, TwoSets));

        Assert.Contains(problem, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Shipped_dungeons_have_their_floors_and_name_only_art_and_monster_kinds_that_exist()
    {
        DungeonLayout main = DungeonLayoutParser.LoadMain();
        DungeonLayout hidden = DungeonLayoutParser.LoadHidden();
        // Bakes the sprites to learn which names exist; the set makes each of the lookups below a
        // plain membership test.
        var sprites = ArtBaker.LoadSprites(new RecordingDiagnostics()).Select(s => s.Name).ToHashSet();

        Assert.Equal((DungeonDepth.Main.FloorCount, DungeonDepth.Hidden.FloorCount), (main.Floors.Count, hidden.Floors.Count));
        Assert.All(main.Scenery.Concat(hidden.Scenery), set => Assert.Contains(set.Ground, sprites));
        Assert.All(main.Scenery.Concat(hidden.Scenery), set => Assert.Contains(set.Wall, sprites));
        var kinds = Thistlewick.Game.Scenes.Layout.MonsterRigKinds.Shipped.All.Select(k => k.Name).ToHashSet();
        // Monster kinds are plain text in the layout, so a misspelt one parses without complaint;
        // this comparison with the shipped kinds is what catches it.
        Assert.All(main.Floors.Concat(hidden.Floors).SelectMany(f => f.Monsters), m => Assert.Contains(m.Kind, kinds));
    }
}
