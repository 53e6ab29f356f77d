/*
 * Covers moving and using the UI focus by keys, pointer and wheel, in the main scene's windows and
 * on the title. Open builds a fixture with optional seeded data, turns a window on and lets it
 * settle; Press then sends one key and steps the scene so that it takes effect. The results are
 * read from the scene's UiFocusRouter, from the stored values or from the scroll position of a
 * list.
 */
using Thistlewick.Game.Crafting.ItemBag;
using Thistlewick.Game.Crafting.Kitchen;
using Thistlewick.Game.Crafting.Reward;
using Thistlewick.Game.Crafting.Workshop;
using Thistlewick.Game.Screens.Config;
using Thistlewick.Game.Screens.GameOver;
using Thistlewick.Game.Screens.Help;
using Thistlewick.Game.Screens.Log;
using Thistlewick.Game.Screens.Story;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Input;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Focus;
using Thistlewick.Tests.Game.Screens.Config;
using Thistlewick.Tests.Game.Screens.Title;
using static Thistlewick.Runtime.Input.GameAction;

namespace Thistlewick.Tests.Game.Scenes.Stack;

public sealed class FocusNavigationTests
{
    /// <summary>Window, the keys pressed one step apart, and the control that holds the focus after them.</summary>
    public static TheoryData<string, GameAction[], string> Moves() => new()
    {
        { GameOverWindow.ToggleName, [], "RetryButton" },
        { GameOverWindow.ToggleName, [NavigateRight], "GameOverTitleButton" },
        { GameOverWindow.ToggleName, [NavigateRight, NavigateLeft], "RetryButton" },
        { GetNewItemWindow.ToggleName, [], "GetNewItemOk" },
        { KoubouWindow.ToggleName, [], "KoubouUpNIFE" },
        { KoubouWindow.ToggleName, [NavigateDown], "KoubouUpAXE" },
        { KoubouWindow.ToggleName, [FocusNext, FocusNext], "KoubouUpHAMMER" },
        { KoubouWindow.ToggleName, [NavigateDown, NavigateDown, NavigateDown, NavigateDown], "KoubouUpMAIL" },
        { KoubouWindow.ToggleName, [FocusNext, FocusNext, FocusNext, FocusNext, FocusNext], "KoubouCloseButton" },
        { KoubouWindow.ToggleName, [FocusNext, FocusNext, FocusNext, FocusNext, FocusNext, FocusNext], "KoubouUpNIFE" },
        { CookingWindow.ToggleName, [], "CookingCookSTEAKE" },
        { CookingWindow.ToggleName, [NavigateDown], "CookingCookPOSION" },
        { ConfigWindow.ToggleName, [], "BGMSlider" },
        { ConfigWindow.ToggleName, [NavigateDown], "SESlider" },
        { ConfigWindow.ToggleName, [NavigateDown, NavigateDown], "TouchControlsButton" },
        { ConfigWindow.ToggleName, [NavigateDown, NavigateDown, NavigateDown], "ConfigLogButton" },
        { ConfigWindow.ToggleName, [NavigateDown, NavigateDown, NavigateDown, NavigateRight], "SetumeiButton" },
        { ConfigWindow.ToggleName, [NavigateDown, NavigateDown, NavigateDown, NavigateRight, NavigateRight], "SetumeiButton" },
        { ConfigWindow.ToggleName, [NavigateDown, NavigateDown, NavigateDown, NavigateRight, NavigateLeft], "ConfigLogButton" },
        { ConfigWindow.ToggleName, [NavigateDown, NavigateDown, NavigateDown, NavigateDown], "ConfigStoryButton" },
        { ConfigWindow.ToggleName, [NavigateDown, NavigateDown, NavigateDown, NavigateDown, NavigateRight], "ConfigTitleButton" },
        { ConfigWindow.ToggleName, [NavigateUp], "ConfigOptionsButton" },
        { ItemWindow.ToggleName, [], ItemWindow.FoodTabName },
        { ItemWindow.ToggleName, [NavigateRight], ItemWindow.WeponTabName },
        { ItemWindow.ToggleName, [NavigateRight, NavigateRight], ItemWindow.MaterialTabName },
        { ItemWindow.ToggleName, [NavigateDown], "Food0" },
        { ItemWindow.ToggleName, [NavigateDown, NavigateDown], "Food1" },
        { "TentWindow", [], "TentLitButton" },
        { "TentWindow", [NavigateRight], "TentLotButton" },
        { SousaWindow.ToggleName, [], "SousaWindowClose" },
        { LogWindow.ToggleName, [], "LogCloseButton" },
    };

