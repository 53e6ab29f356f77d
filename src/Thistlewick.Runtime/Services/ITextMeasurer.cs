using System.Numerics;

namespace Thistlewick.Runtime.Services;

/// <summary>Measures plain text as the host's fonts will draw it, so layout (wrapping, fitted
/// content heights) matches the picture.</summary>
public interface ITextMeasurer
{
    /// <summary>The size in canvas pixels of <paramref name="text"/> at a font size, wrapped at
    /// <paramref name="wrapWidth"/> when it is positive.</summary>
    Vector2 Measure(string text, float fontSize, float wrapWidth, int language);
}

/// <summary>A measurer without fonts: every character as wide as 0.55 of the size (CJK and
/// Hangul a full size), lines 1.25 sizes apart. The headless host's default.</summary>
public sealed class ApproximateTextMeasurer : ITextMeasurer
{
    public Vector2 Measure(string text, float fontSize, float wrapWidth, int language)
    {
        float lineHeight = fontSize * 1.25f;
        float widest = 0f;
        float x = 0f;
        int lines = 1;
        foreach (char c in text)
        {
            if (c == '\n')
            {
                widest = MathF.Max(widest, x);
                x = 0f;
                lines++;
                continue;
            }

            float w = c >= 0x2E80 ? fontSize : fontSize * 0.55f;
            if (wrapWidth > 0f && x + w > wrapWidth && x > 0f)
            {
                widest = MathF.Max(widest, x);
                x = 0f;
                lines++;
            }

            x += w;
        }

        widest = MathF.Max(widest, x);
        return new Vector2(widest, lines * lineHeight);
    }
}
