namespace Thistlewick.Runtime.Drawing;

/// <summary>Where one sprite sits in the atlas, in atlas pixels.</summary>
public readonly record struct AtlasRegion(int X, int Y, int Width, int Height);

/// <summary>
/// The game's one sprite atlas as plain pixels (RGBA, 8 bits each, rows top to bottom), baked
/// at start-up from the sprite text files; the host uploads it as a texture.
/// </summary>
public sealed class AtlasImage(int width, int height, byte[] pixels, IReadOnlyDictionary<string, AtlasRegion> regions)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public byte[] Pixels { get; } = pixels;
    public IReadOnlyDictionary<string, AtlasRegion> Regions { get; } = regions;
}
