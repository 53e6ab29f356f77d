using Thistlewick.Game.Content;

namespace Thistlewick.Packaging;

/// <summary>The icon at the usual desktop sizes, as PNGs (icon-SIZE.png) plus an .ico and an .icns.</summary>
public static class IconSet
{
    /// <summary>Every size is a whole multiple of the 16 px drawing, so the pixels stay square.</summary>
    public static readonly int[] Sizes = [16, 32, 48, 64, 128, 256, 512];

    public static void Write(string outputFolder, SpriteDefinition sprite)
    {
        Directory.CreateDirectory(outputFolder);
        var pictures = new List<(int Size, byte[] Png)>();
        foreach (int size in Sizes)
        {
            byte[] png = PngEncoder.Encode(AppIcon.Enlarge(sprite, size / sprite.Width));
            File.WriteAllBytes(Path.Combine(outputFolder, $"icon-{size}.png"), png);
            pictures.Add((size, png));
        }

        File.WriteAllBytes(Path.Combine(outputFolder, "thistlewick.ico"), IconContainers.Ico([.. pictures.Where(p => p.Size <= 256)]));
        File.WriteAllBytes(Path.Combine(outputFolder, "thistlewick.icns"), IconContainers.Icns(pictures));
    }
}
