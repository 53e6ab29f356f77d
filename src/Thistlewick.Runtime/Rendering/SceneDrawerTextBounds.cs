using System.Numerics;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Services;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Runtime.Rendering;

/// <summary>
/// Where a UI text's letters can reach, from its measured size placed by its alignments in its
/// box, with room for glyphs that overhang their advance and for the host's rounding. Erring
/// large only costs a draw; erring small would change the picture.
/// </summary>
internal static class SceneDrawerTextBounds
{
    public static UiBounds Of(Text text, in TextDraw draw, ITextMeasurer measurer)
    {
        Vector2 size = text.Measure(measurer, draw.FontSize, draw.Wrap ? draw.BoxSize.X : 0f);
        float left = draw.Align switch
        {
            TextAlign.Centre => draw.TopLeft.X + ((draw.BoxSize.X - size.X) / 2),
            TextAlign.Right => draw.TopLeft.X + draw.BoxSize.X - size.X,
            _ => draw.TopLeft.X,
        };
        float top = draw.VerticalAlign switch
        {
            TextVerticalAlign.Middle => draw.TopLeft.Y + ((draw.BoxSize.Y - size.Y) / 2),
            TextVerticalAlign.Bottom => draw.TopLeft.Y + draw.BoxSize.Y - size.Y,
            _ => draw.TopLeft.Y,
        };
        float margin = (draw.FontSize * 0.5f) + 2f;
        return new UiBounds(left - margin, top - margin, left + size.X + margin, top + size.Y + margin);
    }
}
