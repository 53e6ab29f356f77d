using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Tweens;

namespace Thistlewick.Game.Effects;

/// <summary>A text blinks out and back in every half second, for ever.</summary>
public sealed class FadeYoyo : Component
{
    private Tween? m_tw;

    protected override void OnCreate() => m_tw = FadeTweens.Text(this, 0f, 0.5f)?.SetLoops(-1, yoyo: true);

    protected override void OnDestroy() => m_tw?.Kill();
}
