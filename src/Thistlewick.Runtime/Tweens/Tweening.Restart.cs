namespace Thistlewick.Runtime.Tweens;

public static partial class Tweening
{
    /// <summary>
    /// Plays a float tween again towards <paramref name="to"/>, as a fresh one with the same
    /// target, duration, delay, ease and passes would play: whatever it was doing is dropped
    /// (without its end value or completion callback), it reads its start value afresh and first
    /// moves on the next step, after the tweens running now. For something started over and over
    /// (a monster's turn), so it does not make a new tween each time.
    /// </summary>
    public static Tween Restart(Tween tween, float to)
    {
        ArgumentNullException.ThrowIfNull(tween);
        if (tween is not IRetargetable<float> retargetable)
        {
            throw new ArgumentException("Only a tween of one number can be restarted towards a number.", nameof(tween));
        }

        tween.Rewind();
        retargetable.SetEnd(to);
        return tween.Owner.Scene.Tweens.Add(tween);
    }
}
