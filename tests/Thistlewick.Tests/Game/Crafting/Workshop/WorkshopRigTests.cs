/*
 * Checks the workshop window as it is built, apart from any recipe: its closed start, its
 * scrolling list, the tool pictures and its close button. The window object and its "KoubouWindow"
 * toggle are checked together, because opening and closing must keep the two in agreement.
 */
using Thistlewick.Game.Core;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Toggles;

namespace Thistlewick.Tests.Game.Crafting.Workshop;

public sealed class WorkshopRigTests
{
    [Fact]
    public void Workshop_starts_closed_and_its_list_scrolls_from_the_top_once_open()
    {
        var workshop = new WorkshopFixture();
        Assert.False(workshop.Window.Owner.ActiveSelf);
        Assert.False(ToggleKit.For(workshop.Game.Scene).IsOn("KoubouWindow"));

        workshop.Open();
        workshop.Game.Step();

        var list = workshop.Game.Scene.Find("KoubouList")!.Require<ScrollView>();
        Assert.True(list.ScrollRange > 0, "Five tool rows should not fit the list without scrolling.");
        // A normalized position of 1 is the top of the list. The range is checked first, because a
        // list that fits whole would have nothing to scroll.
        Assert.Equal(1f, list.VerticalNormalizedPosition);
    }

    [Theory]
    [InlineData(TOOL_TYPE.NIFE, "item_tool_0")]
    [InlineData(TOOL_TYPE.AXE, "item_tool_1")]
    [InlineData(TOOL_TYPE.HAMMER, "item_tool_2")]
    [InlineData(TOOL_TYPE.SWORD, "item_tool_3")]
    [InlineData(TOOL_TYPE.MAIL, "item_tool_4")]
    public void Each_tool_row_shows_its_tool_picture(TOOL_TYPE tool, string sprite)
    {
        var workshop = new WorkshopFixture();

        Assert.Equal(sprite, workshop.Picture(tool).Sprite);
    }

    [Fact]
    public void Closing_the_window_with_its_x_turns_its_toggle_off()
    {
        var workshop = new WorkshopFixture();
        workshop.Open();

        // Click's own result is asserted, so a button that ignores the press fails here and not in
        // the checks below.
        Assert.True(workshop.Window.Owner.Descendant("KoubouCloseButton")!.Require<Button>().Click());

        Assert.False(ToggleKit.For(workshop.Game.Scene).IsOn("KoubouWindow"));
        Assert.False(workshop.Window.Owner.ActiveSelf);
    }
}