    /// <summary>
    /// Rows without keys check where the focus starts. The workshop rows also show the order
    /// wrapping round: from KoubouUpNIFE five FocusNext presses reach KoubouCloseButton, and a
    /// sixth returns to KoubouUpNIFE.
    /// </summary>
    [Theory]
    [MemberData(nameof(Moves))]
    public void Keys_move_the_focus_over_the_top_windows_controls(string window, GameAction[] keys, string expected)
    {
        var f = Open(window);

        foreach (GameAction key in keys)
        {
            // Each key gets its own step, so it moves on from where the one before it left the
            // focus.
            Press(f, key);
        }

        Assert.Equal(expected, Router(f).Focused?.Name);
    }

    [Theory]
    [InlineData(ItemWindow.ToggleName, ItemWindow.MaterialTabName)]
    [InlineData(ItemWindow.ToggleName, ItemWindow.WeponTabName)]
    [InlineData(ConfigWindow.ToggleName, "SESlider")]
    [InlineData(GameOverWindow.ToggleName, "GameOverTitleButton")]
    [InlineData(KoubouWindow.ToggleName, "KoubouCloseButton")]
    public void A_pointer_press_on_a_control_moves_the_focus_to_it(string window, string control)
    {
        var f = Open(window);
        f.Run(1); // the arrival loading image takes presses until it has faded
        // The control must not have the focus already, or the press would have nothing to show.
        Assert.NotEqual(control, Router(f).Focused?.Name);
        System.Numerics.Vector2 at = Centre(f.Scene.Find(control)!);

        // Only the Down phase is sent: the focus moves on the press, without waiting for a
        // release.
        f.Scene.Input.SendPointer(PointerPhase.Down, new PointerEvent(1, at));
        f.Step();

        Assert.Equal(control, Router(f).Focused?.Name);
    }

    /// <summary>
    /// The slider starts at 0.5, so right, right, left gives 0.5 + 0.1 + 0.1 - 0.1 = 0.6. In the
    /// last row Down moves the focus to SESlider first, so Right leaves the music at 0.5.
    /// </summary>
    [Theory]
    [InlineData(new[] { NavigateRight }, 0.6f)]
    [InlineData(new[] { NavigateRight, NavigateRight, NavigateLeft }, 0.6f)]
    [InlineData(new[] { NavigateLeft }, 0.4f)]
    [InlineData(new[] { NavigateDown, NavigateRight }, 0.5f)]
    public void Left_and_right_move_the_focused_volume_slider_by_a_tenth(GameAction[] keys, float music)
    {
        var f = Open(ConfigWindow.ToggleName, g => g.Store.SetFloat("BGM", 0.5f));

        foreach (GameAction key in keys)
        {
            Press(f, key);
        }

        // Compared to three decimals, because steps of a tenth do not add up exactly in floating
        // point.
        Assert.Equal(music, f.Config.m_BGMSl!.Value, 3);
    }

    [Fact]
    public void Confirm_on_the_workshops_first_affordable_upgrade_makes_it_and_the_focus_stays_there()
    {
        var f = Open(KoubouWindow.ToggleName, SeedForTheAxe);
        f.Game.Store.SetInt("nifeLV", 1);

        // The focus opens on the knife, so one Down is needed to reach the axe.
        Press(f, NavigateDown);
        Assert.Equal("KoubouUpAXE", Router(f).Focused?.Name);
        Press(f, Confirm);

        Assert.Equal(1, f.Game.Store.GetInt("axeLV"));
        Assert.Equal("KoubouUpAXE", Router(f).Focused?.Name);
    }

