namespace Thistlewick.Runtime.Tweens;

/// <summary>
/// Where a tween stands after some time past its delay: the linear fraction within the current
/// pass (already flipped for the backward passes of a yoyo) and whether every pass has run.
/// The delay is waited once, before the first pass, not before each loop.
/// </summary>
internal static class TweenTimeline
{
    // Steps of 0.02 s do not add up exactly in floating point; a sliver of slack lets a 0.2 s
    // tween finish on its tenth step instead of its eleventh.
    private const double Slack = 5e-7;

    public static (float Fraction, bool Finished) At(double sinceStart, float duration, int loops, bool yoyo)
    {
        if (duration <= 0f)
        {
            return (EndFraction(loops, yoyo), loops >= 0);
        }

        double passes = (sinceStart + Slack) / duration;
        if (loops >= 0 && passes >= loops)
        {
            return (EndFraction(loops, yoyo), true);
        }

        double whole = Math.Floor(passes);
        float within = (float)Math.Clamp((sinceStart / duration) - whole, 0.0, 1.0);
        bool backward = yoyo && ((long)whole % 2 == 1);
        return (backward ? 1f - within : within, false);
    }

    /// <summary>A yoyo with an even number of passes ends where it began.</summary>
    private static float EndFraction(int loops, bool yoyo) => yoyo && loops % 2 == 0 ? 0f : 1f;
}
