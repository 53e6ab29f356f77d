using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Tweens;

namespace Thistlewick.Game.Effects;

/// <summary>
/// The notice of the advertising side: after a second it settles to full size over 0.5 s,
/// fades out between 1.5 s and 2 s and is gone at 2 s.
/// </summary>
public sealed class PickUpFadeDestroyAppLovin : Component
{
    public const float Wait = 1f;

    private Tween? m_tw1;
    private Tween? m_tw2;

    protected override void OnCreate() => CallLater(ExecuteAnimation, Wait);

    public void ExecuteAnimation()
    {
        m_tw1 = Tweening.ScaleTo(Owner, 1f, 0.5f, this);
        m_tw2 = FadeTweens.Group(this, 0f, 0.5f)?.SetDelay(0.5f);
        Scene.Destroy(Owner, 1f);
    }

    protected override void OnDestroy()
    {
        m_tw1?.Kill();
        m_tw2?.Kill();
    }
}