    [Fact]
    public void The_first_focus_of_the_workshop_is_the_first_upgrade_the_materials_pay_for()
    {
        // The knife is the cheapest upgrade: with it at the top of its table, the axe comes first.
        var f = Open(KoubouWindow.ToggleName, g =>
        {
            SeedForTheAxe(g);
            // Set while the game is being prepared, because the first focus is chosen as the
            // window opens.
            g.Store.SetInt("nifeLV", 99);
        });

        Assert.Equal("KoubouUpAXE", Router(f).Focused?.Name);
    }

    [Fact]
    public void Confirm_on_a_bag_tab_shows_that_tab_and_on_a_food_row_eats_it()
    {
        var f = Open(ItemWindow.ToggleName, g => g.Store.SetInt("Food0", 3));
        f.Hero.m_HPcnt = 1;

        // The focus opens on the food tab, and Down takes it to the first row beneath.
        Press(f, NavigateDown);
        Assert.Equal("Food0", Router(f).Focused?.Name);
        Press(f, Confirm);
        f.Run(1);

        // One of the three seeded foods has been eaten, which leaves 3 - 1 = 2.
        Assert.Equal(2, f.Game.Store.GetInt("Food0"));
    }

    [Fact]
    public void Focus_moved_down_a_long_list_scrolls_it_to_keep_the_focus_in_view_and_the_wheel_scrolls_it_back()
    {
        var f = Open(ItemWindow.ToggleName, g =>
        {
            // Five kinds of food give five rows. The first Down goes from the tab to Food0, so the
            // five presses below end on Food4.
            for (int i = 0; i < 5; i++)
            {
                g.Store.SetInt("Food" + i, 1);
            }
        });
        for (int i = 0; i < 5; i++)
        {
            Press(f, NavigateDown);
        }

        SceneObject focused = Router(f).Focused!;
        ScrollView list = ScrollAbove(focused);
        // With nothing to scroll, the focused row would be in view whatever the keys did, so the
        // list's height is checked first.
        Assert.True(list.ScrollRange > 0, "The fixture's list must be taller than its view.");
        Assert.True(list.Viewport.Contains(Centre(focused)), $"{focused.Name} is out of view.");
        float scrolled = list.VerticalNormalizedPosition;
        // The position runs from 1 at the top to 0 at the bottom, so anything below 1 means the
        // list has moved down.
        Assert.True(scrolled < 1f);

        // The start-up's loading image covers the screen (and the pointer) for its first seconds.
        f.RunUntil(() => f.Scene.Find("LoadImage") is null, limitSeconds: 10);
        // The wheel acts on the list under the pointer, so it is sent at the focused row. Positive
        // notches scroll up, and the position is read at once, with no step between.
        f.Scene.Input.SendWheel(Centre(focused), 10);
        Assert.Equal(1f, list.VerticalNormalizedPosition);
    }

    [Fact]
    public void In_the_log_which_has_no_rows_to_focus_up_and_down_scroll_its_lines()
    {
        var f = new MainWindowsFixture();
        // Forty lines overflow the log's view, so there is something to scroll.
        for (int i = 0; i < 40; i++)
        {
            f.Log.PUB_WriteLogMes("line " + i);
        }

        f.Log.PUB_OpenLog();
        f.Step();
        ScrollView lines = f.Scene.Find(LogWindow.ToggleName)!.GetInChildren<ScrollView>()!;
        // The log opens at its newest lines, which are at the bottom, position 0.
        Assert.Equal(0f, lines.VerticalNormalizedPosition);

        Press(f, NavigateUp);
        // Kept before Down is pressed, because Down brings the position back to 0.
        float up = lines.VerticalNormalizedPosition;
        Press(f, NavigateDown);

        Assert.True(up > 0f, "Up did not scroll the log towards its older lines.");
        Assert.Equal(0f, lines.VerticalNormalizedPosition);
        // The arrows scrolled the lines and left the focus on the close button.
        Assert.Equal("LogCloseButton", Router(f).Focused?.Name);
    }

