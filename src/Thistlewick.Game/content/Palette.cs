/*
 * Parses the palette text into a lookup from key character to colour, which sprite sheets are then
 * read against. Parse is the way in, since the constructor is private, and it stops at the first
 * bad line with a ContentFormatException naming file and line. ArtBaker catches that and goes on
 * without sprites.
 */
namespace Thistlewick.Game.Content;

/// <summary>One palette entry: its key character, colour and a name for the style guide.</summary>
public readonly record struct PaletteColour(char Key, byte R, byte G, byte B, string Name);

/// <summary>
/// The shared sprite palette: every sprite row character is a key here, '.' is transparent.
/// Lines read "KEY #rrggbb name".
/// </summary>
public sealed class Palette
{
    public const char Transparent = '.';

    private readonly Dictionary<char, PaletteColour> _colours;

    private Palette(Dictionary<char, PaletteColour> colours) => _colours = colours;

    public IReadOnlyCollection<PaletteColour> Colours => _colours.Values;

    public bool TryGet(char key, out PaletteColour colour) => _colours.TryGetValue(key, out colour);

    public static Palette Parse(string file, string text)
    {
        var colours = new Dictionary<char, PaletteColour>();
        foreach (var (number, line) in ContentLines.Meaningful(text))
        {
            string[] words = ContentLines.Words(line);
            // The name is optional: two words are enough and leave it empty. '#' cannot serve as a
            // key, because ContentLines drops a line starting with it as a comment.
            if (words.Length < 2 || words[0].Length != 1)
            {
                throw new ContentFormatException(file, number, "expected 'KEY #rrggbb name' with a one-character key");
            }

            char key = words[0][0];
            if (key == Transparent)
            {
                throw new ContentFormatException(file, number, "'.' is kept for transparent pixels");
            }

            if (words[1].Length != 7 || words[1][0] != '#' ||
                !uint.TryParse(words[1].AsSpan(1), System.Globalization.NumberStyles.HexNumber, null, out uint rgb))
            {
                throw new ContentFormatException(file, number, $"'{words[1]}' is not a colour like #a0c040");
            }

            // The six hex digits are cut into bytes from the top: #a0c040 parses to 0xA0C040,
            // giving R 160, G 192, B 64. Keys are case-sensitive.
            if (!colours.TryAdd(key, new PaletteColour(key, (byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, string.Join(' ', words[2..]))))
            {
                throw new ContentFormatException(file, number, $"key '{key}' is defined twice");
            }
        }

        return new Palette(colours);
    }
}
