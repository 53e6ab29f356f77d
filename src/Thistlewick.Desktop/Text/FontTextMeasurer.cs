using System.Numerics;
using FontStashSharp;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Services;

namespace Thistlewick.Desktop.Text;

/// <summary>Measures text with the fonts the picture uses, wrapping as the drawing does; without
/// fonts it falls back to the approximation.</summary>
public sealed class FontTextMeasurer(FontLibrary fonts) : ITextMeasurer
{
    private readonly ApproximateTextMeasurer _fallback = new();

    public Vector2 Measure(string text, float fontSize, float wrapWidth, int language)
    {
        FontSystem? system = fonts.For(language);
        if (system is null || fontSize <= 0 || !float.IsFinite(fontSize))
        {
            return _fallback.Measure(text, fontSize, wrapWidth, language);
        }

        DynamicSpriteFont font = system.GetFont(fontSize);
        IReadOnlyList<WrappedLine> lines = TextWrapper.Wrap([new TextRun(text, Rgba.White)], wrapWidth, s => font.MeasureString(s).X);
        return new Vector2(lines.Max(l => l.Width), lines.Count * font.LineHeight);
    }
}
