/*
 * Checks that a content size fitter sets a rect's height from its text, its stacked rows or its
 * lowest child. Each test builds boxes on a canvas, triggers a layout with ForceRelayout or a game
 * step, and compares heights worked out from the measurer's fixed letter and line sizes.
 */
using System.Numerics;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Runtime.UI;

public class ContentSizeFitterTests
{
    // The headless measurer gives Latin letters 0.55 of the font size and lines 1.25 sizes:
    // at size 20, each letter is 11 pixels wide and each line 25 pixels high.
    [Theory]
    [InlineData("abcd", 100f, false, 25f)]
    [InlineData("abcdefghijklmnopqrst", 100f, false, 25f)]
    [InlineData("abcdefghijklmnopqrst", 100f, true, 75f)]
    [InlineData("ab\ncd\nef", 100f, false, 75f)]
    [InlineData("<color=red>abcdefghij</color>", 55f, true, 50f)]
    public void Text_height_is_measured_with_wrapping_at_the_rect_width(string content, float width, bool wrap, float expected)
    {
        var game = new TestGame();
        UiRect rect = null!;
        game.Build(scene =>
        {
            SceneObject canvas = UiFixture.Canvas(scene);
            SceneObject label = UiFixture.Box(scene, canvas, "Label", 0, 0, width, 10);
            label.Add(new Text { Content = content, FontSize = 20, Wrap = wrap });
            label.Add<ContentSizeFitter>().ForceRelayout();
            rect = label.Get<UiRect>()!;
        });

        // Twenty letters take 220 pixels; at width 100 nine fit on a line, giving three lines or
        // 75 pixels. The tagged text counts its ten letters only: five per line at width 55, so
        // two lines.
        Assert.Equal(expected, rect.Size.Y, 3);
    }

    [Fact]
    public void A_list_stacks_its_rows_with_spacing_and_fits_around_them_immediately()
    {
        var game = new TestGame();
        UiRect list = null!;
        var rows = new List<UiRect>();
        game.Build(scene =>
        {
            SceneObject canvas = UiFixture.Canvas(scene);
            SceneObject content = UiFixture.Box(scene, canvas, "Content", 10, 40, 200, 0);
            content.Add(new VerticalLayout { Spacing = 5, PaddingTop = 4, PaddingBottom = 6 });
            content.Add<ContentSizeFitter>();
            foreach (string line in new[] { "short", "this line wraps onto two" })
            {
                SceneObject row = UiFixture.Box(scene, content, "Row", 10, 0, 200, 0);
                row.Add(new Text { Content = line, FontSize = 20, Wrap = true });
                row.Add<ContentSizeFitter>();
                rows.Add(row.Get<UiRect>()!);
            }

            // An inactive row of height 999 would spoil the total if the layout counted it.
            UiFixture.Box(scene, content, "Hidden", 10, 0, 200, 999).SetActive(false);
            list = content.Get<UiRect>()!;
        });

        // A single call on the list must size the rows first, since their positions and the list's
        // height depend on them.
        list.Owner.Get<ContentSizeFitter>()!.ForceRelayout();

        Assert.Equal([25f, 50f], rows.Select(r => r.Size.Y));
        // The list starts at 40, so the first row is at 40 + 4 = 44 and the second at 44 + 25 + 5
        // = 74.
        Assert.Equal([44f, 74f], rows.Select(r => r.TopLeft.Y));
        Assert.Equal(4 + 25 + 5 + 50 + 6, list.Size.Y);
    }

    [Fact]
    public void Without_a_layout_the_lowest_child_sets_the_height()
    {
        var game = new TestGame();
        UiRect panel = null!;
        game.Build(scene =>
        {
            SceneObject canvas = UiFixture.Canvas(scene);
            SceneObject box = UiFixture.Box(scene, canvas, "Panel", 0, 100, 300, 0);
            UiFixture.Box(scene, box, "A", 0, 110, 50, 50);
            UiFixture.Box(scene, box, "B", 0, 180, 50, 70);
            panel = box.Get<UiRect>()!;
            panel.Owner.Add<ContentSizeFitter>();
        });

        game.Step();

        // Box B ends at 180 + 70 = 250 and A at 160, so measured from the panel's top at 100 the
        // height is 150.
        Assert.Equal(150f, panel.Size.Y);
        // The panel grows downwards; its top left corner must not move.
        Assert.Equal(new Vector2(0, 100), panel.TopLeft);
    }
}
