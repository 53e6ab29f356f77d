/*
 * Checks how held keys, pad buttons and the stick become a move vector and a list of pressed
 * actions. The first class feeds ActionMapper.Update one frame at a time and reads the presses it
 * returns and Move, so the mapper's memory of the frame before matters. The second drives
 * InputPump as the window does: ReadKeys gathers real and scripted input, then WriteActions puts
 * the result into the scene's input, where presses stay until a step has run.
 */
using System.Numerics;
using Microsoft.Xna.Framework.Input;
using Thistlewick.Desktop.Input;
using Thistlewick.Runtime.Input;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Desktop;

/// <summary>
/// Each test builds its own mapper, because what counts as a new press depends on the frames it has
/// already seen.
/// </summary>
public sealed class ActionMapperTests
{
    /// <summary>
    /// Passed where only keys matter, so the pad adds neither a press nor any movement.
    /// </summary>
    private static readonly GamePadState NoPad = GamePadState.Default;

    /// <summary>
    /// Opposite keys cancel: W and S held together give 0, 0, the same as no key at all.
    /// </summary>
    [Theory]
    [InlineData(new[] { Keys.D }, 1, 0)]
    [InlineData(new[] { Keys.Left }, -1, 0)]
    [InlineData(new[] { Keys.W, Keys.S }, 0, 0)]
    [InlineData(new Keys[0], 0, 0)]
    public void Held_keys_drive_the_move_axis(Keys[] keys, float x, float y)
    {
        var mapper = new ActionMapper(InputBindings.Defaults());

        mapper.Update(keys.ToHashSet(), NoPad);

        Assert.Equal(new Vector2(x, y), mapper.Move);
    }

    /// <summary>
    /// W and D alone would add up to (1, 1) with a length of about 1.41; the mapper must bring that
    /// back to 1, compared to four decimals.
    /// </summary>
    [Fact]
    public void Diagonal_keys_move_no_faster_than_one_key()
    {
        var mapper = new ActionMapper(InputBindings.Defaults());

        mapper.Update(new HashSet<Keys> { Keys.W, Keys.D }, NoPad);

        Assert.Equal(1f, mapper.Move.Length(), 4);
    }

    [Fact]
    public void An_action_is_pressed_once_per_key_press_not_every_frame_it_is_held()
    {
        var mapper = new ActionMapper(InputBindings.Defaults());
        var space = new HashSet<Keys> { Keys.Space };

        // One key may stand for several actions, and the comparison also fixes their order: Action
        // before Confirm.
        Assert.Equal([GameAction.Action, GameAction.Confirm], mapper.Update(space, NoPad));
        Assert.Empty(mapper.Update(space, NoPad));
        // Letting go is not a press either; it only makes the key ready to count again.
        Assert.Empty(mapper.Update(new HashSet<Keys>(), NoPad));
        Assert.Equal([GameAction.Back], mapper.Update(new HashSet<Keys> { Keys.Escape }, NoPad));
        Assert.Equal([GameAction.OpenBag, GameAction.FocusNext], mapper.Update(new HashSet<Keys> { Keys.Tab }, NoPad));
        Assert.Equal([GameAction.OpenLog], mapper.Update(new HashSet<Keys> { Keys.L }, NoPad));
    }

    /// <summary>
    /// The same mapper passes from key to d-pad to stick without an idle frame between, so a new
    /// direction must count at once even though another was held the frame before.
    /// </summary>
    [Fact]
    public void Walk_keys_the_d_pad_and_the_stick_give_one_navigation_press_each_time_they_go_down()
    {
        var mapper = new ActionMapper(InputBindings.Defaults());
        var downPad = new GamePadState(Microsoft.Xna.Framework.Vector2.Zero, Microsoft.Xna.Framework.Vector2.Zero, 0, 0, Buttons.DPadDown);
        var stickLeft = new GamePadState(new Microsoft.Xna.Framework.Vector2(-0.9f, 0), Microsoft.Xna.Framework.Vector2.Zero, 0f, 0f, []);

        Assert.Equal([GameAction.NavigateUp], mapper.Update(new HashSet<Keys> { Keys.Up }, NoPad));
        Assert.Empty(mapper.Update(new HashSet<Keys> { Keys.Up }, NoPad));
        Assert.Equal([GameAction.NavigateDown], mapper.Update(new HashSet<Keys>(), downPad));
        Assert.Equal([GameAction.NavigateLeft], mapper.Update(new HashSet<Keys>(), stickLeft));
        // The stick held over follows the key rule: no second press while it stays left.
        Assert.Empty(mapper.Update(new HashSet<Keys>(), stickLeft));
        // The stick's own strength reaches Move, -0.9 and not a full -1, although navigation
        // treats it as a plain press.
        Assert.Equal(new Vector2(-0.9f, 0), mapper.Move);
    }

    [Fact]
    public void A_held_direction_repeats_its_navigation_press_after_a_pause_but_the_action_keys_never_repeat()
    {
        var mapper = new ActionMapper(InputBindings.Defaults());
        // Both keys are held through the same frames, so the two counts below differ only by the
        // kind of action.
        var held = new HashSet<Keys> { Keys.Down, Keys.Space };
        var presses = new List<GameAction>();
        for (int frame = 0; frame < 38; frame++)
        {
            // 38 frames of 20 ms: the press, then repeats at 0.4, 0.5, 0.6 and 0.7 s.
            presses.AddRange(mapper.Update(held, NoPad, 0.02));
        }

        // One press on the first frame plus four repeats makes 5; the 38 frames end at 0.76 s,
        // before a repeat at 0.8 s.
        Assert.Equal(5, presses.Count(p => p == GameAction.NavigateDown));
        Assert.Equal(1, presses.Count(p => p == GameAction.Action));
        // Let go and press again: one press at once, and the wait before repeating starts over.
        Assert.Empty(mapper.Update(new HashSet<Keys>(), NoPad, 0.02));
        Assert.Equal([GameAction.NavigateDown], mapper.Update(new HashSet<Keys> { Keys.Down }, NoPad, 0.02));
        // 0.3 s is longer than the 0.1 s between repeats but shorter than the first wait of 0.4 s,
        // so a wait carried over from the earlier hold would show up here as a press.
        Assert.Empty(mapper.Update(new HashSet<Keys> { Keys.Down }, NoPad, 0.3));
    }

