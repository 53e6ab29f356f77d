/*
 * Converts single words of a table line to values, throwing an error that carries the file and
 * line when a word doesn't fit.
 */
using Thistlewick.Game.Content;

namespace Thistlewick.Game.Scenes.Layout;

/// <summary>Reads the values of one line of the monster table, failing with its file and line.</summary>
internal readonly record struct LineReader(string File, int Line)
{
    public ContentFormatException Fail(string problem) => new(File, Line, problem);

    public float Number(string word, string column, float min, float max, bool whole = false)
    {
        // Both bounds are inclusive. NaN needs its own test because its comparisons are all false;
        // with whole set, 2.5 fails as its floor is 2.
        if (!ContentLines.TryNumber(word, out float value) || float.IsNaN(value) || value < min || value > max || (whole && value != MathF.Floor(value)))
        {
            throw Fail($"{column} '{word}' is not a {(whole ? "whole number" : "number")} from {min} to {max}");
        }

        return value;
    }

    public int Size(string word) => word switch
    {
        "16" => 16,
        "32" => 32,
        _ => throw Fail($"size '{word}' is not 16 or 32"),
    };
}
