/*
 * Checks how a tween's value and state depend on elapsed time, under eases, delays, loops and
 * unusable durations. Each test scales the fixture's body from 1, runs the game for a given time
 * and compares the scale with a hand-computed value. The boundaries matter most: a tween must be
 * finished, and no longer active, exactly when its time is up.
 */
using System.Numerics;
using Thistlewick.Runtime.Tweens;

namespace Thistlewick.Tests.Runtime.Tweens;

public class TweenTimingTests
{
    [Theory]
    [InlineData(Ease.OutQuad, 0.1, 2.5f)] // half the time, three quarters of the way
    [InlineData(Ease.Linear, 0.1, 2.0f)]
    [InlineData(Ease.OutQuad, 0.04, 1.72f)] // t = 0.2: 0.2 * 1.8 = 0.36 of the way
    [InlineData(Ease.OutQuad, 0.2, 3.0f)]
    [InlineData(Ease.Linear, 1.0, 3.0f)]
    public void Value_follows_the_ease_over_the_duration(Ease ease, double seconds, float expected)
    {
        var f = new TweenFixture();
        Tween tween = Tweening.ScaleTo(f.Body, 3f, 0.2f, f.Owner).SetEase(ease);

        f.Run(seconds);

        // The scale covers 2 units, so 0.36 of the way gives 1 + 2 * 0.36 = 1.72.
        Assert.Equal(expected, f.ScaleX, 3);
        // At exactly 0.2 seconds the tween must already be inactive.
        Assert.Equal(seconds < 0.2, tween.IsActive);
    }

    [Fact]
    public void The_default_ease_is_out_quad()
    {
        var f = new TweenFixture();
        Assert.Equal(Ease.OutQuad, Tweening.ScaleTo(f.Body, 3f, 0.2f, f.Owner).Ease);
    }

    [Fact]
    public void A_delayed_tween_waits_then_starts_from_the_value_at_the_end_of_its_delay()
    {
        var f = new TweenFixture();
        Tweening.ScaleTo(f.Body, 3f, 0.2f, f.Owner).SetDelay(0.2f).SetEase(Ease.Linear);

        f.Run(0.1);
        Assert.Equal(1f, f.ScaleX);
        // Moves the body during the delay. The tween must start from 2, which makes the half-way
        // value 2.5; a start captured at creation would give 2.
        f.Body.LocalScale = new Vector3(2f);
        f.Run(0.1);
        Assert.Equal(2f, f.ScaleX, 3);
        f.Run(0.1);
        Assert.Equal(2.5f, f.ScaleX, 3);
        f.Run(0.1);
        Assert.Equal(3f, f.ScaleX, 3);
    }

    /// <summary>
    /// One trip there and back takes 0.4 seconds. 10.1 is 25 trips plus 0.1, so the value is 1.5
    /// again, and 10.4 is 26 whole trips, which ends at 1.
    /// </summary>
    public static TheoryData<double, float> EndlessYoyoSamples => new()
    {
        { 0.1, 1.5f }, { 0.2, 2f }, { 0.3, 1.5f }, { 0.4, 1f }, { 0.5, 1.5f }, { 0.6, 2f }, { 10.1, 1.5f }, { 10.4, 1f },
    };

    [Theory]
    [MemberData(nameof(EndlessYoyoSamples))]
    public void An_endless_yoyo_goes_back_and_forth_and_never_completes(double seconds, float expected)
    {
        var f = new TweenFixture();
        bool completed = false;
        Tween tween = Tweening.ScaleTo(f.Body, 2f, 0.2f, f.Owner).SetEase(Ease.Linear).SetLoops(-1, yoyo: true)
            .OnComplete(() => completed = true);

        f.Run(seconds);

        Assert.Equal(expected, f.ScaleX, 3);
        Assert.True(tween.IsPlaying);
        Assert.False(completed);
    }

    [Theory]
    [InlineData(false, 0.3, 1.5f, true)] // second pass starts again from the start value
    [InlineData(false, 0.4, 2f, false)]
    [InlineData(true, 0.3, 1.5f, true)] // second pass runs backwards
    [InlineData(true, 0.4, 1f, false)] // two yoyo passes end where they began
    public void Counted_loops_replay_and_then_complete(bool yoyo, double seconds, float expected, bool stillActive)
    {
        var f = new TweenFixture();
        int completions = 0;
        Tween tween = Tweening.ScaleTo(f.Body, 2f, 0.2f, f.Owner).SetEase(Ease.Linear).SetLoops(2, yoyo)
            .OnComplete(() => completions++);

        f.Run(seconds);
        // Once the loops are over, a further second must neither move the value nor raise the
        // completion again.
        f.Run(stillActive ? 0 : 1);

        Assert.Equal(expected, f.ScaleX, 3);
        Assert.Equal(stillActive, tween.IsActive);
        Assert.Equal(stillActive ? 0 : 1, completions);
    }

    /// <summary>
    /// NaN belongs here because it fails every ordered comparison, so a test for zero or less would
    /// not catch it.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    public void A_tween_without_a_usable_duration_jumps_to_its_end_on_the_next_step(float duration)
    {
        var f = new TweenFixture();
        bool completed = false;
        Tweening.ScaleTo(f.Body, 4f, duration, f.Owner).OnComplete(() => completed = true);

        // Creating the tween writes nothing; the jump waits for the next step.
        Assert.Equal(1f, f.ScaleX);
        f.Game.Step();

        Assert.Equal(4f, f.ScaleX);
        Assert.True(completed);
    }
}
