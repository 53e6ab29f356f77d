using Thistlewick.Game.Crafting.Tent;
using Thistlewick.Game.Screens.GameOver;
using Thistlewick.Game.Screens.Help;
using Thistlewick.Game.Screens.Story;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Input;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Toggles;
using Thistlewick.Tests.Game.Screens.Config;
using static Thistlewick.Tests.Game.Scenes.Stack.MainWindowNames;

namespace Thistlewick.Tests.Game.Scenes.Stack;

public sealed class WindowStackTests
{
    /// <summary>Every pair of windows that can be open at once: the bag, the log and the settings
    /// open over any window (from the HUD or the bag key), the two help windows open together,
    /// the settings open the help and the prologue, the tent asks its question.</summary>
    public static IEnumerable<object[]> Pairs() =>
        All.Where(w => w != Bag && w != EndScreen).Select(w => new object[] { w, Bag })
            .Concat(All.Where(w => w != Log && w != EndScreen).Select(w => new object[] { w, Log }))
            .Concat(All.Where(w => w != Settings && w != EndScreen).Select(w => new object[] { w, Settings }))
            .Concat(
            [
                [SousaWindow.ToggleName, StatusWindow.ToggleName],
                [Settings, SousaWindow.ToggleName],
                [Settings, StoryWindow.ToggleName],
                [Thistlewick.Game.Crafting.Tent.TentWindow.ToggleName, TentQuestion],
            ]);

    [Theory]
    [MemberData(nameof(Pairs))]
    public void The_window_opened_second_is_on_top_drawn_above_and_closed_first_by_back(string first, string second)
    {
        // The help that follows the very first prologue is a case of its own (the help windows' tests).
        var f = new MainWindowsFixture(g => g.Store.SetInt("Second", 1));
        f.Kit.TurnOn(first);
        f.Step();
        OpenAsThePlayerWould(f, second);
        f.Step();

        Assert.Equal(second, f.Kit.Top!.ToggleName);
        Assert.Equal([first, second], f.Kit.OpenWindows.Select(w => w.ToggleName).TakeLast(2));
        Assert.True(LayerOf(f, second) > LayerOf(f, first), $"{second} is drawn under {first}.");

        f.PressBack();
        Assert.False(f.IsOn(second));
        Assert.True(f.IsOn(first));

        f.PressBack();
        // The game over window must be answered and the ending read; every other window closes (the reward through its OK).
        Assert.Equal(first is GameOverWindow.ToggleName or EndingWindow.ToggleName, f.IsOn(first));
    }

    [Fact]
    public void The_bag_key_on_a_bag_hidden_under_another_window_brings_it_up_instead_of_closing_it()
    {
        var f = new MainWindowsFixture();
        f.Kit.TurnOn(Bag);
        f.Step();
        f.Kit.TurnOn(Thistlewick.Game.Crafting.Workshop.KoubouWindow.ToggleName);
        f.Step();

        f.Scene.Input.Press(GameAction.OpenBag);
        f.Step();
        Assert.Equal(Bag, f.Kit.Top!.ToggleName);

        f.Scene.Input.Press(GameAction.OpenBag);
        f.Step();
        Assert.False(f.IsOn(Bag));
        Assert.Equal(Thistlewick.Game.Crafting.Workshop.KoubouWindow.ToggleName, f.Kit.Top!.ToggleName);
    }

    [Fact]
    public void The_top_window_takes_the_pointer_where_two_windows_overlap()
    {
        var f = new MainWindowsFixture();
        // The start-up's loading image covers the screen (and the pointer) for its first seconds.
        f.RunUntil(() => f.Scene.Find("LoadImage") is null, limitSeconds: 10);
        f.Kit.TurnOn(Thistlewick.Game.Crafting.Workshop.KoubouWindow.ToggleName);
        f.Step();
        OpenAsThePlayerWould(f, Bag);
        f.Step();
        SceneObject bag = f.Scene.Find(Bag)!;
        // The bag's first food row lies where the workshop's rows are too.
        UiBounds box = f.Scene.Find("Food0")!.Require<UiRect>().Bounds;
        var middle = new System.Numerics.Vector2((box.Left + box.Right) / 2, (box.Top + box.Bottom) / 2);

        var handler = (Component?)f.Scene.ComponentsOf<UiPointerRouter>().Single().HandlerAt(middle);

        Assert.NotNull(handler);
        Assert.True(handler.Owner.IsBelow(bag), $"A press in the bag reached {handler.Owner.Name}.");
    }

    private static void OpenAsThePlayerWould(MainWindowsFixture f, string window)
    {
        switch (window)
        {
            case Bag:
                f.Scene.Input.Press(GameAction.OpenBag);
                break;
            case Log:
                f.Button("LogButton").Click();
                break;
            case Settings:
                f.Scene.Find("HudCanvas")!.Descendant("ConfigButton")!.Require<Button>().Click();
                break;
            case SousaWindow.ToggleName when f.IsOn(Settings):
                f.Button("SetumeiButton").Click();
                break;
            case TentQuestion:
                f.Scene.Find(TentMovieChakeWindow.ToggleName)!.Require<WindowToggle>().TurnOn();
                break;
            default:
                f.Kit.TurnOn(window);
                break;
        }
    }

    /// <summary>Where a window is drawn among the UI layers (higher is above).</summary>
    private static int LayerOf(MainWindowsFixture f, string window)
    {
        var layers = new List<UiLayer>();
        new UiLayers().Collect(f.Scene, layers);
        SceneObject root = f.Kit.OpenWindows.Single(w => w.ToggleName == window).Owner;
        int own = layers.FindIndex(l => l.Root == root);
        return own >= 0 ? own : layers.FindIndex(l => root.IsBelow(l.Root));
    }
}
