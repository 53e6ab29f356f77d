/*
 * Exercises window toggles on the farm and on the title, and reads the result straight after each
 * call, without a step. The dimming objects must therefore follow their settings toggle within
 * TurnOn and TurnOff, and a list window must reset its scroll while it opens.
 */
using Thistlewick.Game.Crafting.Kitchen;
using Thistlewick.Game.Crafting.Workshop;
using Thistlewick.Game.Scenes.Title;
using Thistlewick.Game.Screens.Config;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Toggles;
using Thistlewick.Tests.Game.Screens.Config;
using Thistlewick.Tests.Game.Screens.Title;

namespace Thistlewick.Tests.Game.Scenes.Windows;

/// <summary>The settings darken what is behind them as the bag does, and the workshop and kitchen open at their first row.</summary>
public sealed class WindowBackdropTests
{
    [Fact]
    public void The_farm_settings_darken_the_world_only_while_open()
    {
        var f = new MainWindowsFixture();
        SceneObject dim = f.Scene.Find("ConfigDim")!;
        Assert.False(dim.ActiveInHierarchy);

        f.Kit.TurnOn(ConfigWindow.ToggleName);
        Assert.True(dim.ActiveInHierarchy);
        // Darkening alone is not enough: the dim also has to stop the pointer from reaching what
        // lies behind it.
        Assert.True(dim.Require<Image>().BlocksPointer);

        f.Kit.TurnOff(ConfigWindow.ToggleName);
        Assert.False(dim.ActiveInHierarchy);
    }

    [Fact]
    public void The_title_settings_darken_the_title_only_while_open()
    {
        var title = new TitleFixture();
        SceneObject dim = title.Scene.Find("TitleConfigDim")!;

        ToggleKit.For(title.Scene).TurnOn(TitleRig.ConfigToggle);
        Assert.True(dim.ActiveInHierarchy);

        ToggleKit.For(title.Scene).TurnOff(TitleRig.ConfigToggle);
        Assert.False(dim.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(KoubouWindow.ToggleName)]
    [InlineData(CookingWindow.ToggleName)]
    public void A_list_window_opens_again_at_its_first_row_whatever_the_last_visit_scrolled(string window)
    {
        var f = new MainWindowsFixture();
        f.Kit.TurnOn(window);
        f.Step();
        // Single fails unless exactly one active scroll view lies under the window, so the test
        // cannot scroll the wrong list.
        ScrollView list = f.Scene.ComponentsOf<ScrollView>().Single(v => v.IsActive && v.Owner.IsBelow(f.Scene.Find(window)!));
        // The position runs from 1 at the top to 0 at the bottom, so this leaves the list as far
        // from its first row as it goes.
        list.VerticalNormalizedPosition = 0f;
        f.Kit.TurnOff(window);

        f.Kit.TurnOn(window);

        Assert.Equal(1f, list.VerticalNormalizedPosition);
    }
}
