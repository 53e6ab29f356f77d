namespace Thistlewick.Game.Scenes.Layout;

/// <summary>
/// Turns solid tiles into few boxes: runs along each row first, then runs of the same span in
/// consecutive rows are stacked into one box. A fence line of 40 posts becomes one collider.
/// </summary>
internal static class SolidMerger
{
    public static List<TileRect> Merge(bool[,] solid)
    {
        int height = solid.GetLength(0);
        int width = solid.GetLength(1);
        var open = new Dictionary<(int Column, int Width), TileRect>();
        var done = new List<TileRect>();
        for (int row = 0; row < height; row++)
        {
            var next = new Dictionary<(int, int), TileRect>();
            foreach ((int column, int span) in RowRuns(solid, row, width))
            {
                next[(column, span)] = open.Remove((column, span), out TileRect above)
                    ? above with { Height = above.Height + 1 }
                    : new TileRect(column, row, span, 1);
            }

            done.AddRange(open.Values);
            open = next;
        }

        done.AddRange(open.Values);
        done.Sort(static (a, b) => a.Row != b.Row ? a.Row.CompareTo(b.Row) : a.Column.CompareTo(b.Column));
        return done;
    }

    private static IEnumerable<(int Column, int Width)> RowRuns(bool[,] solid, int row, int width)
    {
        int column = 0;
        while (column < width)
        {
            if (!solid[row, column])
            {
                column++;
                continue;
            }

            int start = column;
            while (column < width && solid[row, column])
            {
                column++;
            }

            yield return (start, column - start);
        }
    }
}
