/*
 * Drives the farm scene without a window and reads the alpha of the joystick and the action button
 * as the kind of input changes. Farm loads the scene, Walk and Press play the part of keys, and
 * SendPointer that of a finger. After key input the fader waits HideAfterSeconds and then fades
 * over FadeSeconds. The waiting times are built from these two constants with a small margin, so
 * the tests follow when the constants change.
 */
using System.Numerics;
using Thistlewick.Game.Core;
using Thistlewick.Game.Scenes;
using Thistlewick.Game.Screens.TouchControls;
using Thistlewick.Runtime.Input;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Toggles;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Game.Screens.TouchControls;

/// <summary>The joystick and the action button show for touch and fade for keys and pads, unless the player keeps them.</summary>
public sealed class TouchControlsTests
{
    /// <summary>
    /// The store is filled before "Main" loads, so that the scene starts with these values. The
    /// single step lets the scene begin running before a test looks at it.
    /// </summary>
    private static TestGame Farm(int language = 1)
    {
        var game = new TestGame(scenes: ThistlewickGame.CreateScenes());
        SaveKeys.Lang.Write(game.Store, language);
        game.Store.SetInt("First", 1);
        game.Load("Main");
        game.Step();
        return game;
    }

    private static TouchControlsFader Fader(TestGame game) => game.Scene.Find("TouchControls")!.Require<TouchControlsFader>();

    private static float[] Alphas(TestGame game) =>
        [game.Scene.Find("Fixed Floating Joystick")!.Require<CanvasGroup>().Alpha, game.Scene.Find("ActionButton")!.Require<CanvasGroup>().Alpha];

    /// <summary>
    /// Sets the direction again before each step, so the input holds for the whole walk. One step
    /// is 0.02 s, so a walk of 1 s takes 50 steps. The direction is cleared at the end, so that
    /// later steps do not go on walking.
    /// </summary>
    private static void Walk(TestGame game, double seconds)
    {
        for (int i = 0; i < (int)Math.Round(seconds / 0.02); i++)
        {
            game.Scene.Input.Move = new Vector2(1, 0);
            game.Step();
        }

        game.Scene.Input.Move = Vector2.Zero;
    }

    [Fact]
    public void They_show_at_first_and_fade_a_few_seconds_after_the_keys_take_over_even_while_walking_on()
    {
        TestGame game = Farm();
        Assert.Equal([1f, 1f], Alphas(game));

        // Stops 0.1 s, or five steps, before the delay is over, when nothing may have faded yet.
        Walk(game, TouchControlsFader.HideAfterSeconds - 0.1);
        Assert.Equal([1f, 1f], Alphas(game));

        // The first 0.1 s completes the delay, then comes the whole fade, and the last 0.1 s is
        // margin. The keys stay held throughout, so this would fail if each walking step restarted
        // the delay.
        Walk(game, 0.1 + TouchControlsFader.FadeSeconds + 0.1);
        Assert.Equal([0f, 0f], Alphas(game));
    }

    [Fact]
    public void A_key_press_alone_also_starts_the_fade_and_a_touch_brings_them_back_at_once()
    {
        TestGame game = Farm();
        game.Scene.Input.Press(GameAction.OpenBag);
        game.Step();
        // No further input is sent, so one key press has to be enough to carry the delay and the
        // fade through.
        game.Run(TouchControlsFader.HideAfterSeconds + TouchControlsFader.FadeSeconds + 0.1);
        Assert.Equal(0f, Fader(game).Shown);

        game.Scene.Input.SendPointer(PointerPhase.Down, new PointerEvent(0, new Vector2(200, 500)));

        // There is no step between the touch and this check: the pointer event itself has to
        // restore the full alpha.
        Assert.Equal([1f, 1f], Alphas(game));
        game.Scene.Input.SendPointer(PointerPhase.Up, new PointerEvent(0, new Vector2(200, 500)));
        // After a touch, time alone must not hide the controls, even past the whole delay.
        game.Run(TouchControlsFader.HideAfterSeconds + 1);
        Assert.Equal(1f, Fader(game).Shown);
    }

    [Theory]
    // A keyboard player's first minutes go by in windows: the prologue, the help, the bag.
    [InlineData(GameAction.NavigateDown)]
    [InlineData(GameAction.FocusNext)]
    [InlineData(GameAction.Confirm)]
    public void Keys_that_a_window_takes_also_start_the_fade(GameAction key)
    {
        TestGame game = Farm();
        // With the window open the key goes to the window and not to the farm, and the fader still
        // has to notice it.
        ToggleKit.For(game.Scene).TurnOn("ConfigWindow");
        game.Step();

        game.Scene.Input.Press(key);
        game.Step();
        game.Run(TouchControlsFader.HideAfterSeconds + TouchControlsFader.FadeSeconds + 0.1);

        Assert.Equal(0f, Fader(game).Shown);
    }

    [Fact]
    public void Faded_controls_still_answer_a_touch()
    {
        TestGame game = Farm();
        Walk(game, TouchControlsFader.HideAfterSeconds + TouchControlsFader.FadeSeconds + 0.1);
        Button action = game.Scene.Find("ActionButton")!.Require<Button>();
        // Fading changes only how the button looks. At zero alpha it must stay pressable, or a
        // player returning to touch would miss the first press.
        Assert.True(action.CanBePressed);
    }

    [Theory]
    [InlineData(0, "タッチ操作：自動", "タッチ操作：常に表示")]
    [InlineData(1, "Touch controls: auto", "Touch controls: always")]
    [InlineData(2, "触控按钮：自动", "触控按钮：始终显示")]
    [InlineData(3, "터치 조작: 자동", "터치 조작: 항상 표시")]
    public void The_settings_switch_keeps_them_in_view_and_names_its_state(int language, string auto, string always)
    {
        TestGame game = Farm(language);
        ToggleKit.For(game.Scene).TurnOn("ConfigWindow");
        game.Step();
        Button button = game.Scene.Find("TouchControlsButton")!.Require<Button>();
        Text caption = button.Owner.Child(0).Require<Text>();
        Assert.Equal(auto, caption.Content);

        Assert.True(button.Click());

        Assert.Equal(always, caption.Content);
        Assert.True(game.Services.Options.AlwaysShowTouchControls);
        ToggleKit.For(game.Scene).TurnOff("ConfigWindow");
        // This walk is longer than the delay and the fade together, so without the switch both
        // alphas would be 0 by now.
        Walk(game, TouchControlsFader.HideAfterSeconds + TouchControlsFader.FadeSeconds + 0.5);
        Assert.Equal([1f, 1f], Alphas(game));

        ToggleKit.For(game.Scene).TurnOn("ConfigWindow");
        Assert.True(button.Click());
        Assert.Equal(auto, caption.Content);
        Assert.False(game.Services.Options.AlwaysShowTouchControls);
    }
}
