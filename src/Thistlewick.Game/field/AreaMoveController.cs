using Thistlewick.Game.Core;
using Thistlewick.Runtime.Audio;
using Thistlewick.Runtime.Physics;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Sound;

namespace Thistlewick.Game.Field;

/// <summary>
/// A door or path end of the farm: when the hero walks into it, the move sound plays, a fade
/// covers the screen, and a moment later the hero stands at the door's arrival point (the
/// door's first child), wherever he walked in the meantime.
/// </summary>
public sealed class AreaMoveController : Component, IContactListener
{
    public const float MoveDelaySeconds = 0.2f;

    public SceneObject? m_moveTra;
    public SceneObject? m_Player;
    public SceneObject? m_FadeImg;
    public SceneObject? m_FadeTra;
    public AudioSource? m_audio;
    public AudioClip? m_MoveSE;

    protected override void OnCreate()
    {
        m_moveTra = Owner.Children.Count > 0 ? Owner.Child(0) : null;
    }

    public void OnCollisionBegin(Collider other)
    {
        if (other.Tag != SceneNames.PlayerTag)
        {
            return;
        }

        m_audio?.PlayOneShot(m_MoveSE);
        if (m_FadeImg is not null && m_FadeTra is not null)
        {
            Scene.Instantiate(m_FadeImg, m_FadeTra.Position, m_FadeTra);
        }

        m_Player ??= other.Owner;
        CallLater(MovePositionPlayer, MoveDelaySeconds);
    }

    public void MovePositionPlayer()
    {
        if (m_Player is not null && m_moveTra is not null)
        {
            m_Player.Position = m_moveTra.Position;
        }
    }
}
