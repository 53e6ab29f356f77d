/*
 * Turns the monster table's text into a list of kinds, which MonsterRigKinds wraps for lookup by
 * name. Parse makes one LineReader per line and passes it with the line's words to ParseLine,
 * whose helpers report bad values through it, so errors carry the file and line. The first bad
 * line throws, so a partial list is never returned.
 */
using Thistlewick.Game.Content;
using Thistlewick.Game.Core;
using Thistlewick.Game.Dungeon.Monsters;

namespace Thistlewick.Game.Scenes.Layout;

/// <summary>Reads the monster table: one kind per line, columns as the file's header explains.</summary>
internal static class MonsterRigKindParser
{
    /// <summary>
    /// Words 0 to 7 are the fixed columns and clips start at index 8, so a valid line has at least
    /// nine words.
    /// </summary>
    private const int FixedColumns = 8;
    private static readonly string[] NeededClips = [MonsterStates.Idle, MonsterStates.Attack, MonsterStates.Die];

    public static IReadOnlyList<MonsterRigKind> Parse(string file, string text)
    {
        var kinds = new List<MonsterRigKind>();
        foreach ((int line, string content) in ContentLines.Meaningful(text))
        {
            MonsterRigKind kind = ParseLine(new LineReader(file, line), ContentLines.Words(content));
            // MonsterRigKinds.Find returns the first match, so a second kind of the same name
            // could never be found.
            if (kinds.Any(k => k.Name == kind.Name))
            {
                throw new ContentFormatException(file, line, $"the kind '{kind.Name}' is listed twice");
            }

            kinds.Add(kind);
        }

        return kinds;
    }

    private static MonsterRigKind ParseLine(LineReader at, string[] words)
    {
        if (words.Length < FixedColumns + 1)
        {
            throw at.Fail($"a kind needs {FixedColumns} columns and its clips, found {words.Length} words");
        }

        float min = at.Number(words[4], "min", 0.1f, 60f);
        // The parsed min is the lower bound here, so the interval can't be reversed: min 5 with
        // max 3 fails.
        float max = at.Number(words[5], "max", min, 60f);
        return new MonsterRigKind(
            words[0],
            (int)at.Number(words[1], "hp", 1, 1_000_000, whole: true),
            (int)at.Number(words[2], "atk", 0, 16, whole: true),
            at.Number(words[3], "speed", 0f, 20f),
            min,
            max,
            Drop(at, words[6]),
            at.Size(words[7]),
            Clips(at, words[FixedColumns..]));
    }

    private static MATERIAL_TYPE? Drop(LineReader at, string word)
    {
        if (word == "none")
        {
            return null;
        }

        // TryParse also accepts numeric text and the name NUM, so the range check is what rejects
        // values such as -1 or NUM itself.
        return Enum.TryParse(word, ignoreCase: false, out MATERIAL_TYPE material) && material is >= 0 and < MATERIAL_TYPE.NUM
            ? material
            : throw at.Fail($"unknown drop '{word}' (a material name or none)");
    }

    private static Dictionary<string, int> Clips(LineReader at, string[] words)
    {
        var clips = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (string word in words)
        {
            string[] parts = word.Split(':');
            if (parts.Length != 2 || !MonsterActingStates.Names.Contains(parts[0]))
            {
                throw at.Fail($"'{word}' is not STATE:FRAMES with a known state");
            }

            clips[parts[0]] = (int)at.Number(parts[1], parts[0] + " frames", 1, 16, whole: true);
        }

        // Checked after the whole line is read, so clips may come in any order.
        foreach (string needed in NeededClips)
        {
            if (!clips.ContainsKey(needed))
            {
                throw at.Fail($"the kind has no {needed} clip");
            }
        }

        return clips;
    }
}
