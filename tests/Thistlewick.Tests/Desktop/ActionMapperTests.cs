using System.Numerics;
using Microsoft.Xna.Framework.Input;
using Thistlewick.Desktop.Input;
using Thistlewick.Runtime.Input;

namespace Thistlewick.Tests.Desktop;

public sealed class ActionMapperTests
{
    private static readonly GamePadState NoPad = GamePadState.Default;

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

        Assert.Equal([GameAction.Action, GameAction.Confirm], mapper.Update(space, NoPad));
        Assert.Empty(mapper.Update(space, NoPad));
        Assert.Empty(mapper.Update(new HashSet<Keys>(), NoPad));
        Assert.Equal([GameAction.Back], mapper.Update(new HashSet<Keys> { Keys.Escape }, NoPad));
        Assert.Equal([GameAction.OpenBag], mapper.Update(new HashSet<Keys> { Keys.Tab }, NoPad));
    }

    [Fact]
    public void Rebound_keys_replace_the_defaults()
    {
        InputBindings bindings = InputBindings.Defaults();
        bindings.Keyboard["Action"] = ["J"];
        var mapper = new ActionMapper(bindings);

        Assert.DoesNotContain(GameAction.Action, mapper.Update(new HashSet<Keys> { Keys.Space }, NoPad));
        Assert.Contains(GameAction.Action, mapper.Update(new HashSet<Keys> { Keys.J }, NoPad));
    }
}

public sealed class InputPumpTests
{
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
        pump.ReadKeys(default);
        Assert.Contains(Keys.D, pump.HeldKeys);

        pump.SetScriptKey(Keys.D, down: false);
        pump.ReadKeys(default);
        Assert.DoesNotContain(Keys.D, pump.HeldKeys);
    }
}
