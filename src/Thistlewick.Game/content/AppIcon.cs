using Thistlewick.Runtime.Services;

namespace Thistlewick.Game.Content;

/// <summary>An RGBA picture, rows top down, four bytes a pixel.</summary>
public sealed record RgbaImage(int Width, int Height, byte[] Pixels);

/// <summary>
/// The game's icon drawn from its sprite, enlarged by whole pixels the way the game draws all its
/// art, so the window, the desktop menu and the packages show the same crisp picture.
/// </summary>
public static class AppIcon
{
    public const int BaseSize = 16;
    private const string SheetFile = "icon.txt";

    /// <summary>The icon <paramref name="scale"/> times its 16 px size, or null when its sprite is missing or broken.</summary>
    public static RgbaImage? Render(int scale, IDiagnostics diagnostics)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(scale, 1);
        return Find(diagnostics) is { } sprite ? Enlarge(sprite, scale) : null;
    }

    /// <summary>The icon's sprite from the game's art, or null when it is missing or broken.</summary>
    public static SpriteDefinition? Find(IDiagnostics diagnostics)
    {
        // Only its own sheet is read: the window asks for it while the game is starting.
        ContentFile? sheet = ContentFiles.Find(ContentFiles.SpriteFolder, SheetFile);
        return sheet is null
            ? null
            : ArtBaker.LoadSprites(ContentFiles.Find(ContentFiles.SpriteFolder, ArtBaker.PaletteFile), [sheet.Value], diagnostics)
                .FirstOrDefault(s => s.Name == SpriteNames.AppIcon);
    }

    public static RgbaImage Enlarge(SpriteDefinition sprite, int scale)
    {
        int width = sprite.Width * scale;
        int height = sprite.Height * scale;
        byte[] pixels = new byte[width * height * 4];
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                Array.Copy(sprite.Pixels, (((y / scale) * sprite.Width) + (x / scale)) * 4, pixels, ((y * width) + x) * 4, 4);
            }
        }

        return new RgbaImage(width, height, pixels);
    }
}
