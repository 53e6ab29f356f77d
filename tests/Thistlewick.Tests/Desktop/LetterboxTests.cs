/*
 * Checks how the 1280x720 canvas is fitted into a window and how window points are turned back
 * into canvas points. Letterbox.For picks the scale and centres the box, and the mapping methods
 * then undo that offset and scale. The expected numbers depend on each other: a change to the
 * scale rule moves the offsets, and with them each mapped point.
 */
using System.Numerics;
using Thistlewick.Desktop.Rendering;

namespace Thistlewick.Tests.Desktop;

public sealed class LetterboxTests
{
    /// <summary>
    /// The smaller of w / 1280 and h / 720 decides: 3840x1080 gives min(3, 1.5) = 1.5, and half the
    /// spare width, (3840 - 1920) / 2 = 960, is the left bar. At 2580x1445 the ratio is about
    /// 2.007, yet 2 is expected even without wholeOnly. Below 1 no whole scale fits, so 640x720
    /// keeps 0.5 even when whole scales are asked for.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, false, 1f, 0, 0)]
    [InlineData(1920, 1080, false, 1.5f, 0, 0)]
    [InlineData(1920, 1080, true, 1f, 320, 180)]
    [InlineData(2560, 1440, false, 2f, 0, 0)]
    [InlineData(2560, 1440, true, 2f, 0, 0)]
    [InlineData(2580, 1445, false, 2f, 10, 2)]
    [InlineData(1366, 768, false, 1.0666667f, 0, 0)]
    [InlineData(3840, 1080, false, 1.5f, 960, 0)]
    [InlineData(3840, 1080, true, 1f, 1280, 180)]
    [InlineData(640, 360, false, 0.5f, 0, 0)]
    [InlineData(640, 720, true, 0.5f, 0, 180)]
    public void The_canvas_fills_the_window_or_takes_the_largest_whole_scale_when_asked(int w, int h, bool wholeOnly, float scale, int x, int y)
    {
        Letterbox box = Letterbox.For(w, h, wholeOnly);

        Assert.Equal(scale, box.Scale, 5);
        Assert.Equal((x, y), (box.OffsetX, box.OffsetY));
        Assert.Equal(((int)MathF.Round(1280 * scale), (int)MathF.Round(720 * scale)), (box.Width, box.Height));
    }

    /// <summary>
    /// At 3840x1080 the box starts at x 960 with scale 1.5, so x 900 maps to (900 - 960) / 1.5 =
    /// -40. The right edge is exclusive: 2880 maps to 1280, one past the last column, and counts as
    /// outside. The mapped point is given even when the answer is false.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 0, 0, 0, 0, true)]
    [InlineData(1920, 1080, 960, 540, 640, 360, true)]
    [InlineData(2560, 1440, 100, 50, 50, 25, true)]
    [InlineData(3840, 1080, 900, 540, -40, 360, false)]
    [InlineData(3840, 1080, 2880, 540, 1280, 360, false)]
    public void Window_points_map_to_the_canvas_through_the_bars(int w, int h, float px, float py, float cx, float cy, bool inside)
    {
        Letterbox box = Letterbox.For(w, h);

        bool hit = box.TryWindowToCanvas(new Vector2(px, py), out Vector2 canvas);

        Assert.Equal(inside, hit);
        Assert.Equal(new Vector2(cx, cy), canvas);
    }

    /// <summary>
    /// Scale 1 alone isn't enough, as 1281x720 leaves a spare column, and neither is a window
    /// without bars, as 2560x1440 is drawn at scale 2.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, false, true)]
    [InlineData(1280, 720, true, true)]
    [InlineData(1281, 720, false, false)]
    [InlineData(1290, 725, false, false)]
    [InlineData(1280, 800, false, false)]
    [InlineData(2560, 1440, false, false)]
    [InlineData(1279, 719, false, false)]
    [InlineData(0, 0, false, false)]
    public void Only_a_window_the_size_of_the_canvas_is_covered_pixel_for_pixel(int w, int h, bool wholeOnly, bool exactly) =>
        Assert.Equal(exactly, Letterbox.For(w, h, wholeOnly).CoversWindowExactly(w, h));

    /// <summary>
    /// Unclamped, the point would be about (-673, 3333). The lower limit is 719, not 720, so that
    /// the result is still a pixel of the canvas.
    /// </summary>
    [Fact]
    public void A_drag_past_the_bars_stays_on_the_canvas_edge() =>
        Assert.Equal(new Vector2(0, 719), Letterbox.For(3840, 1080).WindowToCanvasClamped(new Vector2(-50, 5000)));

    [Fact]
    public void A_minimised_window_gives_an_empty_box_instead_of_dividing_by_zero() =>
        Assert.Equal(0, Letterbox.For(0, 0).Width);
}
