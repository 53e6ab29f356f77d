namespace Thistlewick.Game.Content;

/// <summary>
/// Places rectangles on shelves, tallest first, with a gap between them so point sampling
/// never picks up a neighbour's pixels.
/// </summary>
internal static class ShelfPacker
{
    public const int Padding = 1;

    /// <summary>Positions for each size (same order) and the sheet size used.</summary>
    public static ((int X, int Y)[] Positions, int Width, int Height) Pack(IReadOnlyList<(int W, int H)> sizes)
    {
        int sheetWidth = ChooseWidth(sizes);
        var positions = new (int X, int Y)[sizes.Count];
        int x = 0, y = 0, shelfHeight = 0;
        foreach (int i in Enumerable.Range(0, sizes.Count).OrderByDescending(i => sizes[i].H).ThenByDescending(i => sizes[i].W))
        {
            var (w, h) = sizes[i];
            if (x > 0 && x + w > sheetWidth)
            {
                y += shelfHeight + Padding;
                x = 0;
                shelfHeight = 0;
            }

            positions[i] = (x, y);
            x += w + Padding;
            shelfHeight = Math.Max(shelfHeight, h);
        }

        return (positions, sheetWidth, Math.Max(1, y + shelfHeight));
    }

    private static int ChooseWidth(IReadOnlyList<(int W, int H)> sizes)
    {
        long area = sizes.Sum(s => (long)(s.W + Padding) * (s.H + Padding));
        int widest = sizes.Count == 0 ? 1 : sizes.Max(s => s.W);
        int width = 64;
        while (width < widest || (long)width * width < area)
        {
            width *= 2;
        }

        return width;
    }
}
