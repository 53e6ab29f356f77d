namespace Thistlewick.Game.Scenes.Layout;

/// <summary>
/// Finds the rectangles a map draws with runs of tiles: each connected group of tiles that
/// share a key must fill its bounding box, or the map is wrong (a zone with a hole would make
/// the hero's action flicker as it walks across it).
/// </summary>
internal static class TileRegions
{
    /// <summary>The groups as rectangles, in map reading order of their top-left tiles; a group that is not a
    /// filled rectangle is reported through its first tile outside the shape.</summary>
    public static List<(string Key, TileRect Rect)> Rectangles(string?[,] keys, Action<string, int, int> notRectangle)
    {
        int height = keys.GetLength(0);
        int width = keys.GetLength(1);
        var seen = new bool[height, width];
        var found = new List<(string, TileRect)>();
        for (int row = 0; row < height; row++)
        {
            for (int column = 0; column < width; column++)
            {
                if (keys[row, column] is not { } key || seen[row, column])
                {
                    continue;
                }

                TileRect box = FloodBounds(keys, seen, column, row, key, out int count);
                if (count != box.Width * box.Height)
                {
                    (int c, int r) = FirstGap(keys, box, key);
                    notRectangle(key, c, r);
                }

                found.Add((key, box));
            }
        }

        return found;
    }

    private static TileRect FloodBounds(string?[,] keys, bool[,] seen, int column, int row, string key, out int count)
    {
        int minC = column, maxC = column, minR = row, maxR = row;
        count = 0;
        var open = new Stack<(int C, int R)>();
        open.Push((column, row));
        seen[row, column] = true;
        while (open.Count > 0)
        {
            (int c, int r) = open.Pop();
            count++;
            (minC, maxC, minR, maxR) = (Math.Min(minC, c), Math.Max(maxC, c), Math.Min(minR, r), Math.Max(maxR, r));
            foreach ((int nc, int nr) in new[] { (c + 1, r), (c - 1, r), (c, r + 1), (c, r - 1) })
            {
                if (nr >= 0 && nr < keys.GetLength(0) && nc >= 0 && nc < keys.GetLength(1)
                    && !seen[nr, nc] && keys[nr, nc] == key)
                {
                    seen[nr, nc] = true;
                    open.Push((nc, nr));
                }
            }
        }

        return new TileRect(minC, minR, maxC - minC + 1, maxR - minR + 1);
    }

    private static (int Column, int Row) FirstGap(string?[,] keys, TileRect box, string key)
    {
        for (int r = box.Row; r < box.Bottom; r++)
        {
            for (int c = box.Column; c < box.Right; c++)
            {
                if (keys[r, c] != key)
                {
                    return (c, r);
                }
            }
        }

        return (box.Column, box.Row);
    }
}