    [Fact]
    public void Rebound_keys_replace_the_defaults()
    {
        InputBindings bindings = InputBindings.Defaults();
        // Only the Action entry changes, before the mapper is built. Space also gives Confirm by
        // default, so the checks below look for Action alone and not for an empty list.
        bindings.Keyboard["Action"] = ["J"];
        var mapper = new ActionMapper(bindings);

        Assert.DoesNotContain(GameAction.Action, mapper.Update(new HashSet<Keys> { Keys.Space }, NoPad));
        Assert.Contains(GameAction.Action, mapper.Update(new HashSet<Keys> { Keys.J }, NoPad));
    }
}

public sealed class InputPumpTests
{
    /// <summary>
    /// Either Alt key takes Enter out of HeldKeys; Enter alone stays in.
    /// </summary>
    [Theory]
    [InlineData(new[] { Keys.Enter }, true)]
    [InlineData(new[] { Keys.LeftAlt, Keys.Enter }, false)]
    [InlineData(new[] { Keys.RightAlt, Keys.Enter }, false)]
    public void Alt_enter_is_kept_for_full_screen_and_presses_nothing(Keys[] keys, bool enterHeld)
    {
        var pump = new InputPump(InputBindings.Defaults());

        pump.ReadKeys(new KeyboardState(keys));

        Assert.Equal(enterHeld, pump.HeldKeys.Contains(Keys.Enter));
    }

    [Fact]
    public void Keys_a_script_holds_count_until_it_lets_go()
    {
        var pump = new InputPump(InputBindings.Defaults());

        pump.SetScriptKey(Keys.D, down: true);
        // The real keyboard state is empty here, so D can only come from the script.
        pump.ReadKeys(default);
        Assert.Contains(Keys.D, pump.HeldKeys);

        pump.SetScriptKey(Keys.D, down: false);
        pump.ReadKeys(default);
        Assert.DoesNotContain(Keys.D, pump.HeldKeys);
    }

    /// <summary>
    /// The key is already up when ReadKeys runs, so looking at the held keys alone would miss it.
    /// The pump has to remember the tap from SetScriptKey or NoteKeyDown and hand it on for one
    /// frame.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tap_shorter_than_a_frame_still_presses_once(bool fromScript)
    {
        var pump = new InputPump(InputBindings.Defaults());
        var game = new TestGame();
        game.Build(_ => { });
        if (fromScript)
        {
            pump.SetScriptKey(Keys.Escape, down: true);
            pump.SetScriptKey(Keys.Escape, down: false);
        }
        else
        {
            pump.NoteKeyDown(Keys.Escape);
        }

        pump.ReadKeys(default);
        pump.WriteActions(game.Scene, default);
        Assert.Equal([GameAction.Back], game.Scene.Input.PressedThisStep);

        // The step clears the first Back from the scene; without it the old press would still be
        // there and hide whether the pump wrote a second one.
        game.Step();
        pump.ReadKeys(default);
        pump.WriteActions(game.Scene, default);
        Assert.Empty(game.Scene.Input.PressedThisStep);
    }

    [Fact]
    public void Script_pad_buttons_and_the_stick_drive_the_actions_and_the_walk_like_a_real_pad()
    {
        var pump = new InputPump(InputBindings.Defaults());
        var game = new TestGame();
        game.Build(_ => { });

        pump.SetScriptButton(Buttons.A, down: true);
        // A is let go before the pump reads, so this is also a tap shorter than a frame, this time
        // on the pad.
        pump.SetScriptButton(Buttons.A, down: false);
        // Y points up, so -1 is down: it gives NavigateDown as well as the downward move.
        pump.ScriptStick = new Vector2(0, -1);
        pump.ReadKeys(default);
        pump.WriteActions(game.Scene, default);

        Assert.Equal([GameAction.Action, GameAction.Confirm, GameAction.NavigateDown], game.Scene.Input.PressedThisStep);
        Assert.Equal(new Vector2(0, -1), game.Scene.Input.Move);

        game.Step();
        // With the stick back at the middle, Move must return to zero, and Start is the only new
        // press.
        pump.ScriptStick = Vector2.Zero;
        pump.SetScriptButton(Buttons.Start, down: true);
        pump.ReadKeys(default);
        pump.WriteActions(game.Scene, default);
        Assert.Equal([GameAction.Back], game.Scene.Input.PressedThisStep);
        Assert.Equal(Vector2.Zero, game.Scene.Input.Move);
    }

    [Fact]
    public void A_press_written_in_a_frame_that_runs_no_step_waits_for_the_next_step()
    {
        var game = new TestGame();
        game.Build(_ => { });
        game.Scene.Input.Press(GameAction.OpenBag);

        // Advance returns how many steps it ran. 5 ms is too short for one, so the press must
        // survive; 16 ms more runs a single step, which uses it up.
        Assert.Equal(0, game.Host.Advance(0.005));
        Assert.Equal([GameAction.OpenBag], game.Scene.Input.PressedThisStep);
        Assert.Equal(1, game.Host.Advance(0.016));
        Assert.Empty(game.Scene.Input.PressedThisStep);
    }
}
