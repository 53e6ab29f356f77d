/*
 * Pins down the order of steps and the rules by which a WindowToggle opens and closes its window.
 * Tests built on WindowFixture start with a window that is switched off, whose panel operations
 * and toggle events append to one log, f.Log. They drive the toggle with TurnOn, TurnOff or Set
 * and compare that log, so the order of its lines stands for the order of the steps. Tests about
 * bindings replace the fixture's own with a stray panel or a delegate.
 */
using Thistlewick.Runtime.UI.Toggles;

namespace Thistlewick.Tests.Runtime.Toggles;

public class WindowToggleTests
{
    [Fact]
    public void Turning_on_activates_the_window_before_its_open_operation_and_event()
    {
        var f = new WindowFixture("ItemWindow");
        WindowToggle window = f.Windows[0];

        window.TurnOn();

        Assert.True(window.IsOn);
        Assert.True(window.Owner.ActiveSelf);
        Assert.Equal(["open ItemWindow active=True", "opened ItemWindow"], f.Log);
    }

    [Fact]
    public void Turning_off_runs_the_close_operation_before_the_window_is_deactivated()
    {
        var f = new WindowFixture("ItemWindow");
        WindowToggle window = f.Windows[0];
        window.TurnOn();
        // Drops the lines logged by the opening, so the comparison below sees the closing alone.
        f.Log.Clear();

        window.TurnOff();

        Assert.False(window.IsOn);
        Assert.False(window.Owner.ActiveSelf);
        // The fixture appends "(active)" to the closed line if the window is still on, so the bare
        // line shows the event fires after deactivation, while the operation still saw
        // active=True.
        Assert.Equal(["close ItemWindow active=True", "closed ItemWindow"], f.Log);
    }

    [Fact]
    public void Turning_on_an_open_window_refreshes_it_and_turning_off_a_closed_one_does_nothing()
    {
        var f = new WindowFixture("TentWindow");
        WindowToggle window = f.Windows[0];

        window.TurnOff();
        Assert.Empty(f.Log);
        window.TurnOn();
        window.Set(true);

        // The trailing space in the prefix keeps "open " from matching the "opened " lines. Two of
        // each are due: one from TurnOn and one from Set(true) on the window already open.
        Assert.Equal(2, f.Log.Count(line => line.StartsWith("open ", StringComparison.Ordinal)));
        Assert.Equal(2, f.Log.Count(line => line.StartsWith("opened ", StringComparison.Ordinal)));
        window.Set(false);
        window.Set(false);
        Assert.Single(f.Log, line => line.StartsWith("close ", StringComparison.Ordinal));
    }

    [Fact]
    public void An_open_operation_that_turns_its_own_window_on_again_runs_once()
    {
        var f = new WindowFixture("LogWindow");
        WindowToggle window = f.Windows[0];
        // Refresh now calls TurnOn from inside the opening that is running it. The nested call
        // must add nothing, or the log would repeat its lines or recurse without end.
        window.Owner.Require<WindowFixture.Panel>().ReopensItself = true;

        window.TurnOn();

        Assert.Equal(["open LogWindow active=True", "opened LogWindow"], f.Log);
    }

    [Theory]
    [InlineData("NoSuchOperation")]
    [InlineData("")]
    public void Binding_an_operation_the_component_lacks_is_refused(string operation)
    {
        var f = new WindowFixture("ItemWindow");
        WindowToggle window = f.Windows[0];
        var panel = window.Owner.Require<WindowFixture.Panel>();

        Assert.ThrowsAny<ArgumentException>(() => window.BindOpen(panel, operation));
        Assert.ThrowsAny<ArgumentException>(() => window.BindClose(panel, operation));
        // A refused bind must leave the earlier binding in place, here the fixture's Refresh.
        Assert.Equal(nameof(WindowFixture.Panel.Refresh), window.OpenOperation);
    }

    [Fact]
    public void A_window_built_switched_on_counts_as_open_without_running_its_open_operation()
    {
        var game = new Harness.TestGame();
        WindowToggle window = null!;
        // The object is left active when the build ends, and that alone must make IsOn true and
        // list the window in the kit's OpenWindows.
        game.Build(scene => window = scene.CreateObject("SousaWindow").Add(new WindowToggle { ToggleName = "SousaWindow" }));

        Assert.True(window.IsOn);
        Assert.Same(window, Assert.Single(ToggleKit.For(game.Scene).OpenWindows));
    }

    [Fact]
    public void A_bound_component_that_was_destroyed_is_skipped_with_a_warning()
    {
        var f = new WindowFixture("ItemWindow");
        WindowToggle window = f.Windows[0];
        // This panel keeps its own Log list, so f.Log can show only that the fixture's panel no
        // longer runs. The skip itself is seen in the diagnostic line that names the window.
        var stray = f.Game.Scene.CreateObject("Stray").Add<WindowFixture.Panel>();
        window.BindOpen(stray, nameof(WindowFixture.Panel.Refresh));
        f.Game.Scene.Destroy(stray.Owner);
        f.Game.Step();

        window.TurnOn();

        Assert.True(window.Owner.ActiveSelf);
        Assert.Contains(f.Game.Diagnostics.Lines, line => line.Contains("ItemWindow", StringComparison.Ordinal));
        Assert.Equal(["opened ItemWindow"], f.Log);
    }

    [Fact]
    public void Operations_bound_in_code_run_on_opening_and_closing_and_are_skipped_once_their_component_is_gone()
    {
        var f = new WindowFixture("ItemWindow");
        WindowToggle window = f.Windows[0];
        var stray = f.Game.Scene.CreateObject("Stray").Add<WindowFixture.Panel>();
        var runs = new List<string>();
        window.BindOpen(() => runs.Add("open " + window.Owner.ActiveSelf)).BindClose(() => runs.Add("close " + window.Owner.ActiveSelf));

        window.TurnOn();
        window.TurnOff();
        Assert.Equal(["open True", "close True"], runs);
        // An operation bound as a delegate has no name to report, so OpenOperation is null.
        Assert.Null(window.OpenOperation);

        // The delegate made from stray.Refresh carries the stray panel as its target, which ties
        // the binding to that component's lifetime.
        window.BindOpen(stray.Refresh);
        f.Game.Scene.Destroy(stray.Owner);
        f.Game.Step();
        window.TurnOn();

        Assert.True(window.Owner.ActiveSelf);
        Assert.Contains(f.Game.Diagnostics.Lines, line => line.Contains("ItemWindow", StringComparison.Ordinal));
    }

    [Fact]
    public void A_copied_window_opens_its_own_copy_of_the_panel()
    {
        var f = new WindowFixture("ItemWindow");
        WindowToggle template = f.Windows[0];

        var copy = f.Game.Scene.Instantiate(template.Owner, default).Require<WindowToggle>();
        // Renamed before opening, because Refresh logs the owner's name and the line must be told
        // apart from the template's.
        copy.Owner.Name = "Copy";
        copy.TurnOn();

        // The binding must point at the panel inside the copy; one still aimed at the template's
        // panel would log "open ItemWindow" instead.
        Assert.Same(copy.Owner.Require<WindowFixture.Panel>(), copy.OpenTarget);
        Assert.False(template.IsOn);
        Assert.Contains("open Copy active=True", f.Log);
    }
}
