/*
 * Checks where TextWrapper.Wrap breaks lines and what colours and widths they keep, and where
 * TextPlacement.LineOrigin puts a line. A fixed width of 10 per character replaces a real font, so
 * each limit can be read as a number of characters.
 */
using Thistlewick.Desktop.Text;
using Thistlewick.Runtime.Drawing;

namespace Thistlewick.Tests.Desktop;

public sealed class TextWrapperTests
{
    // Every character 10 pixels wide, so widths are easy to read off.
    private static float TenEach(string s) => s.Length * 10f;

    private static string[] Lines(string text, float width) =>
        TextWrapper.Wrap([new TextRun(text, Rgba.White)], width, TenEach).Select(l => l.PlainText).ToArray();

    /// <summary>
    /// Width 0 means no limit, and only "\n" breaks then. A line may fill the width exactly: "one
    /// two" is 70 and fits 70, but not 69. A word wider than the line is cut, so ten letters at 40
    /// give 4, 4 and 2. Empty text still gives one empty line.
    /// </summary>
    [Theory]
    [InlineData("one two three", 0, new[] { "one two three" })]
    [InlineData("one two three", 75, new[] { "one two", "three" })]
    [InlineData("one two three", 70, new[] { "one two", "three" })]
    [InlineData("one two three", 69, new[] { "one", "two", "three" })]
    [InlineData("first\nsecond", 0, new[] { "first", "second" })]
    [InlineData("abcdefghij", 40, new[] { "abcd", "efgh", "ij" })]
    [InlineData("木を切った。", 30, new[] { "木を切", "った。" })]
    [InlineData("나무를 베었다", 30, new[] { "나무를", "베었다" })]
    [InlineData("I got 木材!", 60, new[] { "I got", "木材!" })]
    [InlineData("", 50, new[] { "" })]
    public void Lines_break_at_spaces_for_latin_and_anywhere_for_cjk(string text, float width, string[] expected) =>
        Assert.Equal(expected, Lines(text, width));

    [Fact]
    public void Each_line_keeps_its_colours_and_has_no_trailing_space_width()
    {
        Rgba red = Rgba.Red;
        IReadOnlyList<WrappedLine> lines = TextWrapper.Wrap(
            [new TextRun("I got ", Rgba.White), new TextRun("Wood", red), new TextRun(" x2", Rgba.White)], 100, TenEach);

        Assert.Equal(2, lines.Count);
        Assert.Equal([new TextRun("I got ", Rgba.White), new TextRun("Wood", red)], lines[0].Pieces);
        Assert.Equal(100, lines[0].Width);
        // The space at the break is dropped from the run, leaving "x2" and a width of 20.
        Assert.Equal([new TextRun("x2", Rgba.White)], lines[1].Pieces);
        Assert.Equal(20, lines[1].Width);
    }

    [Theory]
    [InlineData(TextAlign.Left, TextVerticalAlign.Top, 10, 20)]
    [InlineData(TextAlign.Centre, TextVerticalAlign.Middle, 45, 50)]
    [InlineData(TextAlign.Right, TextVerticalAlign.Bottom, 80, 80)]
    public void A_line_is_placed_by_its_alignments(TextAlign align, TextVerticalAlign vertical, float x, float y)
    {
        var draw = new TextDraw([], new(10, 20), new(100, 80), 20, align, vertical, true, 1, 1);
        var line = new WrappedLine([new TextRun("ab", Rgba.White)], 30);

        Assert.Equal(new System.Numerics.Vector2(x, y), TextPlacement.LineOrigin(draw, line, 0, 1, 20));
    }
}
