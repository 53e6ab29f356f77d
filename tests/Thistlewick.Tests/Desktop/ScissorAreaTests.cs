using Microsoft.Xna.Framework;
using Thistlewick.Desktop.Rendering;
using Thistlewick.Runtime.Drawing;

namespace Thistlewick.Tests.Desktop;

public class ScissorAreaTests
{
    public static TheoryData<UiBounds, int, int, Rectangle> Cases => new()
    {
        // The canvas target itself: canvas pixels are target pixels.
        { new UiBounds(180, 180, 1100, 650), 1280, 720, new Rectangle(180, 180, 920, 470) },
        // A target twice the canvas doubles the area.
        { new UiBounds(180, 180, 1100, 650), 2560, 1440, new Rectangle(360, 360, 1840, 940) },
        // Half pixels round outwards so the last row of pixels stays.
        { new UiBounds(10.5f, 20.5f, 30.2f, 40.2f), 1280, 720, new Rectangle(10, 20, 21, 21) },
        // A viewport partly off the canvas is kept inside it.
        { new UiBounds(-50, 700, 100, 900), 1280, 720, new Rectangle(0, 700, 100, 20) },
        // An unbounded clip is the whole target, not an overflow.
        { UiBounds.Everything, 1280, 720, new Rectangle(0, 0, 1280, 720) },
        // An inverted (empty) clip shows nothing.
        { new UiBounds(300, 300, 200, 200), 1280, 720, new Rectangle(300, 300, 0, 0) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Canvas_clip_maps_to_target_pixels(UiBounds clip, int width, int height, Rectangle expected) =>
        Assert.Equal(expected, ScissorArea.For(clip, width, height));

    [Fact]
    public void A_target_without_pixels_gets_an_empty_area() =>
        Assert.Equal(Rectangle.Empty, ScissorArea.For(new UiBounds(0, 0, 10, 10), 0, 720));
}
