/*
 * Tests the way from sprite text to packed sheet: ArtBaker.LoadSprites parses the files and
 * reports what it drops to the diagnostics, and AtlasBuilder.Build places the remaining sprites on
 * one image with a region per name. The packing tests share the sprites loaded once in Shipped,
 * while the failure tests feed small made-up files. The private helpers read a pixel and decide
 * whether two regions lie too close.
 */
using Thistlewick.Game.Content;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Services;

namespace Thistlewick.Tests.Game.Content;

public class AtlasBuilderTests
{
    private static readonly IReadOnlyList<SpriteDefinition> Shipped = ArtBaker.LoadSprites(new RecordingDiagnostics());

    [Fact]
    public void Shipped_sprites_pack_inside_the_sheet_without_touching_each_other()
    {
        var atlas = AtlasBuilder.Build(Shipped);
        var regions = atlas.Regions.Values.ToList();

        Assert.All(regions, r => Assert.True(r.X >= 0 && r.Y >= 0 && r.X + r.Width <= atlas.Width && r.Y + r.Height <= atlas.Height, r.ToString()));
        for (int i = 0; i < regions.Count; i++)
        {
            // Starting at i + 1 compares a pair once, which is enough because the check gives the
            // same answer with its arguments swapped.
            for (int j = i + 1; j < regions.Count; j++)
            {
                Assert.False(TouchWithinPadding(regions[i], regions[j]), $"{regions[i]} and {regions[j]} overlap");
            }
        }
    }

    [Fact]
    public void Every_atlas_pixel_of_a_sprite_matches_its_source_and_white_is_added()
    {
        var atlas = AtlasBuilder.Build(Shipped);

        // The extra region is the white one, which the builder adds itself.
        Assert.Equal(Shipped.Count + 1, atlas.Regions.Count);
        Assert.Equal(atlas.Width * atlas.Height * 4, atlas.Pixels.Length);
        foreach (var sprite in Shipped)
        {
            var r = atlas.Regions[sprite.Name];
            Assert.Equal((sprite.Width, sprite.Height), (r.Width, r.Height));
            for (int y = 0; y < sprite.Height; y++)
            {
                for (int x = 0; x < sprite.Width; x++)
                {
                    Assert.Equal(sprite.PixelAt(x, y), PixelAt(atlas, r.X + x, r.Y + y));
                }
            }
        }

        var white = atlas.Regions[SpriteNames.White];
        Assert.Equal(((byte)255, (byte)255, (byte)255, (byte)255), PixelAt(atlas, white.X, white.Y));
    }

    [Fact]
    public void Broken_sprite_file_is_skipped_with_one_diagnostics_line_and_the_rest_still_bakes()
    {
        var diagnostics = new RecordingDiagnostics();
        var palette = new ContentFile("sprites/palette.txt", "k #000000 outline\n");
        // Q is not in the one-colour palette, so bad.txt fails at its second line, and that must
        // not take good.txt with it.
        ContentFile[] sheets = [new("sprites/good.txt", "sprite good 1x1\nk\n"), new("sprites/bad.txt", "sprite bad 2x1\nkQ\n")];

        var sprites = ArtBaker.LoadSprites(palette, sheets, diagnostics);

        Assert.Equal(["good"], sprites.Select(s => s.Name));
        var line = Assert.Single(diagnostics.Lines);
        Assert.Contains("sprites/bad.txt:2", line, StringComparison.Ordinal);
    }

    [Fact]
    public void Missing_palette_gives_no_sprites_and_one_line_instead_of_a_crash()
    {
        var diagnostics = new RecordingDiagnostics();

        var sprites = ArtBaker.LoadSprites(null, [new ContentFile("sprites/good.txt", "sprite good 1x1\nk\n")], diagnostics);

        Assert.Empty(sprites);
        Assert.Single(diagnostics.Lines);
        // An empty list still builds a sheet, holding the white region alone.
        Assert.Equal([SpriteNames.White], AtlasBuilder.Build(sprites).Regions.Keys);
    }

    [Fact]
    public void Shipped_sprite_files_bake_without_a_single_complaint()
    {
        var diagnostics = new RecordingDiagnostics();

        ArtBaker.LoadSprites(diagnostics);

        Assert.Empty(diagnostics.Lines);
    }

    /// <summary>
    /// The added 1 demands an empty pixel between neighbours: beside a 16-wide sprite at X 0 in the
    /// same rows, one at X 16 counts as touching (16 &lt; 17) and one at X 17 does not.
    /// </summary>
    private static bool TouchWithinPadding(AtlasRegion a, AtlasRegion b) =>
        a.X < b.X + b.Width + 1 && b.X < a.X + a.Width + 1 && a.Y < b.Y + b.Height + 1 && b.Y < a.Y + a.Height + 1;

    private static (byte, byte, byte, byte) PixelAt(AtlasImage atlas, int x, int y)
    {
        // Pixels are stored row by row, four bytes each.
        int i = ((y * atlas.Width) + x) * 4;
        return (atlas.Pixels[i], atlas.Pixels[i + 1], atlas.Pixels[i + 2], atlas.Pixels[i + 3]);
    }
}
