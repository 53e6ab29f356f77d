namespace Thistlewick.Game.Content;

/// <summary>
/// One sprite read from a sprite text file: its pixels as RGBA bytes (rows top down) and the
/// pivot, in sprite pixels from the top-left corner, that it is placed and turned about.
/// </summary>
public sealed record SpriteDefinition(string Name, int Width, int Height, int PivotX, int PivotY, byte[] Pixels)
{
    /// <summary>The RGBA of pixel (x, y); alpha 0 for transparent.</summary>
    public (byte R, byte G, byte B, byte A) PixelAt(int x, int y)
    {
        int i = ((y * Width) + x) * 4;
        return (Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }
}
