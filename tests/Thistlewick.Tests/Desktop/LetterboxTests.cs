/*
 * Checks how the 1280 by 720 canvas is fitted into a window and how window points are mapped back
 * through the bars.
 */
using System.Numerics;
using Thistlewick.Desktop.Rendering;

namespace Thistlewick.Tests.Desktop;

public sealed class LetterboxTests
{
    /// <summary>
    /// From 1280 by 720 up, the scale is a whole number: 1920 by 1080 would allow 1.5 but gets 1,
    /// leaving bars of (1920 - 1280) / 2 = 320 and 180. Smaller windows get a fraction.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1f, 0, 0)]
    [InlineData(1920, 1080, 1f, 320, 180)]
    [InlineData(2560, 1440, 2f, 0, 0)]
    [InlineData(2600, 1500, 2f, 20, 30)]
    [InlineData(3840, 1080, 1f, 1280, 180)]
    [InlineData(640, 360, 0.5f, 0, 0)]
    [InlineData(640, 720, 0.5f, 0, 180)]
    public void The_canvas_takes_the_largest_whole_scale_that_fits(int w, int h, float scale, int x, int y)
    {
        Letterbox box = Letterbox.For(w, h);

        Assert.Equal(scale, box.Scale);
        Assert.Equal((x, y), (box.OffsetX, box.OffsetY));
        Assert.Equal(((int)(1280 * scale), (int)(720 * scale)), (box.Width, box.Height));
    }

    /// <summary>
    /// A miss still yields coordinates: 100 - 320 = -220. The far edge is outside, so x = 1280 is
    /// no hit.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 320, 180, 0, 0, true)]
    [InlineData(1920, 1080, 960, 540, 640, 360, true)]
    [InlineData(2560, 1440, 100, 50, 50, 25, true)]
    [InlineData(1920, 1080, 100, 540, -220, 360, false)]
    [InlineData(1920, 1080, 1600, 540, 1280, 360, false)]
    public void Window_points_map_to_the_canvas_through_the_bars(int w, int h, float px, float py, float cx, float cy, bool inside)
    {
        Letterbox box = Letterbox.For(w, h);

        bool hit = box.TryWindowToCanvas(new Vector2(px, py), out Vector2 canvas);

        Assert.Equal(inside, hit);
        Assert.Equal(new Vector2(cx, cy), canvas);
    }

    /// <summary>
    /// Clamping stops at 719, the last row, not at 720.
    /// </summary>
    [Fact]
    public void A_drag_past_the_bars_stays_on_the_canvas_edge() =>
        Assert.Equal(new Vector2(0, 719), Letterbox.For(1920, 1080).WindowToCanvasClamped(new Vector2(-50, 5000)));

    [Fact]
    public void A_minimised_window_gives_an_empty_box_instead_of_dividing_by_zero() =>
        Assert.Equal(0, Letterbox.For(0, 0).Width);
}
