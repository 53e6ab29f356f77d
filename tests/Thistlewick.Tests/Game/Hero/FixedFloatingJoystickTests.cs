/*
 * Checks the on-screen stick through the hero fixture: where its background rests, how it follows
 * a finger, and how it moves the hero. The tests send pointer events straight to the joystick and
 * read its state at once; only the last one steps the game, because the hero has to take up the
 * stick's direction.
 */
using System.Numerics;
using Thistlewick.Game.Hero;
using Thistlewick.Runtime.Input;

namespace Thistlewick.Tests.Game.Hero;

public class FixedFloatingJoystickTests
{
    private static readonly Vector2 Home = new(190, 530);

    [Fact]
    public void On_the_first_frame_the_background_shows_at_home_with_zero_input()
    {
        var f = new HeroFixture();
        FixedFloatingJoystick stick = f.Hud.Joystick;

        Assert.Equal(Home, stick.InitPos);
        Assert.Equal(Home, stick.Background!.Position);
        Assert.True(stick.Background.ActiveInHierarchy);
        Assert.Equal(Vector2.Zero, stick.Direction);
        Assert.False(stick.IsDragging);
    }

    [Fact]
    public void A_press_brings_the_background_under_the_finger_and_a_release_sends_it_home()
    {
        var f = new HeroFixture();
        FixedFloatingJoystick stick = f.Hud.Joystick;
        var press = new Vector2(300, 400);

        stick.OnPointerDown(new PointerEvent(3, press));
        stick.OnDrag(new PointerEvent(3, press + new Vector2(50, 0)));
        Assert.Equal(press, stick.Background!.Position);
        // The drag counts from the press point: 50 to the right gives 0.5, so 100 is a full push.
        // Measured from Home it would have been 160.
        Assert.Equal(0.5f, stick.Horizontal, 4);

        stick.OnPointerUp(new PointerEvent(3, press + new Vector2(50, 0)));
        Assert.Equal(Home, stick.Background.Position);
        Assert.Equal(Home, stick.Handle!.Position);
        Assert.Equal(Vector2.Zero, stick.Direction);
        // After a release the background goes home but stays visible.
        Assert.True(stick.Background.ActiveSelf);
    }

    [Fact]
    public void A_second_finger_does_not_send_the_held_stick_home()
    {
        var f = new HeroFixture();
        FixedFloatingJoystick stick = f.Hud.Joystick;
        var press = new Vector2(300, 400);

        stick.OnPointerDown(new PointerEvent(1, press));
        // Finger 2 did not start the drag, so its release must leave finger 1's hold alone.
        stick.OnPointerUp(new PointerEvent(2, new Vector2(100, 100)));
        Assert.Equal(press, stick.Background!.Position);
        Assert.True(stick.IsDragging);
    }

    [Fact]
    public void The_stick_drives_the_hero()
    {
        var f = new HeroFixture();
        var press = new Vector2(300, 400);
        f.Hud.Joystick.OnPointerDown(new PointerEvent(1, press));
        f.Hud.Joystick.OnDrag(new PointerEvent(1, press + new Vector2(-100, 0)));
        f.Game.Step();

        // A drag of -100 is a full push to the left, giving -1 times the speed of 3.1 without the
        // mantle. The negative scale turns the picture to face left.
        Assert.Equal(-3.1f, f.Body.Velocity.X, 4);
        Assert.Equal(-1f, f.HeroObject.LocalScale.X);
    }
}
