/*
 * Checks that restarting a tween behaves like killing it and starting a new one, but reuses the
 * same object and allocates nothing. The main test plays both ways side by side in two separate
 * scenes and compares them after every step. The others cover the dropped completion and the new
 * place in the running order, the allocation count, and the refusal of a tween that animates more
 * than one number.
 */
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Tweens;

namespace Thistlewick.Tests.Runtime.Tweens;

public class TweenRestartTests
{
    /// <summary>Steps at which the end value flips between 1 and -1: half way, at once, after the end, twice in one step.</summary>
    public static TheoryData<int[]> Reversals => new()
    {
        new[] { 9 },
        new[] { 1, 2, 3 },
        new[] { 5, 30, 31, 40 },
        new[] { 4, 4, 12 },
    };

    [Theory]
    [MemberData(nameof(Reversals))]
    public void A_restarted_tween_plays_step_for_step_like_a_killed_one_replaced_by_a_new_one(int[] reversalSteps)
    {
        var restarted = new TweenFixture();
        var replaced = new TweenFixture();
        Tween kept = Tweening.ScaleXTo(restarted.Body, -1f, 0.3f, restarted.Owner);
        Tween? latest = Tweening.ScaleXTo(replaced.Body, -1f, 0.3f, replaced.Owner);
        float to = -1f;

        for (int step = 0; step < 60; step++)
        {
            // Runs once per matching entry, so the set 4, 4, 12 flips the end twice before step 4
            // is played: from -1 to 1 and back to -1.
            foreach (int _ in reversalSteps.Where(s => s == step))
            {
                to = -to;
                // Restart hands back the tween it was given, so the reference in kept stays valid
                // throughout.
                Assert.Same(kept, Tweening.Restart(kept, to));
                latest.Kill();
                latest = Tweening.ScaleXTo(replaced.Body, to, 0.3f, replaced.Owner);
            }

            restarted.Game.Step();
            replaced.Game.Step();
            // Compared without tolerance, since both sides must go through the same arithmetic
            // from the same start value.
            Assert.Equal(replaced.ScaleX, restarted.ScaleX);
            Assert.Equal(latest.IsActive, kept.IsActive);
            // Equal counts show that a restart neither leaves a stale entry behind nor registers
            // the tween twice.
            Assert.Equal(replaced.Game.Scene.Tweens.ActiveCount, restarted.Game.Scene.Tweens.ActiveCount);
        }
    }

    [Fact]
    public void A_restart_drops_the_completion_and_takes_its_place_after_the_tweens_running_now()
    {
        var f = new TweenFixture();
        bool completed = false;
        Tween first = Tweening.ScaleXTo(f.Body, 3f, 0.2f, f.Owner).SetEase(Ease.Linear).OnComplete(() => completed = true);
        Tweening.ScaleXTo(f.Body, 5f, 0.2f, f.Owner).SetEase(Ease.Linear);
        f.Run(0.1);

        // Half way through, both tweens are running, and the restarted one moves behind the tween
        // to 5.
        Tweening.Restart(first, 2f);
        f.Run(1.0);

        // Started again after the tween to 5, it now writes last and wins.
        Assert.Equal(2f, f.ScaleX, 3);
        Assert.False(completed);
        Assert.Equal(0, f.Game.Scene.Tweens.ActiveCount);
    }

    [Fact]
    public void Restarting_allocates_nothing_once_warm()
    {
        var f = new TweenFixture();
        Tween tween = Tweening.ScaleXTo(f.Body, -1f, 0.3f, f.Owner);
        TweenRunner runner = f.Game.Scene.Tweens;
        float to = -1f;
        // Warm-up with the same calls as the measured loop, so one-time allocations fall outside
        // the count.
        for (int i = 0; i < 50; i++)
        {
            to = -to;
            Tweening.Restart(tween, to);
            runner.Advance(Scene.FixedStep);
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1000; i++)
        {
            to = -to;
            Tweening.Restart(tween, to);
            runner.Advance(Scene.FixedStep);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // A restart in every step keeps the tween from finishing, and it must still be registered
        // just once.
        Assert.Equal(1, runner.ActiveCount);
    }

    [Fact]
    public void Only_a_tween_of_one_number_can_be_restarted_towards_a_number()
    {
        var f = new TweenFixture();
        // A position has two components, so a single number cannot serve as its new end value.
        Tween move = Tweening.MoveTo(f.Body, new System.Numerics.Vector2(1, 1), 0.3f, f.Owner);

        Assert.Throws<ArgumentException>(() => Tweening.Restart(move, 1f));
    }
}
