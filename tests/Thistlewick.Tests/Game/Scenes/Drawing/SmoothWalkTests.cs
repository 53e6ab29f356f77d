/*
 * Measures where the walking hero is drawn when 60 Hz frames show a world that moves in 50 Hz
 * steps. DrawnXs collects one x per frame and Steps turns these into movements, which must be
 * nearly even with interpolation and must sometimes be zero without it. The last test checks that
 * the drawn place is only lent: it ends with the Placing scope, and a jump is not blended.
 */
using System.Numerics;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Tests.Game.Screens.Config;

namespace Thistlewick.Tests.Game.Scenes.Drawing;

/// <summary>The 50 Hz world drawn on a 60 Hz screen: the walking hero moves evenly from frame to frame.</summary>
public sealed class SmoothWalkTests
{
    private const double Frame = 1.0 / 60;

    /// <summary>Runs 60 Hz frames and gives the hero's drawn x in each, as the window's drawing sees it.</summary>
    private static List<float> DrawnXs(MainWindowsFixture f, int frames, Func<float> between)
    {
        // The order matters: the host advances first, between() is then asked for this frame's
        // fraction, and x is read inside the scope because the drawn place is gone once it closes.
        var xs = new List<float>();
        for (int i = 0; i < frames; i++)
        {
            f.Host.Advance(Frame);
            using (SmoothMotion.Placing(f.Scene, between()))
            {
                xs.Add(f.Hero.Owner.Position.X);
            }

            f.Scene.FrameShown();
        }

        return xs;
    }

    /// <summary>
    /// Differences of neighbours, so 60 positions give 59 movements.
    /// </summary>
    private static List<float> Steps(List<float> xs) => xs.Zip(xs.Skip(1), (a, b) => b - a).ToList();

    [Fact]
    public void Walking_advances_the_drawn_hero_by_nearly_the_same_amount_every_frame()
    {
        var f = new MainWindowsFixture();
        f.Scene.Input.Move = new Vector2(1, 0);
        // The first 30 frames are thrown away, which keeps the start of the walk out of the
        // measured movements.
        DrawnXs(f, 30, () => f.Host.Interpolation);

        List<float> steps = Steps(DrawnXs(f, 60, () => f.Host.Interpolation));

        float mean = steps.Average();
        Assert.True(mean > 0, "the hero must be walking right");
        Assert.All(steps, step => Assert.InRange(step, mean * 0.8f, mean * 1.2f));
    }

    [Fact]
    public void Drawn_only_at_the_steps_the_picture_repeats_about_one_frame_in_six()
    {
        var f = new MainWindowsFixture();
        f.Scene.Input.Move = new Vector2(1, 0);
        DrawnXs(f, 30, () => 1f);

        List<float> steps = Steps(DrawnXs(f, 60, () => 1f));

        // 60 frames last one second, which holds 50 steps, so about 10 frames find no new step and
        // repeat the place.
        Assert.InRange(steps.Count(step => step == 0f), 8, 12);
    }

    [Fact]
    public void The_rules_never_see_the_drawn_place_and_a_jump_is_drawn_at_once()
    {
        var f = new MainWindowsFixture();
        f.Scene.Input.Move = new Vector2(1, 0);
        f.Host.Advance(0.1);
        // Half of a 0.02 s step.
        f.Host.Advance(0.01);
        Vector2 stepped = f.Hero.Owner.Position;

        using (SmoothMotion.Placing(f.Scene, 0.5f))
        {
            Assert.NotEqual(stepped, f.Hero.Owner.Position);
        }

        Assert.Equal(stepped, f.Hero.Owner.Position);

        f.Scene.Input.Move = Vector2.Zero;
        f.Host.StepOnce();
        // Set by hand after the step, with the stick released. A blend at 0.5 would put the hero
        // between his old place and this one.
        f.Hero.Owner.Position = new Vector2(-30, 40);
        using (SmoothMotion.Placing(f.Scene, 0.5f))
        {
            Assert.Equal(new Vector2(-30, 40), f.Hero.Owner.Position);
        }
    }
}
