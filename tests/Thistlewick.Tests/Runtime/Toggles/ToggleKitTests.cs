/*
 * Checks how `ToggleKit` turns windows on and off by name and keeps the open ones in order.
 * `WindowFixture` builds a scene with one switched-off window for each name given, and its shared
 * log records both the bound operations and the events. The log prefixes differ by one letter:
 * "close " comes from the panel's operation and "closed " from the event that the toggle raises.
 */
using Thistlewick.Runtime.UI.Toggles;

namespace Thistlewick.Tests.Runtime.Toggles;

public class ToggleKitTests
{
    [Fact]
    public void Turning_a_name_on_reaches_every_switched_off_window_of_that_name_only()
    {
        // The repeated name is deliberate: one call must reach both windows and return how many it
        // turned, while `LogWindow` stays off.
        var f = new WindowFixture("ItemWindow", "LogWindow", "ItemWindow");

        int count = f.Kit.TurnOn("ItemWindow");

        Assert.Equal(2, count);
        Assert.Equal([true, false, true], f.Windows.Select(w => w.Owner.ActiveSelf));
        Assert.True(f.Kit.IsOn("ItemWindow"));
        Assert.False(f.Kit.IsOn("LogWindow"));

        f.Kit.Set("ItemWindow", false);
        Assert.All(f.Windows, w => Assert.False(w.IsOn));
        Assert.Equal(2, f.Log.Count(line => line.StartsWith("closed ", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_unknown_name_changes_nothing_and_is_reported(bool on)
    {
        var f = new WindowFixture("ItemWindow");

        // The misspelt name matches no window, so the result is 0. The report has to quote the
        // name, or a typo in the game's data would be hard to find.
        Assert.Equal(0, f.Kit.Set("ItemWindw", on));

        Assert.Empty(f.Log);
        Assert.Contains(f.Game.Diagnostics.Lines, line => line.Contains("'ItemWindw'", StringComparison.Ordinal));
    }

    [Fact]
    public void Open_windows_are_listed_in_opening_order_and_a_reopened_window_moves_to_the_top()
    {
        var f = new WindowFixture("ItemWindow", "LogWindow", "TentWindow");
        f.Kit.TurnOn("TentWindow");
        f.Kit.TurnOn("ItemWindow");
        f.Kit.TurnOn("LogWindow");
        Assert.Equal(["TentWindow", "ItemWindow", "LogWindow"], f.Kit.OpenWindows.Select(w => w.ToggleName));

        // This window is already open, so nothing needs switching on; the call only moves it from
        // the middle to the end of the list.
        f.Kit.TurnOn("ItemWindow");

        Assert.Equal(["TentWindow", "LogWindow", "ItemWindow"], f.Kit.OpenWindows.Select(w => w.ToggleName));
    }

    [Fact]
    public void Close_top_closes_the_window_opened_last_until_none_is_open()
    {
        var f = new WindowFixture("ItemWindow", "LogWindow");
        f.Kit.TurnOn("LogWindow");
        f.Kit.TurnOn("ItemWindow");

        Assert.True(f.Kit.CloseTop());
        Assert.Equal(["LogWindow"], f.Kit.OpenWindows.Select(w => w.ToggleName));
        Assert.True(f.Kit.CloseTop());
        // With nothing left open the result is false, which tells the caller that no window was
        // closed.
        Assert.False(f.Kit.CloseTop());
        Assert.Equal(["closed ItemWindow", "closed LogWindow"], f.Log.Where(line => line.StartsWith("closed ", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_destroyed_window_is_no_longer_turned_or_listed()
    {
        var f = new WindowFixture("ItemWindow", "ItemWindow");
        f.Kit.TurnOn("ItemWindow");
        f.Game.Scene.Destroy(f.Windows[0].Owner);
        f.Game.Step();
        // Drops the lines logged so far, so that the final comparison sees only what `TurnOff`
        // causes.
        f.Log.Clear();

        Assert.Equal(1, f.Kit.TurnOff("ItemWindow"));

        Assert.Empty(f.Kit.OpenWindows);
        // The order matters: the close operation runs while the window is still active, and the
        // event follows once it is off, hence no "(active)" suffix.
        Assert.Equal(["close ItemWindow active=True", "closed ItemWindow"], f.Log);
    }

    [Fact]
    public void Each_scene_has_its_own_kit()
    {
        var first = new WindowFixture("ItemWindow");
        var second = new WindowFixture("ItemWindow");

        // `For` must return the same kit for the same scene, or the opening order would be lost
        // between calls.
        Assert.Same(first.Kit, ToggleKit.For(first.Game.Scene));
        Assert.NotSame(first.Kit, second.Kit);
        first.Kit.TurnOn("ItemWindow");
        Assert.False(second.Kit.IsOn("ItemWindow"));
    }
}
