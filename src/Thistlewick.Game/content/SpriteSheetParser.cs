/*
 * Turns sprite text into pixel definitions in a single forward pass. Parse walks the meaningful
 * lines with one cursor: ReadHeader gives the size and pivot, then ReadRow fills one slice of the
 * pixel buffer per row. The first malformed line throws with its file and line number, so a caller
 * gets the whole list or nothing.
 */
namespace Thistlewick.Game.Content;

/// <summary>
/// Reads a sprite text file: each sprite is a header "sprite NAME WxH [pivot X Y]" followed by
/// exactly H rows of W palette keys. The default pivot is the bottom centre, where a
/// standing figure touches the ground.
/// </summary>
public static class SpriteSheetParser
{
    /// <summary>
    /// Text with no meaningful lines gives an empty list. Sprites keep file order, and repeated
    /// names are not checked here.
    /// </summary>
    public static IReadOnlyList<SpriteDefinition> Parse(string file, string text, Palette palette)
    {
        var sprites = new List<SpriteDefinition>();
        var lines = ContentLines.Meaningful(text).ToList();
        int at = 0;
        while (at < lines.Count)
        {
            var (number, header) = lines[at++];
            var (name, width, height, pivotX, pivotY) = ReadHeader(file, number, header);
            var pixels = new byte[width * height * 4];
            for (int row = 0; row < height; row++)
            {
                // Checked before a row is consumed, so a sprite with too few rows is reported at
                // the next header, or at its own header when the text ends. A surplus row is
                // instead read as a header and rejected there.
                if (at >= lines.Count || lines[at].Text.StartsWith("sprite ", StringComparison.Ordinal))
                {
                    throw new ContentFormatException(file, at < lines.Count ? lines[at].Number : number,
                        $"sprite '{name}' has {row} rows, expected {height}");
                }

                var (rowNumber, rowText) = lines[at++];
                // At width 16, row 2 fills the 64 bytes from byte 128.
                ReadRow(file, rowNumber, rowText, width, palette, pixels.AsSpan(row * width * 4, width * 4));
            }

            sprites.Add(new SpriteDefinition(name, width, height, pivotX, pivotY, pixels));
        }

        return sprites;
    }

    private static (string, int, int, int, int) ReadHeader(string file, int number, string line)
    {
        string[] words = ContentLines.Words(line);
        if (words.Length < 3 || words[0] != "sprite")
        {
            throw new ContentFormatException(file, number, "expected a header 'sprite NAME WxH' before the rows");
        }

        string[] size = words[2].Split('x');
        if (size.Length != 2 || !int.TryParse(size[0], out int w) || !int.TryParse(size[1], out int h) ||
            w is < 1 or > 512 || h is < 1 or > 512)
        {
            throw new ContentFormatException(file, number, $"'{words[2]}' is not a size like 16x16 (1 to 512)");
        }

        // A 16x24 sprite gets pivot (8, 24), just below its last row. An explicit pivot overwrites
        // both values and has no range check, so it may lie outside the sprite.
        int px = w / 2, py = h;
        if (words.Length > 3 && (words.Length != 6 || words[3] != "pivot" ||
            !int.TryParse(words[4], out px) || !int.TryParse(words[5], out py)))
        {
            throw new ContentFormatException(file, number, "after the size only 'pivot X Y' may follow");
        }

        return (words[1], w, h, px, py);
    }

    private static void ReadRow(string file, int number, string row, int width, Palette palette, Span<byte> target)
    {
        if (row.Length != width)
        {
            throw new ContentFormatException(file, number, $"row is {row.Length} wide, expected {width}");
        }

        for (int x = 0; x < width; x++)
        {
            char key = row[x];
            if (key == Palette.Transparent)
            {
                // The new array is zeroed, so a skipped pixel keeps alpha 0.
                continue;
            }

            if (!palette.TryGet(key, out var c))
            {
                throw new ContentFormatException(file, number, $"'{key}' at column {x + 1} is not in the palette");
            }

            target[x * 4] = c.R;
            target[(x * 4) + 1] = c.G;
            target[(x * 4) + 2] = c.B;
            target[(x * 4) + 3] = 255;
        }
    }
}
