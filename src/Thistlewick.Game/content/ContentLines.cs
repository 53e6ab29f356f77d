namespace Thistlewick.Game.Content;

/// <summary>
/// Splits a content file into numbered lines; '#' starts a comment line in every content format.
/// </summary>
internal static class ContentLines
{
    public static IEnumerable<(int Number, string Text)> Meaningful(string text)
    {
        string[] lines = text.ReplaceLineEndings("\n").Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            string line = lines[i].TrimEnd();
            if (line.Length > 0 && !line.TrimStart().StartsWith('#'))
            {
                yield return (i + 1, line);
            }
        }
    }

    public static string[] Words(string line) =>
        line.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);

    public static bool TryNumber(string word, out float value) =>
        float.TryParse(word, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out value);
}
