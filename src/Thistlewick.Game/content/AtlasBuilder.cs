using Thistlewick.Runtime.Drawing;

namespace Thistlewick.Game.Content;

/// <summary>
/// Packs sprites into one RGBA sheet and adds the 1x1 "white" sprite that plain rectangles
/// and the fade are drawn with.
/// </summary>
public static class AtlasBuilder
{
    public static AtlasImage Build(IReadOnlyList<SpriteDefinition> sprites)
    {
        var all = sprites.Where(s => s.Name != SpriteNames.White)
            .Append(new SpriteDefinition(SpriteNames.White, 1, 1, 0, 0, [255, 255, 255, 255]))
            .ToList();
        var (positions, width, height) = ShelfPacker.Pack(all.Select(s => (s.Width, s.Height)).ToList());
        var pixels = new byte[width * height * 4];
        var regions = new Dictionary<string, AtlasRegion>(all.Count);
        for (int i = 0; i < all.Count; i++)
        {
            var s = all[i];
            var (x, y) = positions[i];
            for (int row = 0; row < s.Height; row++)
            {
                s.Pixels.AsSpan(row * s.Width * 4, s.Width * 4)
                    .CopyTo(pixels.AsSpan((((y + row) * width) + x) * 4));
            }

            regions[s.Name] = new AtlasRegion(x, y, s.Width, s.Height);
        }

        return new AtlasImage(width, height, pixels, regions);
    }
}
