/*
 * Completes a legend entry from the field words that LegendLineParser collected for one line.
 * Complete wraps them in a Words reader, which notes each key asked for while Node and Gate pull
 * out what they need. Whatever was never asked for is then refused, so a misplaced word can't pass
 * silently.
 */
using System.Globalization;
using Thistlewick.Game.Content;
using Thistlewick.Game.Core;
using Thistlewick.Game.Field;

namespace Thistlewick.Game.Scenes.Layout;

/// <summary>
/// The legend words of the field: nodes (tree=, rock=, plant=, animal= with id= and the optional
/// sprite=, gives=, hp=), gates (gate= with level= and key=), door targets (to=) and arrival marks
/// (arrive=). They are gathered for a whole line first, since their order on the line is free.
/// </summary>
internal static class LegendFieldParser
{
    /// <summary>
    /// LegendLineParser uses this set to decide which words to hold back for Complete. A key added
    /// here must also be read below, or each line using it is refused as stray.
    /// </summary>
    public static readonly IReadOnlySet<string> Keys = new HashSet<string>(StringComparer.Ordinal)
    {
        "tree", "rock", "plant", "animal", "id", "sprite", "gives", "hp", "gate", "level", "key", "to", "arrive",
    };

    /// <summary>
    /// The entry must already hold the line's door= value, because to= is checked against it.
    /// </summary>
    public static LegendEntry Complete(LegendEntry entry, IReadOnlyDictionary<string, string> words, string file, int line)
    {
        var reader = new Words(words, file, line);
        entry = entry with
        {
            Node = Node(reader),
            Gate = Gate(reader),
            Arrival = reader.Text("arrive"),
            DoorTarget = reader.Text("to"),
        };

        if (entry.DoorTarget is not null && entry.Door is null)
        {
            throw new ContentFormatException(file, line, $"'{entry.Symbol}' has to= but is not a door=NAME");
        }

        // Must come after all the reads above, since a key not yet read counts as stray.
        reader.RejectUnused();
        return entry;
    }

    /// <summary>
    /// The chain stops at the first class word found. With both tree= and rock= on a line, rock is
    /// never read and RejectUnused reports it; so is an id= without a class word.
    /// </summary>
    private static NodeSpec? Node(Words words)
    {
        (NodeClass Class, int Kind)? kind =
            words.Enum<TREE_TYPE>("tree") is { } t ? (NodeClass.Tree, (int)t)
            : words.Enum<ROCK_TYPE>("rock") is { } r ? (NodeClass.Rock, (int)r)
            : words.Enum<PLANT_TYPE>("plant") is { } p ? (NodeClass.Plant, (int)p)
            : words.Enum<ANIMAL_TYPE>("animal") is { } a ? (NodeClass.Animal, (int)a)
            : null;
        if (kind is null)
        {
            return null;
        }

        // FieldMarksReader counts on from this number for tiles of the same character: id=10 on
        // three tiles gives 10, 11 and 12.
        int id = words.Number("id", 0, 99999) ?? throw words.Fail("a node needs id=N, the index of its first tile");
        return new NodeSpec(kind.Value.Class, kind.Value.Kind, id)
        {
            Sprite = words.Text("sprite"),
            Gives = words.Enum<MATERIAL_TYPE>("gives"),
            MaxHp = words.Number("hp", 1, 100000),
        };
    }

    /// <summary>
    /// Returns before reading level= and key= when gate= is absent, which leaves them to be refused
    /// as stray.
    /// </summary>
    private static GateSpec? Gate(Words words)
    {
        if (words.Enum<EVENT_TYPE>("gate") is not { } kind)
        {
            return null;
        }

        int level = words.Number("level", 1, 10) ?? throw words.Fail("a gate needs level=N (1 to 10)");
        string key = words.Text("key") ?? throw words.Fail("a gate needs key=NAME, its save key");
        return new GateSpec(kind, level, key);
    }

    /// <summary>The line's field words; each one read is ticked off, so a stray word is caught.</summary>
    private sealed class Words(IReadOnlyDictionary<string, string> words, string file, int line)
    {
        /// <summary>
        /// Holds keys asked for, whether or not the line has them; RejectUnused looks only at the
        /// line's own keys.
        /// </summary>
        private readonly HashSet<string> _used = [];

        public string? Text(string key)
        {
            _used.Add(key);
            return words.GetValueOrDefault(key);
        }

        /// <summary>
        /// Null means only that the word is absent, so callers can add their own message with "??".
        /// A word that is present but malformed or out of range throws here; both limits are
        /// allowed.
        /// </summary>
        public int? Number(string key, int min, int max)
        {
            if (Text(key) is not { } text)
            {
                return null;
            }

            return int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int value) && value >= min && value <= max
                ? value
                : throw Fail($"'{key}' must be a whole number from {min} to {max}, not '{text}'");
        }

        /// <summary>
        /// Names must match in case. TryParse also accepts numbers as text, so a value made only of
        /// digits is refused even when it matches a member; "NUM" is refused too and left out of
        /// the listed choices.
        /// </summary>
        public T? Enum<T>(string key)
            where T : struct, System.Enum
        {
            if (Text(key) is not { } text)
            {
                return null;
            }

            return System.Enum.TryParse(text, ignoreCase: false, out T value) && System.Enum.IsDefined(value) && value.ToString() != "NUM"
                    && !text.All(char.IsAsciiDigit)
                ? value
                : throw Fail($"'{key}' must be one of {string.Join(", ", System.Enum.GetNames<T>().Where(n => n != "NUM"))}, not '{text}'");
        }

        public void RejectUnused()
        {
            if (words.Keys.FirstOrDefault(k => !_used.Contains(k)) is { } stray)
            {
                throw Fail($"'{stray}' belongs to no tree=, rock=, plant=, animal= or gate= on this line");
            }
        }

        public ContentFormatException Fail(string problem) => new(file, line, problem);
    }
}
