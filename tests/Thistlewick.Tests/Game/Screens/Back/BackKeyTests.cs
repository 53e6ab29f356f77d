/*
 * Checks what the Back key does on the farm and on the title: it closes the window opened last,
 * opens the settings when none is open, and leaves the game over window alone. The farm tests go
 * through MainWindowsFixture.PressBack, while the title test presses the key and steps by itself.
 * Results are read from the toggle kit, whose OpenWindows lists windows in the order they were
 * opened.
 */
using Thistlewick.Game.Crafting.ItemBag;
using Thistlewick.Game.Scenes.Title;
using Thistlewick.Game.Screens.Config;
using Thistlewick.Game.Screens.GameOver;
using Thistlewick.Game.Screens.Log;
using Thistlewick.Runtime.Input;
using Thistlewick.Runtime.UI.Toggles;
using Thistlewick.Tests.Game.Screens.Config;
using Thistlewick.Tests.Game.Screens.Title;

namespace Thistlewick.Tests.Game.Screens.Back;

public sealed class BackKeyTests
{
    [Fact]
    public void Back_with_no_window_open_opens_the_settings_and_again_closes_them()
    {
        var f = new MainWindowsFixture();
        Assert.Empty(f.Kit.OpenWindows);

        f.PressBack();
        Assert.True(f.IsOn(ConfigWindow.ToggleName));
        // The press must be gone by now, or the same one could be taken again and close the
        // settings it has just opened.
        Assert.False(f.Scene.Input.WasPressed(GameAction.Back));

        f.Config.m_BGMSl!.Value = 0.6f;
        f.Step();
        f.PressBack();
        Assert.False(f.IsOn(ConfigWindow.ToggleName));
        // The slider's value has to be in the store once Back has closed the window, so this way
        // out keeps changes too.
        Assert.Equal(0.6f, f.Game.Store.GetFloat("BGM"));
    }

    [Fact]
    public void Back_closes_the_window_opened_last_first()
    {
        var f = new MainWindowsFixture(g => g.Store.SetInt("LANG", 1));
        f.PressBack();
        f.Button("ConfigLogButton").Click();

        f.PressBack();
        // Comparing both states as a pair shows that one press closed the log and left the
        // settings below it open.
        Assert.Equal((false, true), (f.IsOn(LogWindow.ToggleName), f.IsOn(ConfigWindow.ToggleName)));
        Assert.Equal("Show log", f.Caption("ConfigLogButton"));

        f.PressBack();
        Assert.Empty(f.Kit.OpenWindows);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Back_never_closes_the_game_over_window_nor_opens_the_settings_over_it(bool bagOpenBelow)
    {
        // The settings pause the world, so no hero dies behind them; the bag does not pause.
        var f = new MainWindowsFixture();
        if (bagOpenBelow)
        {
            f.Kit.TurnOn(ItemWindow.ToggleName);
            f.Step();
        }

        f.Die();
        // Repeated presses catch a Back that does no harm at first but closes the bag or opens the
        // settings on a later press.
        for (int i = 0; i < 3; i++)
        {
            f.PressBack();
        }

        Assert.True(f.IsOn(GameOverWindow.ToggleName));
        Assert.False(f.IsOn(ConfigWindow.ToggleName));
        Assert.Equal(bagOpenBelow, f.IsOn(ItemWindow.ToggleName));
        // The last entry is the top window, so the game over window must also still lie above the
        // bag.
        Assert.Equal(GameOverWindow.ToggleName, f.Kit.OpenWindows[^1].ToggleName);
    }

    [Fact]
    public void On_the_title_back_opens_and_closes_the_title_settings()
    {
        var f = new TitleFixture();
        ToggleKit kit = ToggleKit.For(f.Scene);

        f.Scene.Input.Press(GameAction.Back);
        f.Step();
        Assert.True(kit.IsOn(TitleRig.ConfigToggle));
        Assert.True(f.Parts.Config.m_ChackSound);

        f.Scene.Input.Press(GameAction.Back);
        f.Step();
        // The whole list is checked, so the second press must neither leave the settings open nor
        // open something else.
        Assert.Empty(kit.OpenWindows);
    }
}
