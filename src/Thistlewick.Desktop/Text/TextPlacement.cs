/*
 * Finds the whole-pixel point where one wrapped line starts, aligning each axis separately: x from
 * that line's own width, y from the height of the whole block.
 */
using System.Numerics;
using Thistlewick.Runtime.Drawing;

namespace Thistlewick.Desktop.Text;

/// <summary>Where each wrapped line starts inside its box, following the alignments.</summary>
public static class TextPlacement
{
    public static Vector2 LineOrigin(TextDraw draw, WrappedLine line, int index, int lineCount, float lineHeight)
    {
        float x = draw.Align switch
        {
            TextAlign.Centre => draw.TopLeft.X + ((draw.BoxSize.X - line.Width) / 2),
            TextAlign.Right => draw.TopLeft.X + draw.BoxSize.X - line.Width,
            _ => draw.TopLeft.X,
        };
        float blockHeight = lineCount * lineHeight;
        // The block is aligned once, then index steps down from its top: three lines of 20 in a
        // Middle box of 100 start 20, 40 and 60 below TopLeft.Y.
        float top = draw.VerticalAlign switch
        {
            TextVerticalAlign.Middle => draw.TopLeft.Y + ((draw.BoxSize.Y - blockHeight) / 2),
            TextVerticalAlign.Bottom => draw.TopLeft.Y + draw.BoxSize.Y - blockHeight,
            _ => draw.TopLeft.Y,
        };
        return new Vector2(MathF.Round(x), MathF.Round(top + (index * lineHeight)));
    }
}
