using Thistlewick.Game.Core;
using Thistlewick.Runtime.Audio;
using Thistlewick.Runtime.Physics;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Sound;

namespace Thistlewick.Game.Dungeon.Floors;

/// <summary>
/// A stairs object of either dungeon: when the hero walks into its solid collider the stairs
/// sound and a fade play, and a fifth of a second later the music and footsteps switch between
/// farm and dungeon as the move needs, the sequencer hears which move it was, and the hero
/// stands at the arrival point (the stairs object's first child).
/// </summary>
public abstract class StairsMoveController : Component, IContactListener
{
    public const float MoveDelaySeconds = 0.2f;

    public SceneObject? m_moveTra;
    public SceneObject? m_Player;
    public SceneObject? m_FadeImg;
    public SceneObject? m_FadeTra;
    public bool m_1stIn;
    public bool m_GetOut;
    public bool m_Exit;

    /// <summary>The shared music, effects and footstep sources; handed over by the scene builder.</summary>
    public AudioSource? m_BGMaudio;
    public AudioSource? m_SEaudio;
    public AudioSource? m_STEPaudio;
    public AudioClip? m_BoukujyoBGM;
    public AudioClip? m_DangeonBGM;
    public AudioClip? m_MoveSE;
    public AudioClip? m_GrassStepSE;
    public AudioClip? m_IronStepSE;

    /// <summary>Decided by the flags in the order entrance, back, exit; with none set, one floor down.</summary>
    public StairsKind Kind => m_1stIn ? StairsKind.Entrance : m_GetOut ? StairsKind.Back : m_Exit ? StairsKind.Exit : StairsKind.Next;

    /// <summary>Set from a touch until the hero is placed: a bump against the stairs meanwhile must not queue a second move.</summary>
    private bool _moveUnderWay;

    protected abstract DungeonSequencer? Sequencer { get; }

    protected override void OnCreate() => m_moveTra = Owner.Children.Count > 0 ? Owner.Child(0) : null;

    public void OnCollisionBegin(Collider other)
    {
        if (other.Tag != SceneNames.PlayerTag || _moveUnderWay)
        {
            return;
        }

        _moveUnderWay = true;
        m_SEaudio?.PlayOneShot(m_MoveSE);
        if (m_FadeImg is not null && m_FadeTra is not null)
        {
            Scene.Instantiate(m_FadeImg, m_FadeTra.Position, m_FadeTra).SetActive(true);
        }

        m_Player ??= other.Owner;
        CallLater(MovePositionPlayer, MoveDelaySeconds);
    }

    private void MovePositionPlayer()
    {
        _moveUnderWay = false;
        DungeonSequencer? sequencer = Sequencer;
        switch (Kind)
        {
            case StairsKind.Entrance:
                SwitchSounds(m_DangeonBGM, m_IronStepSE);
                sequencer?.PUB_1stFloor();
                break;
            case StairsKind.Back:
                sequencer?.PUB_BackFloor();
                break;
            case StairsKind.Exit:
                SwitchSounds(m_BoukujyoBGM, m_GrassStepSE);
                sequencer?.PUB_ExitDungeon();
                break;
            default:
                sequencer?.PUB_NextFloor();
                break;
        }

        if (m_Player is not null && m_moveTra is not null)
        {
            m_Player.Position = m_moveTra.Position;
        }
    }

    /// <summary>The footsteps get their new clip but stay stopped: the hero's walking starts them again.</summary>
    private void SwitchSounds(AudioClip? music, AudioClip? footsteps)
    {
        m_BGMaudio?.Stop();
        m_STEPaudio?.Stop();
        if (m_BGMaudio is not null)
        {
            m_BGMaudio.Clip = music;
        }

        if (m_STEPaudio is not null)
        {
            m_STEPaudio.Clip = footsteps;
        }

        m_BGMaudio?.Play();
    }
}
