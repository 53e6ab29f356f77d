/*
 * Drives a JoystickBase by calling its pointer methods directly, without stepping the game. Make
 * builds the objects (canvas, root, background, handle) and sets a handle range of 60; a test then
 * sends presses, drags and releases made by At and reads the stick's input and the positions.
 * Pointer positions grow downwards while the stick's input is y up, so expected vertical values
 * change sign between the two.
 */
using System.Numerics;
using Thistlewick.Runtime.Input;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Runtime.Joystick;

public class JoystickTests
{
    /// <summary>
    /// Lies in the left half, where the stick accepts presses, and away from the background's start
    /// at (200, 500), so a move of the background shows.
    /// </summary>
    private static readonly Vector2 Press = new(100, 400);

    /// <summary>Keeps its background where it is, as a stick with a fixed home would.</summary>
    private sealed class StayingJoystick : JoystickBase
    {
        /// <summary>
        /// Leaves out the base press, which would move the background, and treats the press as a
        /// drag: its offset from the background counts as input at once.
        /// </summary>
        public override void OnPointerDown(PointerEvent e) => OnDrag(e);
    }

    /// <summary>
    /// Background and handle start at the same point, so the handle begins centred. Pass a stick to
    /// test a variant; otherwise a plain JoystickBase is made.
    /// </summary>
    private static (TestGame Game, JoystickBase Stick) Make(float deadZone = 0f, JoystickBase? stick = null)
    {
        var game = new TestGame();
        stick ??= new JoystickBase();
        game.Build(scene =>
        {
            SceneObject canvas = scene.CreateObject("Canvas");
            SceneObject root = scene.CreateObject("Fixed Floating Joystick", canvas, new Vector2(200, 500));
            SceneObject background = scene.CreateObject("Background", root, new Vector2(200, 500));
            SceneObject handle = scene.CreateObject("Handle", background, new Vector2(200, 500));
            stick.Background = background;
            stick.Handle = handle;
            stick.HandleRange = 60;
            stick.DeadZone = deadZone;
            root.Add(stick);
        });
        return (game, stick);
    }

    private static PointerEvent At(Vector2 p, int id = 0) => new(id, p);

    [Fact]
    public void A_press_brings_the_background_to_the_finger_with_zero_input()
    {
        var (_, stick) = Make();
        // Switched off first, so that the check on ActiveSelf proves the press switches it on.
        stick.Background!.SetActive(false);
        Assert.True(stick.HitTest(Press));
        stick.OnPointerDown(At(Press));

        Assert.Equal(Press, stick.Background.Position);
        Assert.True(stick.Background.ActiveSelf);
        Assert.Equal(Press, stick.Handle!.Position);
        Assert.True(stick.IsDragging);
        Assert.Equal(Vector2.Zero, stick.Direction);
    }

    /// <summary>
    /// Input is the offset over 60: 30 gives 0.5, and 120 gives 2, cut to 1. The offset (-300, 300)
    /// is (-5, -5) after the flip of y and is scaled to length 1. With a dead zone of 0.2, 6 gives
    /// 0.1 and so zero, while 18 gives 0.3 and stays 0.3: what is left is not stretched.
    /// </summary>
    [Theory]
    [InlineData(30, 0, 0f, 0.5f, 0f)]
    [InlineData(0, -30, 0f, 0f, 0.5f)]
    [InlineData(0, 45, 0f, 0f, -0.75f)]
    [InlineData(120, 0, 0f, 1f, 0f)]
    [InlineData(-300, 300, 0f, -0.70711f, -0.70711f)]
    [InlineData(6, 0, 0.2f, 0f, 0f)]
    [InlineData(18, 0, 0.2f, 0.3f, 0f)]
    public void Dragging_gives_inputs_over_the_range_y_up_clamped_to_the_unit_circle(float dx, float dy, float deadZone, float h, float v)
    {
        var (_, stick) = Make(deadZone);
        stick.OnPointerDown(At(Press));
        stick.OnDrag(At(Press + new Vector2(dx, dy)));

        Assert.Equal(h, stick.Horizontal, 4);
        Assert.Equal(v, stick.Vertical, 4);
        Vector2 handle = stick.Handle!.Position - Press;
        // The handle follows the final input, not the finger: a drag of 120 leaves it 60 from the
        // centre, and one inside the dead zone leaves it centred.
        Assert.Equal(h * 60, handle.X, 2);
        Assert.Equal(-v * 60, handle.Y, 2);
    }

