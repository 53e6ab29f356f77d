/*
 * Checks and converts single words of a table line for MonsterRigKindParser. Floors builds on
 * Number, and each rejected value goes through Fail, which adds the file and line the reader was
 * made with.
 */
using Thistlewick.Game.Content;

namespace Thistlewick.Game.Scenes.Layout;

/// <summary>Reads the values of one line of the monster table, failing with its file and line.</summary>
internal readonly record struct LineReader(string File, int Line)
{
    /// <summary>
    /// Returns the exception instead of throwing it, so callers can write "throw" inside
    /// conditional and switch expressions.
    /// </summary>
    public ContentFormatException Fail(string problem) => new(File, Line, problem);

    public float Number(string word, string column, float min, float max, bool whole = false)
    {
        // Both bounds are inclusive. NaN needs its own test because its comparisons with min and
        // max are both false.
        if (!ContentLines.TryNumber(word, out float value) || float.IsNaN(value) || value < min || value > max || (whole && value != MathF.Floor(value)))
        {
            throw Fail($"{column} '{word}' is not a {(whole ? "whole number" : "number")} from {min} to {max}");
        }

        return value;
    }

    public (int First, int Last) Floors(string word)
    {
        string[] parts = word.Split('-');
        if (parts.Length != 2)
        {
            throw Fail($"floors '{word}' is not FIRST-LAST");
        }

        int first = (int)Number(parts[0], "first floor", 1, MonsterRigKindParser.FloorCount, whole: true);
        // The first floor is the lower bound here, so "3-7" gives (3, 7), "5-5" is a single floor
        // and "7-3" fails.
        int last = (int)Number(parts[1], "last floor", first, MonsterRigKindParser.FloorCount, whole: true);
        return (first, last);
    }

    public int Size(string word) => word switch
    {
        "16" => 16,
        "32" => 32,
        _ => throw Fail($"size '{word}' is not 16 or 32"),
    };
}
