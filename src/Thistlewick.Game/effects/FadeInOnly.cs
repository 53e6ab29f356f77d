using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Tweens;

namespace Thistlewick.Game.Effects;

/// <summary>Fades its group in over 0.5 s and pops <see cref="m_Char"/> to full size near the end; then it stays.</summary>
public sealed class FadeInOnly : Component
{
    /// <summary>The figure that pops in; scene content, may be left empty.</summary>
    public SceneObject? m_Char;

    private Tween? m_tw1;
    private Tween? m_tw2;

    protected override void OnCreate()
    {
        m_tw1 = FadeTweens.Group(this, 1f, 0.5f);
        if (m_Char is not null)
        {
            m_tw2 = Tweening.ScaleTo(m_Char, 100f, 0.1f, this).SetDelay(0.4f);
        }
    }

    protected override void OnDestroy()
    {
        m_tw1?.Kill();
        m_tw2?.Kill();
    }
}
