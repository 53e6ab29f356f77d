/*
 * Checks the route search on small hand-drawn maps, where Grid turns rows of text into a TileGrid
 * and '#' marks a closed tile. The tests cover a detour round a wall, a linked door and goals that
 * cannot be reached.
 */
using Thistlewick.Game.Autoplay;

namespace Thistlewick.Tests.Game.Autoplay;

public sealed class PathFinderTests
{
    private static TileGrid Grid(params string[] rows)
    {
        var grid = new TileGrid(rows[0].Length, rows.Length);
        for (int r = 0; r < rows.Length; r++)
        {
            for (int c = 0; c < rows[r].Length; c++)
            {
                grid.SetOpen(c, r, rows[r][c] != '#');
            }
        }

        return grid;
    }

    [Fact]
    public void The_path_goes_round_a_wall_by_the_shortest_way()
    {
        TileGrid grid = Grid(
            "....",
            ".##.",
            "....");
        var path = PathFinder.Find(grid, (0, 1), [(3, 1)]);
        Assert.NotNull(path);
        // Five tiles means the start is not counted: (0,0), (1,0), (2,0), (3,0), (3,1), with no
        // diagonal steps.
        Assert.Equal(5, path.Count);
        Assert.Equal((3, 1), path[^1]);
        Assert.All(path, tile => Assert.True(grid.IsOpen(tile.Column, tile.Row)));
    }

    [Fact]
    public void A_door_carries_the_path_to_its_arrival_mark_across_water()
    {
        TileGrid grid = Grid(
            "..#..",
            "..#..");
        // Column 2 is closed in both rows, so this link is the only way across.
        grid.Link((1, 0), (4, 0));
        var path = PathFinder.Find(grid, (0, 1), [(3, 1)]);
        Assert.NotNull(path);
        Assert.Contains((1, 0), path);
        Assert.Equal((4, 0), path[path.IndexOf((1, 0)) + 1]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_unreachable_or_missing_goal_gives_no_path(bool noGoals)
    {
        TileGrid grid = Grid(
            "..#..",
            "..#..");
        Assert.Null(PathFinder.Find(grid, (0, 0), noGoals ? [] : [(4, 1)]));
    }
}
