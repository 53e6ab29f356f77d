/*
 * Checks the HUD's arrangement on a 1280 by 720 canvas, mostly from the bounds of named objects in
 * the "Main" scene. BoundsOf looks up each piece and HeartRow joins the hearts into one box, so
 * the tests can compare plain rectangles for overlap, margins and containment. The last test draws
 * the scene instead and looks at the recorded pictures.
 */
using Thistlewick.Game.Content;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Rendering;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Tests.Game.Scenes;

/// <summary>
/// The class fixture is built once and shared by the tests here, so a test that changed the scene
/// would affect the others.
/// </summary>
public class HudLayoutTests(MainSceneFixture main) : IClassFixture<MainSceneFixture>
{
    private static readonly UiBounds Canvas = new(0, 0, 1280, 720);

    /// <summary>
    /// Throws with the object's name when it is missing, so a renamed piece is easy to find.
    /// </summary>
    private UiBounds BoundsOf(string name) =>
        (main.Game.Scene.Find(name) ?? throw new InvalidOperationException(name + " is missing")).Require<UiRect>().Bounds;

    /// <summary>The whole row of eight hearts, as at the highest mail level, whether or not they show yet.</summary>
    private UiBounds HeartRow()
    {
        // Spans from the first container's top left to the last one's bottom right, gaps included,
        // so nothing may sit between hearts either.
        UiBounds first = BoundsOf("HeartContainer0");
        UiBounds last = BoundsOf("HeartContainer7");
        return new UiBounds(first.Left, first.Top, last.Right, last.Bottom);
    }

    [Fact]
    public void No_two_hud_pieces_overlap_and_all_lie_on_the_canvas()
    {
        var pieces = new Dictionary<string, UiBounds>
        {
            ["hearts"] = HeartRow(),
            ["flame"] = BoundsOf("StaminaIcon"),
            ["gauge"] = BoundsOf("StaminaGauge"),
            ["gauge text"] = BoundsOf("StaminaText"),
            ["joystick"] = BoundsOf("Background"),
            ["action"] = BoundsOf("ActionButton"),
            ["bag"] = BoundsOf("ItemBagButton"),
            ["log"] = BoundsOf("LogButton"),
            ["settings"] = BoundsOf("ConfigButton"),
        };

        foreach ((string name, UiBounds bounds) in pieces)
        {
            // Equal to its own intersection means wholly inside: a piece that sticks out is cut
            // and no longer matches.
            Assert.True(Canvas.Intersect(bounds) == bounds, name + " leaves the canvas");
            // The ordinal order lets each pair be compared once and no piece with itself; nine
            // pieces make 36 pairs.
            foreach ((string other, UiBounds otherBounds) in pieces.Where(p => string.CompareOrdinal(p.Key, name) > 0))
            {
                Assert.False(bounds.Overlaps(otherBounds), $"{name} overlaps {other}");
            }
        }
    }

    /// <summary>
    /// The right edge must lie from 1220 to 1272, which leaves a margin of 8 to 60.
    /// </summary>
    [Theory]
    [InlineData("LogButton")]
    [InlineData("ConfigButton")]
    [InlineData("ItemBagButton")]
    public void The_buttons_on_the_right_keep_a_margin_from_the_edge(string name) =>
        Assert.InRange(BoundsOf(name).Right, 1280 - 60, 1280 - 8);

    [Fact]
    public void The_stick_rests_bottom_left_and_the_action_button_bottom_right()
    {
        UiBounds stick = BoundsOf("Background");
        UiBounds action = BoundsOf("ActionButton");

        // 640 and 360 are the canvas's middle lines. Y grows downwards, so a Top above 360 is in
        // the lower half.
        Assert.True(stick.Right < 640 && stick.Top > 360);
        Assert.True(action.Left > 640 && action.Top > 360);
        Assert.True(main.Game.Scene.Find("Background")!.ActiveSelf);
    }

    [Fact]
    public void The_gauge_fill_stays_inside_the_frame_well()
    {
        UiBounds frame = BoundsOf("StaminaGauge");
        UiBounds well = BoundsOf("Well");
        // The sprite's measures are multiplied by 3 to get canvas units.
        Assert.Equal(frame.Left + (SpriteNames.GaugeWellLeft * 3), well.Left);
        Assert.Equal(SpriteNames.GaugeWellWidth * 3, well.Width);
        Assert.True(frame.Intersect(well) == well);
        Assert.True(well.Intersect(BoundsOf("Fill")) == BoundsOf("Fill"));
    }

    [Fact]
    public void Signs_draw_under_the_hud()
    {
        SceneObject signs = main.Game.Scene.Find("SignCanvas")!;
        SceneObject hud = main.Game.Scene.Find("HudCanvas")!;
        Assert.True(signs.Require<UiCanvas>().SortOrder < hud.Require<UiCanvas>().SortOrder);
    }

    [Fact]
    public void The_farm_screen_draws_pictures_and_no_plain_boxes()
    {
        var sink = new RecordingDrawSink();
        SceneDrawer.Draw(main.Game.Scene, sink);

        // Looks through the draws of all layers. The three pictures asked for next also keep an
        // empty recording from passing.
        Assert.DoesNotContain(sink.Draws, d => d.Rect is not null);
        Assert.Contains(sink.Labels(DrawLayer.Ui), l => l == SpriteNames.JoystickBase);
        Assert.Contains(sink.Labels(DrawLayer.Ui), l => l == SpriteNames.ActionButton);
        Assert.Contains(sink.Labels(DrawLayer.Ui), l => l == SpriteNames.UiGaugeFill);
    }
}