    [Fact]
    public void Release_zeroes_the_input_and_centres_the_handle()
    {
        var (_, stick) = Make();
        stick.OnPointerDown(At(Press));
        stick.OnDrag(At(Press + new Vector2(40, -40)));
        stick.OnPointerUp(At(Press + new Vector2(40, -40)));

        Assert.False(stick.IsDragging);
        Assert.Equal(Vector2.Zero, stick.Direction);
        Assert.Equal(stick.Background!.Position, stick.Handle!.Position);
    }

    [Fact]
    public void A_second_finger_neither_moves_nor_releases_the_stick()
    {
        var (_, stick) = Make();
        stick.OnPointerDown(At(Press, id: 1));
        stick.OnDrag(At(Press + new Vector2(30, 0), id: 1));
        // This point is also in the left half, so the second finger is ignored because the first
        // holds the stick, not because of where it lands.
        stick.OnPointerDown(At(new Vector2(300, 100), id: 2));
        stick.OnDrag(At(new Vector2(0, 0), id: 2));
        stick.OnPointerUp(At(new Vector2(0, 0), id: 2));

        Assert.Equal(Press, stick.Background!.Position);
        Assert.Equal(0.5f, stick.Horizontal, 4);
    }

    /// <summary>
    /// The edge falls between 639 and 640, with 640 itself already outside.
    /// </summary>
    [Theory]
    [InlineData(320, 360, true)]
    [InlineData(0, 0, true)]
    [InlineData(639, 719, true)]
    [InlineData(640, 360, false)]
    [InlineData(1000, 100, false)]
    public void Presses_belong_to_the_stick_only_on_the_left_half(float x, float y, bool hit)
    {
        var (_, stick) = Make();
        Assert.Equal(hit, stick.HitTest(new Vector2(x, y)));
    }

    /// <summary>
    /// Move is already y up and is not flipped. A diagonal is scaled to length 1, and a NaN in one
    /// axis zeroes both.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 1f, 0f)]
    [InlineData(0f, -1f, 0f, -1f)]
    [InlineData(1f, 1f, 0.70711f, 0.70711f)]
    [InlineData(float.NaN, 1f, 0f, 0f)]
    public void Without_a_drag_the_keyboard_move_drives_the_stick(float mx, float my, float h, float v)
    {
        var (game, stick) = Make();
        game.Scene.Input.Move = new Vector2(mx, my);
        Assert.Equal(h, stick.Horizontal, 4);
        Assert.Equal(v, stick.Vertical, 4);

        // Move is still set here, so the result of -30 / 60 = -0.5 shows that a drag takes
        // precedence over the keyboard.
        stick.OnPointerDown(At(Press));
        stick.OnDrag(At(Press + new Vector2(-30, 0)));
        Assert.Equal(new Vector2(-0.5f, 0f), stick.Direction);
    }

    [Fact]
    public void Switching_the_stick_off_mid_drag_lets_go()
    {
        var (_, stick) = Make();
        stick.OnPointerDown(At(Press));
        stick.OnDrag(At(Press + new Vector2(60, 0)));
        stick.Owner.SetActive(false);
        // Switched on again before the checks, so the drag must really have been dropped and not
        // just hidden while the object was off.
        stick.Owner.SetActive(true);

        Assert.False(stick.IsDragging);
        Assert.Equal(Vector2.Zero, stick.Direction);
    }

    [Fact]
    public void Screen_points_convert_into_the_backgrounds_parent_space()
    {
        var (_, stick) = Make();
        SceneObject parent = stick.Background!.Parent!;
        parent.LocalScale = new Vector3(2, 2, 1);
        // The parent stands at (200, 500) with scale 2: (300 - 200) / 2 = 50 and (400 - 500) / 2 =
        // -50.
        Assert.Equal(new Vector2(50, -50), stick.ScreenPointToBackground(new Vector2(300, 400)));

        stick.OnPointerDown(At(new Vector2(300, 400)));
        Assert.Equal(new Vector2(300, 400), stick.Background.Position);
    }

    [Fact]
    public void A_variant_can_keep_the_background_where_it_is_on_press()
    {
        var (_, stick) = Make(stick: new StayingJoystick());
        // The press lands 30 to the right of the background, which gives 30 / 60 = 0.5 without any
        // drag.
        stick.OnPointerDown(At(new Vector2(230, 500)));

        Assert.Equal(new Vector2(200, 500), stick.Background!.Position);
        Assert.Equal(0.5f, stick.Horizontal, 4);
    }
}
