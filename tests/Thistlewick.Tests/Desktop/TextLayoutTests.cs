/*
 * Checks the link between wrapped pieces and the runs they came from, and the rule for reusing a
 * TextLayout. LayOut stores lines and widths, and Fits then tells whether they still serve for new
 * runs, font and width. Only a change of colour that leaves neighbouring runs distinct may keep
 * them.
 */
using Thistlewick.Desktop.Text;
using Thistlewick.Runtime.Drawing;

namespace Thistlewick.Tests.Desktop;

public sealed class TextLayoutTests
{
    /// <summary>
    /// A bare object is enough as the font, because the layout only has to tell whether it is the
    /// same one; TenEach does the measuring.
    /// </summary>
    private static readonly object Font = new();
    private static readonly Rgba Gold = new(1f, 0.8f, 0.2f, 1f);

    private static float TenEach(string s) => s.Length * 10f;

    [Fact]
    public void Each_piece_knows_the_run_it_began_in_so_its_colour_can_follow_that_run()
    {
        IReadOnlyList<WrappedLine> lines = TextWrapper.Wrap(
            [new TextRun("I got ", Rgba.White), new TextRun("Wood", Gold), new TextRun(" x2", Rgba.White)], 100, TenEach);

        Assert.Equal([0, 1], lines[0].PieceRuns);
        Assert.Equal([2], lines[1].PieceRuns);
    }

    [Fact]
    public void A_layout_holds_while_only_the_colours_fade_and_not_once_the_text_font_or_width_change()
    {
        List<TextRun> runs = [new TextRun("I got ", Rgba.White), new TextRun("Wood", Gold)];
        var layout = new TextLayout();
        layout.LayOut(runs, Font, TenEach, 100);

        List<TextRun> faded = [.. runs.Select(r => r with { Colour = r.Colour with { A = 0.5f } })];
        Assert.True(layout.Fits(faded, Font, 100));

        Assert.False(layout.Fits([new TextRun("I got ", Rgba.White), new TextRun("Stone", Gold)], Font, 100));
        Assert.False(layout.Fits(runs, new object(), 100));
        Assert.False(layout.Fits(runs, Font, 50));
        // Two runs now alike in colour would have been merged into one piece.
        Assert.False(layout.Fits([new TextRun("I got ", Gold), new TextRun("Wood", Gold)], Font, 100));
    }

    [Fact]
    public void A_laid_out_text_keeps_its_lines_and_measured_piece_widths()
    {
        var layout = new TextLayout();
        layout.LayOut([new TextRun("one two three", Rgba.White)], Font, TenEach, 75);

        Assert.Equal(["one two", "three"], layout.Lines.Select(l => l.PlainText));
        // "one two" is 7 characters, so 70; counting the space at the break would give 80.
        Assert.Equal([70f], layout.PieceWidths[0]);
        Assert.Equal([50f], layout.PieceWidths[1]);
    }
}
