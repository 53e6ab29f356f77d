/*
 * Scrolls the long lists of the bag, the workshop and the log by keys and by wheel, and checks
 * both the scroll position and the focus. Seed fills the store, Show opens the window for a list's
 * short name and returns its toggle name, and ShownList finds the one scroll view on show there. A
 * vertical position of 1 is the top of a list and 0 its end.
 */
using Thistlewick.Game.Crafting.ItemBag;
using Thistlewick.Game.Crafting.Workshop;
using Thistlewick.Game.Screens.Log;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Input;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Tests.Game.Screens.Config;

namespace Thistlewick.Tests.Game.Scenes.Stack;

/// <summary>Every list a window shows runs to its end and back by the direction keys alone,
/// whether its rows take the focus (the workshop, the foods) or not (the materials, the log). The kitchen's
/// dishes and the bag's two tools fit their views.</summary>
public sealed class ListsByKeysTests
{
    public static TheoryData<string> Lists() => ["materials", "foods", "workshop", "log"];

    [Theory]
    [MemberData(nameof(Lists))]
    public void Down_runs_a_list_to_its_end_and_up_brings_it_back_to_the_top(string list)
    {
        var f = new MainWindowsFixture(Seed);
        string window = Show(f, list);
        ScrollView view = ShownList(f.Scene.Find(window)!);
        // A list that fits its view has no end to reach, so the presses below would test nothing.
        Assert.True(view.ScrollRange > 0, $"the {list} list must be taller than its view for this test");

        Assert.True(PressUntil(f, GameAction.NavigateDown, () => view.VerticalNormalizedPosition == 0f), $"Down never showed the end of the {list} list");
        // Checked between the two runs, since the Up presses only mean something while the window
        // is still open.
        Assert.True(f.IsOn(window), "the keys must not close the window on the way");
        Assert.True(PressUntil(f, GameAction.NavigateUp, () => view.VerticalNormalizedPosition == 1f), $"Up never showed the top of the {list} list");
    }

    /// <summary>
    /// Eight kinds of food and of material make the bag's lists taller than their views.
    /// </summary>
    private static void Seed(Harness.TestGame g)
    {
        for (int i = 0; i < 8; i++)
        {
            g.Store.SetInt("Food" + i, 1);
            g.Store.SetInt("Mat" + i, 3);
        }
    }

    private static string Show(MainWindowsFixture f, string list)
    {
        switch (list)
        {
            case "materials":
            case "foods":
                f.Kit.TurnOn(ItemWindow.ToggleName);
                f.Step();
                // The tab is clicked directly and not through the keys, so the test does not
                // depend on where the focus starts.
                f.Button(list == "foods" ? ItemWindow.FoodTabName : ItemWindow.MaterialTabName).Click();
                Settle(f);
                return ItemWindow.ToggleName;
            case "workshop":
                f.Kit.TurnOn(KoubouWindow.ToggleName);
                Settle(f);
                return KoubouWindow.ToggleName;
            // Takes "log", and writes its forty lines before the window opens.
            default:
                for (int i = 0; i < 40; i++)
                {
                    f.Log.PUB_WriteLogMes("line " + i);
                }

                f.Kit.TurnOn(LogWindow.ToggleName);
                Settle(f);
                return LogWindow.ToggleName;
        }
    }

    private static void Settle(MainWindowsFixture f)
    {
        f.Step();
        f.LetTheWindowSettle();
    }

    /// <summary>Presses the key (at most 40 times, far more than any list needs) until the list stands where it should.</summary>
    private static bool PressUntil(MainWindowsFixture f, GameAction key, Func<bool> reached)
    {
        // The condition is tested before each press, so a list already in place gets none and the
        // key stops as soon as the end shows.
        for (int i = 0; i < 40 && !reached(); i++)
        {
            f.Scene.Input.Press(key);
            f.Step();
        }

        // Asked once more, so that a goal reached by the fortieth press still counts.
        return reached();
    }

    /// <summary>
    /// Hidden tabs keep their own scroll views, so only active ones count. Single throws unless
    /// exactly one is left in the window.
    /// </summary>
    private static ScrollView ShownList(SceneObject window) =>
        window.Scene.ComponentsOf<ScrollView>().Single(v => v.IsActive && (v.Owner == window || v.Owner.IsBelow(window)));

    /// <summary>
    /// Negative notches scroll down: -4 moves part of the way, while -40 is a far larger turn in
    /// one go.
    /// </summary>
    [Theory]
    [InlineData("workshop", -4f)]
    [InlineData("foods", -4f)]
    [InlineData("workshop", -40f)]
    public void A_list_scrolled_by_the_wheel_keeps_the_focus_on_a_row_in_view(string list, float notches)
    {
        var f = new MainWindowsFixture(Seed);
        string window = Show(f, list);
        var router = Thistlewick.Runtime.UI.Focus.UiFocusRouter.Of(f.Scene)!;
        ScrollView view = ShownList(f.Scene.Find(window)!);
        // The focus order also holds controls outside the list, such as the bag's tabs, so the
        // first one below the scroll view is taken.
        SceneObject first = router.CurrentOrder().First(c => c.IsBelow(view.Owner));
        router.FocusOn(first);
        f.Step();

        UiBounds viewport = view.Viewport;
        // The start-up's loading image covers the screen (and the pointer) for its first seconds.
        f.RunUntil(() => f.Scene.Find("LoadImage") is null, limitSeconds: 10);
        UiBounds row = first.Require<UiRect>().Bounds;
        f.Scene.Input.SendWheel(new System.Numerics.Vector2((row.Left + row.Right) / 2, (row.Top + row.Bottom) / 2), notches);
        f.Step();

        SceneObject focused = router.Focused!;
        UiBounds box = focused.Require<UiRect>().Bounds;
        // The wheel has carried the first row away, so the focus must have passed to another.
        Assert.NotEqual(first, focused);
        Assert.True(focused.IsBelow(view.Owner), $"the focus left the list for {focused.Name}");
        // Top is the smaller value, as y grows downwards. Half a unit of slack at each edge allows
        // for rounding.
        Assert.InRange(box.Top, viewport.Top - 0.5f, viewport.Bottom);
        Assert.InRange(box.Bottom, viewport.Top, viewport.Bottom + 0.5f);
    }
}
