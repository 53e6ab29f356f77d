namespace Thistlewick.Game.Autoplay;

/// <summary>
/// A* over a <see cref="TileGrid"/>: four-way steps of cost 1, a link (a door) costs 1 and
/// continues from where it leads. The Manhattan distance guides the search; with links it may
/// overestimate, which only makes the search greedier, never wrong about reachability.
/// </summary>
public static class PathFinder
{
    private static readonly (int X, int Y)[] Steps = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    /// <summary>The tiles from start (excluded) to the nearest goal tile (included); null when none can be reached.</summary>
    public static List<(int Column, int Row)>? Find(TileGrid grid, (int Column, int Row) start, IReadOnlyCollection<(int Column, int Row)> goals)
    {
        if (goals.Count == 0)
        {
            return null;
        }

        var open = new PriorityQueue<(int, int), int>();
        var cost = new Dictionary<(int, int), int> { [start] = 0 };
        var cameFrom = new Dictionary<(int, int), (int, int)>();
        var goalSet = goals.ToHashSet();
        open.Enqueue(start, Estimate(start, goals));
        while (open.TryDequeue(out (int C, int R) tile, out _))
        {
            if (goalSet.Contains(tile))
            {
                return Trace(cameFrom, start, tile);
            }

            foreach ((int, int) next in Neighbours(grid, tile))
            {
                int nextCost = cost[tile] + 1;
                if (cost.TryGetValue(next, out int known) && known <= nextCost)
                {
                    continue;
                }

                cost[next] = nextCost;
                cameFrom[next] = tile;
                open.Enqueue(next, nextCost + Estimate(next, goals));
            }
        }

        return null;
    }

    private static IEnumerable<(int, int)> Neighbours(TileGrid grid, (int C, int R) tile)
    {
        if (grid.TryLink(tile, out (int, int) linked))
        {
            // Standing on a door means being carried through it: nothing else is next.
            yield return linked;
            yield break;
        }

        foreach ((int x, int y) in Steps)
        {
            if (grid.IsOpen(tile.C + x, tile.R + y))
            {
                yield return (tile.C + x, tile.R + y);
            }
        }
    }

    private static int Estimate((int C, int R) tile, IReadOnlyCollection<(int Column, int Row)> goals) =>
        goals.Min(g => Math.Abs(g.Column - tile.C) + Math.Abs(g.Row - tile.R));

    private static List<(int Column, int Row)> Trace(Dictionary<(int, int), (int, int)> cameFrom, (int, int) start, (int, int) end)
    {
        var path = new List<(int Column, int Row)>();
        for ((int, int) at = end; at != start; at = cameFrom[at])
        {
            path.Add(at);
        }

        path.Reverse();
        return path;
    }
}
