/*
 * Exercises vertical scrolling in a small scene: how a normalised position becomes a content
 * offset, how a pointer drag becomes a position, and what clipping leaves drawn and clickable. The
 * tests share no state, since each one calls Setup for a fresh game whose five stacked row buttons
 * fill the content. Positions run from 1 at the top to 0 at the bottom, and y grows downwards.
 * Results are read from the content's rectangle, the scroll position, click counters or recorded
 * draws.
 */
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Input;
using Thistlewick.Runtime.Rendering;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Runtime.UI;

public class ScrollViewTests
{
    /// <summary>A 200-high viewport at y 100 over 500-high content: 300 pixels of travel.</summary>
    private static (TestGame Game, ScrollView Scroll, UiRect Content) Setup()
    {
        // The locals are filled inside the Build callback, so the callback has to run before Build
        // returns for the tuple to hold real objects.
        var game = new TestGame();
        ScrollView scroll = null!;
        UiRect content = null!;
        game.Build(scene =>
        {
            SceneObject canvas = UiFixture.Canvas(scene);
            SceneObject view = UiFixture.Box(scene, canvas, "View", 0, 100, 300, 200);
            content = UiFixture.Box(scene, view, "Content", 0, 100, 300, 500).Get<UiRect>()!;
            scroll = view.Add(new ScrollView { Content = content });
            for (int row = 0; row < 5; row++)
            {
                // Rows use the same coordinates as the view, so Row0 covers y 100 to 200 and Row4
                // ends at 600, the content's bottom.
                UiFixture.ButtonBox(scene, content.Owner, "Row" + row, 0, 100 + (row * 100), 300, 100);
            }
        });
        return (game, scroll, content);
    }

    /// <summary>
    /// The top is 100 - (1 - position) * 300, so 0.5 gives -50. Positions 2 and -1 land where 1 and
    /// 0 do, which shows the clamping.
    /// </summary>
    [Theory]
    [InlineData(1f, 100f)]
    [InlineData(0f, -200f)]
    [InlineData(0.5f, -50f)]
    [InlineData(2f, 100f)]
    [InlineData(-1f, -200f)]
    public void Normalised_position_maps_to_the_content_offset(float position, float contentTop)
    {
        (_, ScrollView scroll, UiRect content) = Setup();
        scroll.VerticalNormalizedPosition = position;
        Assert.Equal(contentTop, content.TopLeft.Y, 3);
    }

    [Fact]
    public void Content_shorter_than_the_viewport_stays_at_the_top()
    {
        (_, ScrollView scroll, UiRect content) = Setup();
        // 50 - 200 would be a negative range of -150; it must count as 0, or position 0 would push
        // the content down.
        content.SetHeight(50);
        scroll.VerticalNormalizedPosition = 0f;
        Assert.Equal(0f, scroll.ScrollRange);
        Assert.Equal(100f, content.TopLeft.Y);
    }

    [Fact]
    public void Dragging_up_shows_what_lies_further_down()
    {
        (TestGame game, ScrollView scroll, UiRect content) = Setup();
        // With the content inactive no row button lies under the pointer, so this checks a drag on
        // the view itself. Moving up 150 of 300 pixels takes the position from 1 to 0.5.
        content.Owner.SetActive(false);
        game.Pointer(PointerPhase.Down, 150, 250);
        game.Pointer(PointerPhase.Move, 150, 100);
        game.Pointer(PointerPhase.Up, 150, 100);

        Assert.Equal(0.5f, scroll.VerticalNormalizedPosition, 3);
    }

    /// <summary>
    /// Dragging 5 down cannot scroll past the top, and the click survives. Dragging 60 up scrolls
    /// 60 / 300 = 0.2 and must cancel the click, although the release at y 190 is still over Row1,
    /// which has moved up with the content.
    /// </summary>
    [Theory]
    [InlineData(5f, 1f, 1)]
    [InlineData(-60f, 0.8f, 0)]
    public void A_press_on_a_row_clicks_unless_it_turns_into_a_scroll(float dragBy, float expectedPosition, int expectedClicks)
    {
        (TestGame game, ScrollView scroll, _) = Setup();
        int clicks = 0;
        game.Scene.Find("Row1")!.Get<Button>()!.Clicked += _ => clicks++;

        game.Pointer(PointerPhase.Down, 150, 250);
        game.Pointer(PointerPhase.Move, 150, 250 + dragBy);
        game.Pointer(PointerPhase.Up, 150, 250 + dragBy);

        Assert.Equal(expectedPosition, scroll.VerticalNormalizedPosition, 3);
        Assert.Equal(expectedClicks, clicks);
    }

    [Fact]
    public void Rows_scrolled_out_of_the_viewport_are_neither_drawn_nor_pressable()
    {
        (TestGame game, _, _) = Setup();
        int clicks = 0;
        foreach (Button row in game.Scene.ComponentsOf<Button>())
        {
            row.Clicked += _ => clicks++;
        }

        var sink = new RecordingDrawSink();
        SceneDrawer.Draw(game.Scene, sink);
        // The viewport ends at y 300, so this point is inside Row2's rectangle but outside the
        // view. Row2 only touches the edge, which leaves Row0 and Row1 as the two draws.
        game.Tap(new(150, 350));

        Assert.Equal(2, sink.InLayer(DrawLayer.Ui).Count());
        Assert.Equal(0, clicks);
    }
}
