/*
 * Reads a legend line in one pass over its words, sorting them three ways. Ground sprites are kept
 * aside, field words are collected for LegendFieldParser, and the other words change the entry at
 * once through Apply. Complete joins the three at the end, when the whole line is known.
 */
using Thistlewick.Game.Content;

namespace Thistlewick.Game.Scenes.Layout;

/// <summary>Reads one legend line: a map character, then key=value words (see the head of farm.txt).</summary>
internal static class LegendLineParser
{
    /// <summary>
    /// The text must hold at least one word, as words[0] is read unchecked; FarmLayoutParser skips
    /// blank lines before calling.
    /// </summary>
    public static LegendEntry Parse(string file, int line, string text)
    {
        string[] words = text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
        if (words[0].Length != 1)
        {
            throw new ContentFormatException(file, line, $"a legend line starts with one map character, not '{words[0]}'");
        }

        char symbol = words[0][0];
        // Stays empty until a ground= word is read, which is how the check after the loop notices
        // that it is missing.
        string[] ground = [];
        var entry = new LegendEntry(symbol, ground);
        var fieldWords = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (string word in words.Skip(1))
        {
            // A bare word gives a null value and "solid=" an empty one. Only the first '='
            // divides, so later ones stay in the value.
            int eq = word.IndexOf('=', StringComparison.Ordinal);
            string key = eq < 0 ? word : word[..eq];
            string? value = eq < 0 ? null : word[(eq + 1)..];
            if (key == "ground")
            {
                // "ground=a|b" gives two variants for GroundAt to choose from. An empty piece, as
                // in "a||b", is refused below.
                ground = Required(file, line, key, value).Split('|');
                if (ground.Any(string.IsNullOrEmpty))
                {
                    throw new ContentFormatException(file, line, $"'{symbol}' has an empty ground sprite name");
                }

                continue;
            }

            if (LegendFieldParser.Keys.Contains(key))
            {
                // Held back rather than applied, because to= may stand before the door= it depends
                // on.
                if (!fieldWords.TryAdd(key, Required(file, line, key, value)))
                {
                    throw new ContentFormatException(file, line, $"'{key}' is given twice");
                }

                continue;
            }

            entry = Apply(entry, file, line, key, value);
        }

        if (ground.Length == 0)
        {
            throw new ContentFormatException(file, line, $"'{symbol}' has no ground=SPRITE");
        }

        return LegendFieldParser.Complete(entry with { Ground = ground }, fieldWords, file, line);
    }

    /// <summary>
    /// Each case returns a changed copy, so the caller must keep the result. The value of solid is
    /// optional: "solid" and "solid=" both block the tile without an overlay, while "solid=post"
    /// also draws one.
    /// </summary>
    private static LegendEntry Apply(LegendEntry entry, string file, int line, string key, string? value) => key switch
    {
        "zone" => entry with { Zone = Required(file, line, key, value) },
        "solid" => entry with { Solid = true, Overlay = string.IsNullOrEmpty(value) ? null : value },
        "prop" => entry with { Overlay = Required(file, line, key, value), OverlayIsProp = true },
        "spot" => entry with { Spot = Pair(file, line, key, value) },
        "building" => entry with { Building = Pair(file, line, key, value) },
        "start" => entry with { IsStart = true },
        "dungeon" => entry with { IsDungeon = true },
        "door" => entry with { Door = Required(file, line, key, value) },
        _ => throw new ContentFormatException(file, line, $"unknown legend key '{key}'"),
    };

    /// <summary>
    /// Treats a missing value and an empty one alike, so "zone" and "zone=" give the same error.
    /// </summary>
    private static string Required(string file, int line, string key, string? value) =>
        string.IsNullOrEmpty(value) ? throw new ContentFormatException(file, line, $"'{key}' needs a value: {key}=...") : value;

    /// <summary>
    /// Needs exactly two non-empty parts: "barn:red" passes, while "barn", "barn:" and
    /// "barn:red:big" are refused.
    /// </summary>
    private static NamedSprite Pair(string file, int line, string key, string? value)
    {
        string[] parts = Required(file, line, key, value).Split(':');
        return parts.Length == 2 && parts.All(p => p.Length > 0)
            ? new NamedSprite(parts[0], parts[1])
            : throw new ContentFormatException(file, line, $"'{key}' is written {key}=NAME:SPRITE, not '{value}'");
    }
}
