using Microsoft.Xna.Framework;
using Thistlewick.Game.Core;
using Thistlewick.Runtime.Drawing;

namespace Thistlewick.Desktop.Rendering;

/// <summary>
/// A clip in canvas pixels as a scissor rectangle in the pixels of the target being drawn
/// (the canvas render target, whatever its size), kept inside the target and rounded outwards
/// so a row that ends on a half pixel keeps its last pixel.
/// </summary>
public static class ScissorArea
{
    public static Rectangle For(UiBounds clip, int targetWidth, int targetHeight)
    {
        if (targetWidth <= 0 || targetHeight <= 0)
        {
            return Rectangle.Empty;
        }

        float scaleX = (float)targetWidth / GameCanvas.Width;
        float scaleY = (float)targetHeight / GameCanvas.Height;
        int left = Edge(clip.Left * scaleX, targetWidth, MathF.Floor);
        int top = Edge(clip.Top * scaleY, targetHeight, MathF.Floor);
        int right = Edge(clip.Right * scaleX, targetWidth, MathF.Ceiling);
        int bottom = Edge(clip.Bottom * scaleY, targetHeight, MathF.Ceiling);
        return new Rectangle(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
    }

    /// <summary>Clamps before converting: an unbounded clip reaches float's limits, far past int's.</summary>
    private static int Edge(float value, int limit, Func<float, float> round) =>
        float.IsNaN(value) ? 0 : (int)round(Math.Clamp(value, 0f, limit));
}
