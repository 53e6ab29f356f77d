using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Tweens;

namespace Thistlewick.Game.Field;

/// <summary>The slow swell of a full-grown node or animal: to 1.1 times and back, for ever.</summary>
public static class BreathingPulse
{
    public const float PeakScale = 1.1f;
    public const float Seconds = 0.8f;

    public static Tween Start(SceneObject target, Component owner) =>
        Tweening.ScaleTo(target, PeakScale, Seconds, owner).SetLoops(-1, yoyo: true);
}
