/*
 * Checks what ends, holds or replaces a tween: pause and play, kill, a destroyed owner or target,
 * a rival on the same value, and callbacks that change the set of tweens. Each test starts tweens
 * on a TweenFixture, runs the game for part of their duration, interferes, and runs on for long
 * enough that a tween wrongly left alive would show. Most use a linear ease, so the expected value
 * follows directly from the elapsed share of the duration.
 */
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Tweens;

namespace Thistlewick.Tests.Runtime.Tweens;

public class TweenLifetimeTests
{
    [Fact]
    public void Pause_freezes_the_value_and_play_resumes_from_there()
    {
        var f = new TweenFixture();
        Tween tween = Tweening.ScaleTo(f.Body, 3f, 0.2f, f.Owner).SetEase(Ease.Linear);
        f.Run(0.1);

        tween.Pause();
        f.Run(1.0);
        // Half of the way from 1 to 3. The paused second is five times the duration, so a tween
        // that kept counting would have reached 3.
        Assert.Equal(2f, f.ScaleX, 3);
        Assert.True(tween.IsActive);
        Assert.False(tween.IsPlaying);

        tween.Play();
        f.Run(0.06);
        // The running time is 0.1 + 0.06 = 0.16 of 0.2 seconds, or 80 percent: 1 + 2 * 0.8 = 2.6.
        Assert.Equal(2.6f, f.ScaleX, 3);
        f.Run(0.04);
        Assert.Equal(3f, f.ScaleX, 3);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Kill_leaves_the_value_where_it_was_and_skips_the_completion()
    {
        var f = new TweenFixture();
        bool completed = false;
        Tween tween = Tweening.ScaleTo(f.Body, 3f, 0.2f, f.Owner).SetEase(Ease.Linear).OnComplete(() => completed = true);
        f.Run(0.1);

        tween.Kill();
        f.Run(1.0);

        Assert.Equal(2f, f.ScaleX, 3);
        Assert.False(tween.IsActive);
        Assert.False(completed);
        // Play resumes a paused tween but must not revive a killed one.
        tween.Play();
        f.Run(0.2);
        Assert.Equal(2f, f.ScaleX, 3);
    }

    [Fact]
    public void Destroying_the_owner_kills_its_tweens_and_leaves_the_others()
    {
        var f = new TweenFixture();
        bool completed = false;
        Tween owned = Tweening.ScaleXTo(f.Body, 3f, 0.2f, f.Owner).SetEase(Ease.Linear).OnComplete(() => completed = true);
        // A second owner on another object, so that its tween outlives the destruction of the
        // first owner.
        var other = f.Body.Add<TweenFixture.Holder>();
        Tween kept = Tweening.ScaleYTo(f.Body, 3f, 0.2f, other).SetEase(Ease.Linear);
        f.Run(0.1);

        f.Game.Scene.Destroy(f.Owner.Owner);
        f.Run(0.2);

        Assert.False(owned.IsActive);
        Assert.False(completed);
        // Only an upper bound, because the owned tween may still advance during the step in which
        // the destruction takes effect.
        Assert.True(f.ScaleX < 3f);
        Assert.Equal(3f, f.Body.LocalScale.Y, 3);
        // This one is inactive because it finished at 3, whereas the owned tween was killed on the
        // way.
        Assert.False(kept.IsActive);
        Assert.Equal(0, f.Game.Scene.Tweens.ActiveCount);
    }

    [Fact]
    public void A_tween_whose_target_was_destroyed_dies_quietly()
    {
        var f = new TweenFixture();
        bool completed = false;
        Tween tween = Tweening.ColorTo(f.Sprite, Rgba.Red, 0.2f, f.Owner).OnComplete(() => completed = true);
        f.Run(0.1);

        // Destroys the target while the owner lives on, so the tween must notice the loss by
        // itself.
        f.Game.Scene.Destroy(f.Body);
        f.Run(0.5);

        Assert.False(tween.IsActive);
        Assert.False(completed);
    }

    [Fact]
    public void A_tween_started_for_a_destroyed_owner_never_runs()
    {
        var f = new TweenFixture();
        f.Game.Scene.Destroy(f.Owner.Owner);
        // Completes the destruction first, so the tween below is started for an owner that is
        // already gone.
        f.Game.Step();

        Tween tween = Tweening.ScaleTo(f.Body, 3f, 0.2f, f.Owner);
        f.Run(0.4);

        // Starting it does not throw; the caller gets a tween that is not active.
        Assert.False(tween.IsActive);
        Assert.Equal(1f, f.ScaleX);
    }

    [Fact]
    public void Of_two_tweens_on_one_value_the_one_started_last_wins()
    {
        var f = new TweenFixture();
        // Both tweens write the same scale in every step, and the later one writes last, so the
        // value ends at 3 and not 5.
        Tweening.ScaleTo(f.Body, 5f, 0.2f, f.Owner);
        Tweening.ScaleTo(f.Body, 3f, 0.2f, f.Owner);

        f.Run(0.2);

        Assert.Equal(3f, f.ScaleX, 3);
    }

    [Fact]
    public void A_hit_flash_goes_red_and_back_through_a_delayed_second_tween()
    {
        var f = new TweenFixture();
        Tweening.ColorTo(f.Sprite, Rgba.Red, 0.2f, f.Owner);
        // Reads its start colour when the delay ends, by which time the first tween has reached
        // red; a start read now would be white and the way back would not show.
        Tweening.ColorTo(f.Sprite, Rgba.White, 0.2f, f.Owner).SetDelay(0.2f);

        f.Run(0.2);
        Assert.Equal(Rgba.Red, f.Sprite.Color);
        f.Run(0.1);
        // Green returns from 0 to 1 with the default OutQuad ease, which covers three quarters of
        // the way in half the time.
        Assert.Equal(0.75f, f.Sprite.Color.G, 3);
        f.Run(0.1);
        Assert.Equal(Rgba.White, f.Sprite.Color);
    }

    [Fact]
    public void Completion_callbacks_may_kill_and_start_tweens()
    {
        var f = new TweenFixture();
        Tween victim = Tweening.ScaleYTo(f.Body, 9f, 1f, f.Owner);
        Tween? follower = null;
        Tween first = Tweening.ScaleXTo(f.Body, 2f, 0.1f, f.Owner).SetEase(Ease.Linear);
        first.OnComplete(() =>
        {
            victim.Kill();
            // Killing the tween whose completion is running must do no harm, and starting another
            // here changes the runner's set while it is advancing.
            first.Kill();
            follower = Tweening.ScaleXTo(f.Body, 4f, 0.1f, f.Owner).SetEase(Ease.Linear);
        });

        f.Run(0.1);
        Assert.NotNull(follower);
        Assert.Equal(2f, f.ScaleX, 3); // the follower first moves on the next step
        float frozenY = f.Body.LocalScale.Y;
        f.Run(0.1);

        Assert.Equal(4f, f.ScaleX, 3);
        // The victim would have needed a full second to reach 9, so an unchanged height shows that
        // the kill inside the callback took hold.
        Assert.Equal(frozenY, f.Body.LocalScale.Y);
        Assert.False(victim.IsActive);
        Assert.False(follower!.IsActive);
    }

    [Fact]
    public void A_pause_during_the_delay_holds_the_delay_too()
    {
        var f = new TweenFixture();
        Tween tween = Tweening.ScaleTo(f.Body, 3f, 0.2f, f.Owner).SetDelay(0.2f).SetEase(Ease.Linear);
        f.Run(0.1);
        tween.Pause();
        f.Run(1.0);
        tween.Play();

        // With the 0.1 seconds before the pause this completes the 0.2 second delay, so the scale
        // is still exactly 1; the next 0.1 seconds bring it half way, to 2.
        f.Run(0.1);
        Assert.Equal(1f, f.ScaleX);
        f.Run(0.1);
        Assert.Equal(2f, f.ScaleX, 3);
    }
}
