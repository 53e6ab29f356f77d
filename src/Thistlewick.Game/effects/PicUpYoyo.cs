using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Tweens;

namespace Thistlewick.Game.Effects;

/// <summary>Draws the eye to something worth taking: it swells to 110 % and back, for ever.</summary>
public sealed class PicUpYoyo : Component
{
    private Tween? m_tw;

    protected override void OnCreate() =>
        m_tw = Tweening.ScaleTo(Owner, 1.1f, 0.8f, this).SetLoops(-1, yoyo: true);

    protected override void OnDestroy() => m_tw?.Kill();
}
