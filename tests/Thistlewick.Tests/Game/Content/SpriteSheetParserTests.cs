/*
 * Exercises the text format for pixel art: a header with name, size and optional pivot, then rows
 * with one character a pixel, whose colours come from a separately parsed Palette. Good input is
 * checked down to pixels and pivots; bad input must raise ContentFormatException with a
 * description of the problem, and for sprites the file and line too.
 */
using Thistlewick.Game.Content;

namespace Thistlewick.Tests.Game.Content;

public class SpriteSheetParserTests
{
    private static readonly Palette TwoColours = Palette.Parse("test-palette.txt", "k #102030 outline\nG #40a050 green\n");

    [Fact]
    public void Good_sprite_gives_its_pixels_transparency_and_default_bottom_centre_pivot()
    {
        var sprites = SpriteSheetParser.Parse("a.txt", "# comment\nsprite leaf 3x2\nk.G\nGGk\n", TwoColours);

        var leaf = Assert.Single(sprites);
        // Without a pivot in the header it is (width / 2, height): here 3 / 2 rounded down to 1,
        // and 2, just below the last row.
        Assert.Equal(("leaf", 3, 2, 1, 2), (leaf.Name, leaf.Width, leaf.Height, leaf.PivotX, leaf.PivotY));
        Assert.Equal(((byte)0x10, (byte)0x20, (byte)0x30, (byte)255), leaf.PixelAt(0, 0));
        // The dot stands for transparency and has no palette entry, so only alpha is checked.
        Assert.Equal(0, leaf.PixelAt(1, 0).A);
        Assert.Equal(((byte)0x40, (byte)0xa0, (byte)0x50, (byte)255), leaf.PixelAt(2, 0));
        Assert.Equal(((byte)0x10, (byte)0x20, (byte)0x30, (byte)255), leaf.PixelAt(2, 1));
    }

    [Fact]
    public void Several_sprites_in_one_file_keep_their_own_pivots()
    {
        var sprites = SpriteSheetParser.Parse("a.txt", "sprite a_0 1x1 pivot 0 0\nk\nsprite a_1 2x1\nGG\n", TwoColours);

        Assert.Equal(["a_0", "a_1"], sprites.Select(s => s.Name));
        Assert.Equal((0, 0), (sprites[0].PivotX, sprites[0].PivotY));
        Assert.Equal((1, 1), (sprites[1].PivotX, sprites[1].PivotY));
    }

    /// <summary>
    /// A sprite with too few rows is noticed either at the end of the text, and then its own header
    /// line is reported (1), or at the next header, and then that later line is reported (3).
    /// </summary>
    [Theory]
    [InlineData("sprite a 3x1\nkk\n", 2, "row is 2 wide, expected 3")]
    [InlineData("sprite a 2x1\nkZ\n", 2, "'Z' at column 2 is not in the palette")]
    [InlineData("kk\nkk\n", 1, "expected a header")]
    [InlineData("sprite a 2x3\nkk\nkk\n", 1, "has 2 rows, expected 3")]
    [InlineData("sprite a 2x2\nkk\nsprite b 1x1\nk\n", 3, "has 1 rows, expected 2")]
    [InlineData("sprite a twoxtwo\nkk\n", 1, "is not a size")]
    [InlineData("sprite a 0x2\n", 1, "is not a size")]
    [InlineData("sprite a 1x1 pivot 1\nk\n", 1, "pivot X Y")]
    public void Broken_sprite_fails_with_file_line_and_what_is_wrong(string text, int line, string problem)
    {
        var e = Assert.Throws<ContentFormatException>(() => SpriteSheetParser.Parse("broken.txt", text, TwoColours));

        Assert.Equal(("broken.txt", line), (e.File, e.Line));
        Assert.Contains(problem, e.Problem, StringComparison.Ordinal);
        Assert.StartsWith($"broken.txt:{line}: ", e.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("k #12345 short", "is not a colour")]
    [InlineData("kk #123456 long key", "one-character key")]
    [InlineData(". #123456 dot", "transparent")]
    [InlineData("k #123456 a\nk #654321 b", "defined twice")]
    public void Broken_palette_line_is_reported(string text, string problem)
    {
        var e = Assert.Throws<ContentFormatException>(() => Palette.Parse("palette.txt", text));

        Assert.Contains(problem, e.Problem, StringComparison.Ordinal);
    }
}
