using Thistlewick.Runtime.Drawing;

namespace Thistlewick.Game.Content;

/// <summary>A horizontal band of sky, Height backdrop pixels tall, in one colour.</summary>
public readonly record struct BackdropBand(Rgba Colour, int Height);

/// <summary>One sprite of the title picture: its pivot lands at (X, Y) backdrop pixels from the top left.</summary>
public readonly record struct BackdropPiece(string Sprite, int X, int Y, bool Mirrored = false);

/// <summary>
/// The title screen's picture, a morning farm: sky bands from pale to blue down to the horizon,
/// ground tiles below it, and scenery sprites in back-to-front order. It is laid out on a
/// 320x180 backdrop drawn at 4x, which fills the 1280x720 canvas.
/// </summary>
public static class TitleBackdrop
{
    public const int Width = 320;
    public const int Height = 180;
    public const int Scale = 4;
    public const int Horizon = 116;

    /// <summary>Top to bottom, in 4-pixel steps like a dithered sky; together they reach exactly the horizon.</summary>
    public static readonly IReadOnlyList<BackdropBand> Sky = Gradient(
        (Rgba.FromBytes(0x6c, 0xa8, 0xd0), 0),
        (Rgba.FromBytes(0x9c, 0xcc, 0xe2), 56),
        (Rgba.FromBytes(0xd8, 0xe6, 0xe0), 92),
        (Rgba.FromBytes(0xf0, 0xc8, 0xa8), Horizon));

    /// <summary>Tile rows from the horizon down, one sprite name per row, repeated across the width.</summary>
    public static readonly IReadOnlyList<string> GroundRows =
        [SpriteNames.Grass0, SpriteNames.Grass1, SpriteNames.Path, SpriteNames.Soil];

    /// <summary>Drawn in order, so later pieces stand in front.</summary>
    public static readonly IReadOnlyList<BackdropPiece> Pieces =
    [
        new(SpriteNames.Sun, 262, 30),
        new(SpriteNames.Cloud, 60, 28),
        // Clear of the game title and subtitle, which stand on the sky between the first two clouds.
        new(SpriteNames.Cloud, 232, 66, Mirrored: true),
        new(SpriteNames.Cloud, 300, 16),
        new(SpriteNames.Hill, 32, 118),
        new(SpriteNames.Hill, 150, 120, Mirrored: true),
        new(SpriteNames.Hill, 96, 118),
        new(SpriteNames.Hill, 286, 119),
        new(SpriteNames.Tree, 28, 120),
        new(SpriteNames.Cottage, 232, 120),
        new(SpriteNames.Tree, 292, 122, Mirrored: true),
        new(SpriteNames.Bush, 54, 124),
        new(SpriteNames.Bush, 206, 124, Mirrored: true),
        new(SpriteNames.Fence, 88, 132),
        new(SpriteNames.Fence, 104, 132),
        new(SpriteNames.Fence, 120, 132),
        new(SpriteNames.Flower, 140, 140),
        new(SpriteNames.Flower, 176, 146),
        new(SpriteNames.Flower, 64, 150),
        new(SpriteNames.HeroIdle0, 160, 164),
    ];

    private static List<BackdropBand> Gradient(params (Rgba Colour, int Y)[] stops)
    {
        const int step = 4;
        var bands = new List<BackdropBand>();
        for (int i = 1; i < stops.Length; i++)
        {
            var (from, top) = stops[i - 1];
            var (to, bottom) = stops[i];
            for (int y = top; y < bottom; y += step)
            {
                bands.Add(new BackdropBand(Rgba.Lerp(from, to, (float)(y - top) / (bottom - top)), Math.Min(step, bottom - y)));
            }
        }

        return bands;
    }
}
