using Thistlewick.Runtime.Drawing;

namespace Thistlewick.Desktop.Rendering;

/// <summary>
/// The atlas as uploaded: the sprites on the left and, beside them, the same sprites with every
/// opaque pixel white, so an outline is just the sprite's silhouette drawn in the outline
/// colour from the same texture (no shader, no extra batch).
/// </summary>
public static class SilhouetteAtlas
{
    /// <summary>RGBA pixels twice as wide as the atlas; a silhouette sits one atlas width to the right of its sprite.</summary>
    public static byte[] Bake(AtlasImage atlas)
    {
        int rowBytes = atlas.Width * 4;
        byte[] pixels = new byte[rowBytes * 2 * atlas.Height];
        for (int y = 0; y < atlas.Height; y++)
        {
            int source = y * rowBytes;
            int target = y * rowBytes * 2;
            Array.Copy(atlas.Pixels, source, pixels, target, rowBytes);
            for (int x = 0; x < rowBytes; x += 4)
            {
                byte alpha = atlas.Pixels[source + x + 3];
                int s = target + rowBytes + x;
                byte fill = alpha == 0 ? (byte)0 : (byte)255;
                pixels[s] = fill;
                pixels[s + 1] = fill;
                pixels[s + 2] = fill;
                pixels[s + 3] = alpha;
            }
        }

        return pixels;
    }
}
