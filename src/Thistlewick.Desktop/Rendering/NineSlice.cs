using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using NVector2 = System.Numerics.Vector2;

namespace Thistlewick.Desktop.Rendering;

/// <summary>
/// A plate stretched to any size with its ends and corners kept whole: the picture is cut
/// <c>border</c> sprite pixels in from each edge, the corners are drawn at the scale the plate's
/// height gives (never so large that two ends would meet), the edges stretch one way and the
/// middle both. A wide button then keeps thin ends instead of thick black bars.
/// </summary>
public static class NineSlice
{
    public static void Draw(SpriteBatch batch, Texture2D atlas, Rectangle source, NVector2 topLeft, NVector2 size, int border, Color tint)
    {
        (float[] xs, int[] sx) = Cuts(topLeft.X, size.X, source.X, source.Width, border, size.Y / source.Height);
        (float[] ys, int[] sy) = Cuts(topLeft.Y, size.Y, source.Y, source.Height, border, size.Y / source.Height);
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                var from = new Rectangle(sx[column], sy[row], sx[column + 1] - sx[column], sy[row + 1] - sy[row]);
                var to = new Rectangle((int)MathF.Round(xs[column]), (int)MathF.Round(ys[row]),
                    (int)MathF.Round(xs[column + 1]) - (int)MathF.Round(xs[column]), (int)MathF.Round(ys[row + 1]) - (int)MathF.Round(ys[row]));
                if (from.Width > 0 && from.Height > 0 && to.Width > 0 && to.Height > 0)
                {
                    batch.Draw(atlas, to, from, tint);
                }
            }
        }
    }

    /// <summary>The four drawn edges and the four source edges along one axis.</summary>
    public static (float[] Drawn, int[] Source) Cuts(float start, float length, int sourceStart, int sourceLength, int border, float scale)
    {
        int cut = Math.Clamp(border, 0, sourceLength / 2);
        float end = MathF.Min(cut * scale, length / 2);
        return ([start, start + end, start + length - end, start + length], [sourceStart, sourceStart + cut, sourceStart + sourceLength - cut, sourceStart + sourceLength]);
    }
}
