/*
 * Checks that a ScrollView cuts its content to its viewport and that the cut ends with the list.
 * Setup builds a framed list with three rows and a caption after it, optionally hidden or with a
 * second scroll view inside. Tests draw that scene into a recording sink and look at the clip
 * attached to a label or at the list of clip changes. Pushes and pops have to balance, so the
 * depth is back at 0 after a draw.
 */
using System.Numerics;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Rendering;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Runtime.UI;

public class ScrollViewClipTests
{
    /// <summary>
    /// The bounds are given as two corners, not as a corner and a size: x 0 to 300 and y 100 to
    /// 300.
    /// </summary>
    private static readonly UiBounds Viewport = new(0, 100, 300, 300);

    /// <summary>A 300x200 viewport at y 100 with three 100-high rows (the third half outside), and a caption drawn after the list.</summary>
    private static TestGame Setup(bool listShown = true, bool nested = false)
    {
        var game = new TestGame();
        game.Build(scene =>
        {
            SceneObject canvas = UiFixture.Canvas(scene);
            SceneObject view = UiFixture.Box(scene, canvas, "View", 0, 100, 300, 200);
            view.Add(new Image { Sprite = "frame" });
            SceneObject content = UiFixture.Box(scene, view, "Content", 0, 100, 300, 300);
            view.Add(new ScrollView { Content = content.Get<UiRect>() });
            for (int row = 0; row < 3; row++)
            {
                // The rows cover y 100 to 200, 250 to 350 and 400 to 500. Against a viewport
                // ending at 300, row0 fits, row1 is cut and row2 lies wholly outside.
                UiFixture.Box(scene, content, "Row" + row, 0, 100 + (row * 150), 300, 100).Add(new Image { Sprite = "row" + row });
            }

            if (nested)
            {
                // Spans x 200 to 400 and y 50 to 150, so it sticks out of the outer viewport on
                // two sides.
                SceneObject inner = UiFixture.Box(scene, content, "Inner", 200, 50, 200, 100);
                UiFixture.Box(scene, inner, "InnerContent", 200, 50, 200, 100).Add(new Image { Sprite = "inner-row" });
                inner.Add(new ScrollView { Content = inner.Child("InnerContent")!.Get<UiRect>() });
            }

            UiFixture.Box(scene, canvas, "Caption", 0, 0, 300, 50).Add(new Image { Sprite = "caption" });
            view.SetActive(listShown);
        });
        return game;
    }

    private static RecordingDrawSink DrawOnce(TestGame game)
    {
        var sink = new RecordingDrawSink();
        SceneDrawer.Draw(game.Scene, sink);
        return sink;
    }

    /// <summary>
    /// Single also fails if the label was drawn twice or not at all, so a null result means drawn
    /// without a clip.
    /// </summary>
    private static UiBounds? ClipOf(RecordingDrawSink sink, string label) => sink.Draws.Single(d => d.Label == label).Clip;

    [Fact]
    public void Rows_are_cut_to_the_viewport_and_what_follows_is_not()
    {
        RecordingDrawSink sink = DrawOnce(Setup());

        // row2 is missing because a row wholly outside the viewport is not sent at all, rather
        // than sent and clipped away.
        Assert.Equal(["frame", "row0", "row1", "caption"], sink.Labels(DrawLayer.Ui));
        Assert.Null(ClipOf(sink, "frame"));
        Assert.Equal(Viewport, ClipOf(sink, "row0"));
        Assert.Equal(Viewport, ClipOf(sink, "row1"));
        Assert.Null(ClipOf(sink, "caption"));
    }

    [Fact]
    public void The_clip_is_pushed_after_the_viewport_picture_and_popped_before_the_next_element()
    {
        RecordingDrawSink sink = DrawOnce(Setup());

        // The number is how many draws came before the change: the push follows the frame, and the
        // pop follows frame, row0 and row1.
        Assert.Equal([new RecordedClip(1, Viewport), new RecordedClip(3, null)], sink.ClipChanges);
        Assert.Equal(0, sink.ClipDepth);
    }

    [Fact]
    public void A_scroll_view_inside_another_is_cut_to_both_viewports()
    {
        RecordingDrawSink sink = DrawOnce(Setup(nested: true));

        // The overlap of both viewports: x from 200 to 300 and y from 100 to 150.
        Assert.Equal(new UiBounds(200, 100, 300, 150), ClipOf(sink, "inner-row"));
        // Two pushes and two pops, one pair for each scroll view.
        Assert.Equal(4, sink.ClipChanges.Count);
        Assert.Equal(0, sink.ClipDepth);
    }

    [Fact]
    public void A_hidden_list_pushes_no_clip()
    {
        RecordingDrawSink sink = DrawOnce(Setup(listShown: false));

        // A switched-off view must skip its clip along with its rows, while the caption, its
        // sibling, is still drawn.
        Assert.Empty(sink.ClipChanges);
        Assert.Equal(["caption"], sink.Labels(DrawLayer.Ui));
    }

    [Fact]
    public void Popping_a_clip_that_was_never_pushed_is_reported()
    {
        var sink = new RecordingDrawSink();
        Assert.Throws<InvalidOperationException>(sink.PopClip);
    }

    [Fact]
    public void Steady_drawing_of_a_clipped_list_allocates_nothing()
    {
        TestGame game = Setup(nested: true);
        IDrawSink sink = new NullSink();
        // Unmeasured warm-up draws, so that buffers filled on first use don't count against the
        // third.
        SceneDrawer.Draw(game.Scene, sink);
        SceneDrawer.Draw(game.Scene, sink);

        long before = GC.GetAllocatedBytesForCurrentThread();
        SceneDrawer.Draw(game.Scene, sink);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Shows that the measured draw really clipped: two nested views give two pushes and two
        // pops.
        Assert.Equal(4, ((NullSink)sink).Clips);
    }

    private sealed class NullSink : IDrawSink
    {
        public int Clips;

        /// <summary>
        /// Starts the count anew with each draw, so Clips holds the last draw's changes and not the
        /// sum of three.
        /// </summary>
        public void BeginWorld(Vector2 cameraCentre) => Clips = 0;
        public void BeginUi() { }
        public void Sprite(in SpriteDraw draw) { }
        public void Text(in TextDraw draw) { }
        public void Rect(in RectDraw draw) { }
        public void PushClip(UiBounds bounds) => Clips++;
        public void PopClip() => Clips++;
    }
}
