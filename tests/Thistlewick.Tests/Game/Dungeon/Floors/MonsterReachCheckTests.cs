using Thistlewick.Game.Content;
using Thistlewick.Game.Dungeon.Floors;
using Thistlewick.Game.Scenes.Layout;

namespace Thistlewick.Tests.Game.Dungeon.Floors;

/// <summary>
/// Monsters walk straight at the hero through anything, so reading a layout refuses a room
/// where a monster could be drawn through a wall, naming the file and the floor's line; rooms
/// whose walls only make cut corners and slanted sides pass, and so do the shipped dungeons.
/// </summary>
public sealed class MonsterReachCheckTests
{
    private static readonly SceneryRanges OneSet = new(0);

    private static string File(string room, string floor) => $"scenery 0 ground=g0 wall=w0\nroom\n{room}\nend\n\n{floor}\n";

    [Theory]
    // a wall in the middle: the monster's straight way to the far side goes through it
    [InlineData("XXXXXXX\nXXXUXXX\nX1....X\nX..X..X\nX.u.d.X\nXXX=XXX\nXXXDXXX", "the slime at spot 1 of room '' would walk through the wall at column 4, row 4")]
    // a spot that sees the whole room, but a wall rising from the bottom it can be led round
    [InlineData("XXXXXXXX\nXXXUXXXX\nX..1...X\nX......X\nX.u..d.X\nX...X..X\nXXX=XXXX\nXXXDXXXX", "led to")]
    // a wall jutting in from the side
    [InlineData("XXXXXXX\nXXXUXXX\nX1....X\nXXXX..X\nX.u.d.X\nXXX=XXX\nXXXDXXX", "would walk through the wall")]
    public void A_room_with_a_wall_across_a_monsters_way_is_refused_naming_the_floor(string room, string problem)
    {
        var error = Assert.Throws<ContentFormatException>(() => DungeonLayoutParser.Parse("t.txt", File(room, "floor 1 0 slime@1"), 1, OneSet));

        Assert.StartsWith($"t.txt:{RoomLines(room) + 5}", error.Message, StringComparison.Ordinal);
        Assert.Contains(problem, error.Message, StringComparison.Ordinal);
        Assert.Contains("floor 1", error.Message, StringComparison.Ordinal);
    }

    [Theory]
    // a plain hall, cut corners, a slanted side, and dressing on the ground
    [InlineData("XXXXXXX\nXXXUXXX\nX1....X\nX.....X\nX.u.d.X\nXXX=XXX\nXXXDXXX")]
    [InlineData("XXXXXXX\nXXXUXXX\nXX1..XX\nX.....X\nXXu.dXX\nXXX=XXX\nXXXDXXX")]
    [InlineData("XXXXXXX\nXXXUXXX\nXXX1..X\nXX....X\nX.u*d%X\nXXX=XXX\nXXXDXXX")]
    public void Rooms_whose_ground_is_one_convex_piece_pass(string room)
    {
        DungeonLayout layout = DungeonLayoutParser.Parse("t.txt", File(room, "floor 1 0 slime@1"), 1, OneSet);

        Assert.Single(layout.Floors);
    }

    [Fact]
    public void The_shipped_dungeons_pass_and_neighbouring_floors_never_share_a_room_nor_floors_of_one_colour()
    {
        foreach (DungeonLayout layout in new[] { DungeonLayoutParser.Load(DungeonLayoutParser.MainFile, DungeonDepth.Main), DungeonLayoutParser.Load(DungeonLayoutParser.HiddenFile, DungeonDepth.Hidden) })
        {
            IReadOnlyList<FloorPlan> floors = layout.Floors;
            for (int i = 1; i < floors.Count; i++)
            {
                Assert.NotEqual(floors[i - 1].Room, floors[i].Room);
            }

            if (layout.File == DungeonLayoutParser.MainFile)
            {
                foreach (IGrouping<int, FloorPlan> set in floors.GroupBy(f => f.Scenery))
                {
                    Assert.Equal(set.Count(), set.Select(f => f.Room).Distinct().Count());
                }
            }
        }
    }

    private static int RoomLines(string room) => room.Split('\n').Length;
}