    [Fact]
    public void On_the_title_the_keys_move_over_its_buttons_and_confirm_starts_the_game()
    {
        var f = new TitleFixture();
        f.Step();
        UiFocusRouter router = UiFocusRouter.Of(f.Scene)!;
        Assert.Equal("GameStartButton", router.Focused?.Name);

        // Up from GameStartButton lands on ConfigButton, so the Confirm below opens the settings.
        f.Scene.Input.Press(NavigateUp);
        f.Step();
        Assert.Equal("ConfigButton", router.Focused?.Name);
        f.Scene.Input.Press(Confirm);
        f.Step();
        f.Step();

        Assert.True(Thistlewick.Runtime.UI.Toggles.ToggleKit.For(f.Scene).IsOn(Thistlewick.Game.Scenes.Title.TitleRig.ConfigToggle));
        // The router's scope has to follow the newly opened window, so that the keys move among
        // its controls and not the title's.
        Assert.Equal(Thistlewick.Runtime.UI.Toggles.ToggleKit.For(f.Scene).Top!.Owner, router.ScopeRoot);
    }

    [Fact]
    public void The_story_focuses_its_next_button_once_the_page_has_typed_out_and_confirm_turns_the_page()
    {
        var f = Open(StoryWindow.ToggleName);
        // Five seconds let the page finish typing; the next button is expected to have the focus
        // only after that.
        f.Run(5);
        Assert.Equal("StoryWindowNext", Router(f).Focused?.Name);
        StoryWindow story = f.Scene.Find(StoryWindow.ToggleName)!.Require<StoryWindow>();
        // The page counter is noted before Confirm, as the test asks only that it changes.
        int page = story.m_MesCnt;

        Press(f, Confirm);

        Assert.NotEqual(page, story.m_MesCnt);
    }

    /// <summary>
    /// The prepare action goes to the fixture's constructor, so seeded values are in the store
    /// before the window is turned on. Settling at the end matters because a fresh window ignores
    /// presses for a while.
    /// </summary>
    private static MainWindowsFixture Open(string window, Action<Harness.TestGame>? prepare = null)
    {
        var f = new MainWindowsFixture(prepare);
        f.Kit.TurnOn(window);
        f.Step();
        f.Step();
        f.LetTheWindowSettle();
        return f;
    }

    /// <summary>
    /// These materials pay for the knife as well as the axe, so a test that wants the axe must step
    /// past the knife or put it at its top level.
    /// </summary>
    private static void SeedForTheAxe(Harness.TestGame g)
    {
        g.Store.SetInt("Mat5", 10);
        g.Store.SetInt("Mat7", 10);
    }

    /// <summary>
    /// Input is acted on during a step, so a press without one would not show in the checks that
    /// follow.
    /// </summary>
    private static void Press(MainWindowsFixture f, GameAction key)
    {
        f.Scene.Input.Press(key);
        f.Step();
    }

    private static UiFocusRouter Router(MainWindowsFixture f) => UiFocusRouter.Of(f.Scene)!;

    private static System.Numerics.Vector2 Centre(SceneObject obj)
    {
        UiBounds box = obj.Require<UiRect>().Bounds;
        return new System.Numerics.Vector2((box.Left + box.Right) / 2, (box.Top + box.Bottom) / 2);
    }

    /// <summary>
    /// Climbs from the parent upwards and returns the nearest ScrollView. An object outside any
    /// list throws, so a wrong focus fails with its name.
    /// </summary>
    private static ScrollView ScrollAbove(SceneObject obj)
    {
        for (SceneObject? walk = obj.Parent; walk is not null; walk = walk.Parent)
        {
            if (walk.Get<ScrollView>() is { } scroll)
            {
                return scroll;
            }
        }

        throw new InvalidOperationException($"{obj.Name} is in no list.");
    }
}
