/*
 * Holds the per-step cost of running tweens to zero allocated bytes, by advancing the runner
 * directly and comparing the thread's allocation counter before and after.
 */
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Tweens;

namespace Thistlewick.Tests.Runtime.Tweens;

public class TweenAllocationTests
{
    [Fact]
    public void Advancing_running_tweens_allocates_nothing()
    {
        var f = new TweenFixture();
        float height = 0f;
        Tweening.ScaleTo(f.Body, 1.1f, 0.8f, f.Owner).SetLoops(-1, yoyo: true);
        Tweening.ScaleYTo(f.Body, 0.85f, 0.8f, f.Owner).SetLoops(-1, yoyo: true);
        Tweening.AlphaTo(f.Sprite, 0f, 0.5f, f.Owner).SetLoops(-1, yoyo: true);
        Tweening.ColorTo(f.Sprite, Rgba.Red, 0.3f, f.Owner).SetLoops(-1);
        Tweening.To(f.Owner, () => height, v => height = v, 1f, 0.4f).SetLoops(-1, yoyo: true);
        TweenRunner runner = f.Game.Scene.Tweens;
        // Warm-up steps let one-time allocations happen before the counter is read.
        for (int i = 0; i < 200; i++)
        {
            runner.Advance(Scene.FixedStep);
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1000; i++)
        {
            runner.Advance(Scene.FixedStep);
        }

        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, allocated);
        // All five tweens loop without end, so finding them active shows that the measured steps
        // did real work.
        Assert.Equal(5, runner.ActiveCount);
    }
}
