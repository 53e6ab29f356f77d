using Thistlewick.Game.Content;

namespace Thistlewick.Game.Scenes.Layout;

/// <summary>
/// Reads a farm map file: a "legend" section (one map character per line) and a "map" section
/// (one text line per tile row, all the same width). Comment lines start with '#' in the legend
/// only, since any character may draw in the map. Every mistake names the line and column.
/// </summary>
public static class FarmLayoutParser
{
    public const string FarmFile = "farm.txt";

    /// <summary>The farm map shipped with the game.</summary>
    public static FarmLayout LoadFarm()
    {
        ContentFile file = ContentFiles.Find(ContentFiles.LayoutFolder, FarmFile)
            ?? throw new ContentFormatException($"{ContentFiles.LayoutFolder}/{FarmFile} is missing from the game assembly");
        return Parse(file.Name, file.Text);
    }

    public static FarmLayout Parse(string file, string text)
    {
        string[] lines = text.ReplaceLineEndings("\n").Split('\n');
        var legend = new Dictionary<char, LegendEntry>();
        var rows = new List<(int Line, string Text)>();
        string? section = null;
        for (int i = 0; i < lines.Length; i++)
        {
            string line = lines[i].TrimEnd();
            if (section == "map")
            {
                if (line.Length > 0)
                {
                    rows.Add((i + 1, line));
                }

                continue;
            }

            if (line.Length == 0 || line.TrimStart().StartsWith('#'))
            {
                continue;
            }

            if (line is "legend" or "map")
            {
                section = line;
            }
            else if (section == "legend")
            {
                AddLegend(legend, LegendLineParser.Parse(file, i + 1, line), file, i + 1);
            }
            else
            {
                throw new ContentFormatException(file, i + 1, "expected the 'legend' section first");
            }
        }

        if (rows.Count == 0)
        {
            throw new ContentFormatException(file, lines.Length, "the file has no 'map' section with tile rows");
        }

        return new FarmLayoutReader(file, legend).Read(rows);
    }

    private static void AddLegend(Dictionary<char, LegendEntry> legend, LegendEntry entry, string file, int line)
    {
        if (!legend.TryAdd(entry.Symbol, entry))
        {
            throw new ContentFormatException(file, line, $"'{entry.Symbol}' is in the legend twice");
        }
    }
}
