/*
 * Presses the log key in the main scene's windows fixture and checks the result through the toggle
 * kit and the log's own mode flag. PressLogKey queues the action and steps the scene once, so the
 * effect can be read straight after it.
 */
using Thistlewick.Game.Crafting.ItemBag;
using Thistlewick.Game.Screens.Config;
using Thistlewick.Game.Screens.Log;
using Thistlewick.Runtime.Input;
using Thistlewick.Tests.Game.Screens.Config;

namespace Thistlewick.Tests.Game.Screens.Log;

/// <summary>The log has its own key (L, the pad's X): it opens the log over the farm and closes it, and leaves other windows alone.</summary>
public sealed class LogKeyTests
{
    private static void PressLogKey(MainWindowsFixture f)
    {
        f.Scene.Input.Press(GameAction.OpenLog);
        f.Step();
    }

    [Fact]
    public void The_log_key_opens_the_log_and_closes_it_again_with_its_button_back()
    {
        var f = new MainWindowsFixture();

        PressLogKey(f);
        Assert.True(f.IsOn(LogWindow.ToggleName));
        Assert.True(f.Log.m_logMode);

        PressLogKey(f);
        // Closing starts the button's tween back, so the run lasts slightly longer than the tween
        // before the scale is compared with exactly 1.
        f.Run(LogWindow.ButtonTweenSeconds + 0.1);
        Assert.False(f.IsOn(LogWindow.ToggleName));
        Assert.False(f.Log.m_logMode);
        Assert.Equal(1f, f.Log.m_LogButton!.LocalScale.X);
    }

    [Theory]
    [InlineData(ItemWindow.ToggleName)]
    [InlineData(ConfigWindow.ToggleName)]
    public void Over_another_window_the_log_key_does_nothing(string window)
    {
        var f = new MainWindowsFixture();
        f.Kit.TurnOn(window);
        f.Step();

        PressLogKey(f);

        Assert.False(f.IsOn(LogWindow.ToggleName));
        // The other window must also stay on top: the key may neither open the log nor close what
        // is already there.
        Assert.Equal(window, f.Kit.Top!.ToggleName);
    }
}
