using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Tweens;

namespace Thistlewick.Game.Effects;

/// <summary>
/// The picture of something just picked up: it hangs for a second, then shrinks a little and
/// fades out in 0.5 s, and is gone 1.6 s after it appeared.
/// </summary>
public sealed class PicUpFadeDestory : Component
{
    public const float Wait = 1f;

    private Tween? m_tw1;
    private Tween? m_tw2;

    protected override void OnCreate() => CallLater(ExecuteAnimation, Wait);

    public void ExecuteAnimation()
    {
        m_tw1 = Tweening.ScaleTo(Owner, 0.9f, 0.5f, this);
        m_tw2 = FadeTweens.Picture(this, 0f, 0.5f);
        Scene.Destroy(Owner, 0.6f);
    }

    protected override void OnDestroy()
    {
        m_tw1?.Kill();
        m_tw2?.Kill();
    }
}
