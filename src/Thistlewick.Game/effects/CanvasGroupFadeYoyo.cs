using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Tweens;

namespace Thistlewick.Game.Effects;

/// <summary>A whole UI group pulses out and back in, for ever (tap prompts).</summary>
public sealed class CanvasGroupFadeYoyo : Component
{
    private Tween? m_tw;

    protected override void OnCreate() => m_tw = FadeTweens.Group(this, 0f, 1f)?.SetLoops(-1, yoyo: true);

    protected override void OnDestroy() => m_tw?.Kill();
}
