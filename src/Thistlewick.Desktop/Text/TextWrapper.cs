using Thistlewick.Runtime.Drawing;

namespace Thistlewick.Desktop.Text;

/// <summary>
/// Breaks coloured runs into lines no wider than a box: Latin text at spaces, CJK and Hangul
/// between any two characters; '\n' always breaks. A word wider than the whole box is split
/// between characters rather than run out of the box. Widths come from the caller's measure.
/// </summary>
public static class TextWrapper
{
    public static IReadOnlyList<WrappedLine> Wrap(IReadOnlyList<TextRun> runs, float maxWidth, Func<string, float> measure)
    {
        var lines = new List<WrappedLine>();
        var line = new LineBuilder(measure);
        foreach ((string token, Rgba colour, int run) in Tokens(runs))
        {
            if (token == "\n")
            {
                lines.Add(line.Finish());
                continue;
            }

            bool isSpace = token == " ";
            if (isSpace && line.IsEmpty)
            {
                continue;
            }

            float width = measure(token);
            if (maxWidth > 0 && !isSpace && !line.IsEmpty && line.Width + width > maxWidth)
            {
                lines.Add(line.Finish());
            }

            if (maxWidth > 0 && width > maxWidth && token.Length > 1)
            {
                foreach (char c in token)
                {
                    string one = c.ToString();
                    float w = measure(one);
                    if (!line.IsEmpty && line.Width + w > maxWidth)
                    {
                        lines.Add(line.Finish());
                    }

                    line.Add(one, colour, w, run);
                }

                continue;
            }

            line.Add(token, colour, width, run);
        }

        lines.Add(line.Finish());
        return lines;
    }

    public static bool BreaksAnywhere(char c) =>
        c is >= '\u2E80' and <= '\u9FFF' or >= '\uAC00' and <= '\uD7AF' or >= '\uF900' and <= '\uFAFF' or >= '\uFF00' and <= '\uFFEF' or >= '\u1100' and <= '\u11FF';

    // Tokens are words, single spaces, single CJK characters and newlines, each with its colour and run.
    private static IEnumerable<(string Text, Rgba Colour, int Run)> Tokens(IReadOnlyList<TextRun> runs)
    {
        for (int r = 0; r < runs.Count; r++)
        {
            TextRun run = runs[r];
            int start = 0;
            for (int i = 0; i <= run.Text.Length; i++)
            {
                bool end = i == run.Text.Length;
                char c = end ? '\0' : run.Text[i];
                if (end || c is ' ' or '\n' || BreaksAnywhere(c))
                {
                    if (i > start)
                    {
                        yield return (run.Text[start..i], run.Colour, r);
                    }

                    if (!end)
                    {
                        yield return (c.ToString(), run.Colour, r);
                    }

                    start = i + 1;
                }
            }
        }
    }
}
