using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Tweens;

namespace Thistlewick.Game.Effects;

/// <summary>A soft squash: the object's height breathes down to 85 % and back, for ever; width and depth stay.</summary>
public sealed class BounceObject : Component
{
    private Tween? m_tw;

    protected override void OnCreate() =>
        m_tw = Tweening.ScaleYTo(Owner, 0.85f, 0.8f, this).SetLoops(-1, yoyo: true);

    protected override void OnDestroy() => m_tw?.Kill();
}
