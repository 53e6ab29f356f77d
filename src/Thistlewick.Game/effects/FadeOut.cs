using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Tweens;

namespace Thistlewick.Game.Effects;

/// <summary>
/// The loading image: holds for 1.5 s while the scene settles, snaps <see cref="m_Char"/> away
/// by 1.6 s, fades its group out by 2.3 s and removes itself at 2.5 s.
/// </summary>
public sealed class FadeOut : Component
{
    public const float Lifetime = 2.5f;

    /// <summary>The figure on the loading image; scene content, may be left empty.</summary>
    public SceneObject? m_Char;

    private Tween? m_tw1;
    private Tween? m_tw2;

    protected override void OnCreate()
    {
        m_tw1 = FadeTweens.Group(this, 0f, 0.8f)?.SetDelay(1.5f);
        if (m_Char is not null)
        {
            m_tw2 = Tweening.ScaleTo(m_Char, 0f, 0.1f, this).SetDelay(1.5f);
        }

        Scene.Destroy(Owner, Lifetime);
    }

    protected override void OnDestroy()
    {
        m_tw1?.Kill();
        m_tw2?.Kill();
    }
}
