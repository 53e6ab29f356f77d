/*
 * Checks when the UI pass may move a picture ahead of a text that comes earlier in the hierarchy.
 * UiOrder builds a scene, draws it once and returns the UI labels in the order they were sent.
 * Tests place a captioned box and then a later picture that is clear of the caption, covers it, or
 * has an extent the drawer can't tell. Where covering is possible the hierarchy order must hold,
 * or the text would end up on top.
 */
using System.Numerics;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Rendering;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Runtime.UI;

/// <summary>The UI pass sends pictures ahead of texts they do not touch, so the host switches
/// between the atlas and the glyph pages as seldom as the picture allows.</summary>
public class SceneDrawerTextOrderTests
{
    private static IReadOnlyList<string> UiOrder(Action<Scene> build)
    {
        var game = new TestGame();
        game.Build(build);
        var sink = new RecordingDrawSink();
        SceneDrawer.Draw(game.Scene, sink);
        return sink.Labels(DrawLayer.Ui);
    }

    private static void Captioned(Scene scene, SceneObject canvas, string name, float x, float y)
    {
        SceneObject box = UiFixture.Box(scene, canvas, name, x, y, 100, 30);
        box.Add(new Image { Sprite = name });
        box.Add(new Text { Content = name + "-caption", FontSize = 16 });
    }

    /// <summary>
    /// The plate spans 100x30 from (0, 0) and the badge is 20x20. At (0, 25) the badge covers y 25
    /// to 45 and overlaps the last 5 units, so it waits; at (0, 40) it starts past 30 and may go
    /// first.
    /// </summary>
    [Theory]
    [InlineData(400, 400, new[] { "plate", "badge", "plate-caption" })]
    [InlineData(40, 5, new[] { "plate", "plate-caption", "badge" })]
    [InlineData(0, 25, new[] { "plate", "plate-caption", "badge" })]
    [InlineData(0, 40, new[] { "plate", "badge", "plate-caption" })]
    public void A_later_picture_goes_ahead_of_a_text_only_when_it_does_not_cover_it(float badgeX, float badgeY, string[] expected)
    {
        IReadOnlyList<string> order = UiOrder(scene =>
        {
            SceneObject canvas = UiFixture.Canvas(scene);
            Captioned(scene, canvas, "plate", 0, 0);
            UiFixture.Box(scene, canvas, "Badge", badgeX, badgeY, 20, 20).Add(new Image { Sprite = "badge" });
        });

        Assert.Equal(expected, order);
    }

    [Fact]
    public void Texts_of_consecutive_canvases_wait_behind_all_pictures_that_leave_them_clear()
    {
        IReadOnlyList<string> order = UiOrder(scene =>
        {
            SceneObject hud = UiFixture.Canvas(scene, sortOrder: 0, name: "Hud");
            SceneObject signs = UiFixture.Canvas(scene, sortOrder: 1, name: "Signs");
            Captioned(scene, hud, "set", 1000, 20);
            Captioned(scene, hud, "log", 1000, 200);
            Captioned(scene, signs, "tent", 100, 400);
            // Spans the whole screen and so covers the three captions, which must be sent before
            // it. With no sprite it is recorded as "rect".
            UiFixture.Box(scene, signs, "Panel", 0, 0, 1280, 720).Add(new Image { Colour = new Rgba(0, 0, 0, 0.5f) });
        });

        Assert.Equal(["set", "log", "tent", "set-caption", "log-caption", "tent-caption", "rect"], order);
    }

    [Fact]
    public void A_picture_at_its_own_size_keeps_the_order_since_its_extent_is_the_hosts_to_know()
    {
        IReadOnlyList<string> order = UiOrder(scene =>
        {
            SceneObject canvas = UiFixture.Canvas(scene);
            Captioned(scene, canvas, "plate", 0, 0);
            // Far from the plate, yet with Stretch off the drawn size is not known here, so the
            // picture can't be shown to miss the caption.
            scene.CreateObject("Far icon", canvas, new Vector2(900, 600)).Add(new Image { Sprite = "icon", Stretch = false });
        });

        Assert.Equal(["plate", "plate-caption", "icon"], order);
    }

    [Fact]
    public void Text_that_overflows_its_box_is_covered_where_its_letters_reach()
    {
        IReadOnlyList<string> order = UiOrder(scene =>
        {
            SceneObject canvas = UiFixture.Canvas(scene);
            SceneObject label = UiFixture.Box(scene, canvas, "Label", 0, 0, 40, 20);
            label.Add(new Text { Content = "a caption far wider than its little box", FontSize = 20 });
            // The marker starts at x 300, well past the label's 40-wide box. It must still wait,
            // because the test for overlap goes by the reach of the letters and not by the box.
            UiFixture.Box(scene, canvas, "Marker", 300, 0, 20, 20).Add(new Image { Sprite = "marker" });
        });

        Assert.Equal(["a caption far wider than its little box", "marker"], order);
    }
}
