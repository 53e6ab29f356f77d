using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Tweens;

namespace Thistlewick.Game.Effects;

/// <summary>
/// A flash over the screen at moves and rests: opaque within 0.2 s, clear again between 0.5 s
/// and 0.7 s, and gone at 1 s. With fewer flashes the screen never goes dark: the picture stays
/// clear and only its lifetime is kept, so whatever waits for the fade still does.
/// </summary>
public sealed class FadeIn : Component
{
    public const float Lifetime = 1f;

    private Tween? m_tw1;
    private Tween? m_tw2;

    protected override void OnCreate()
    {
        if (Services.Options.FewerFlashes)
        {
            FadeTweens.Picture(this, 0f, 0f);
            Scene.Destroy(Owner, Lifetime);
            return;
        }

        m_tw1 = FadeTweens.Picture(this, 1f, 0.2f);
        m_tw2 = FadeTweens.Picture(this, 0f, 0.2f)?.SetDelay(0.5f);
        Scene.Destroy(Owner, Lifetime);
    }

    protected override void OnDestroy()
    {
        m_tw1?.Kill();
        m_tw2?.Kill();
    }
}
