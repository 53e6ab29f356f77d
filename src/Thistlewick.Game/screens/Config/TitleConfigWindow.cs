using Thistlewick.Game.Core;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Sound;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Screens.Config;

/// <summary>
/// The title's settings window: music and sound-effect volume sliders. While it is open the
/// sliders drive the volumes every step, so the player hears a change while dragging; the
/// volumes are stored only when it closes.
/// </summary>
public sealed class TitleConfigWindow : Component
{
    public bool m_ChackSound;
    public AudioSource? m_BGM;
    public AudioSource? m_SE;
    public AudioSource? m_ClickSE;
    public Slider? m_BGMSl;
    public Slider? m_SESl;

    protected override void OnCreate()
    {
        float music = SaveKeys.Bgm.Read(Store);
        float effects = SaveKeys.Se.Read(Store);
        SetVolume(m_BGM, music);
        SetVolume(m_SE, effects);
        m_BGMSl?.SetValueWithoutNotify(Heard(m_BGM, music));
        m_SESl?.SetValueWithoutNotify(Heard(m_SE, effects));
        SetVolume(m_ClickSE, Heard(m_SE, effects));
    }

    public void PUB_Open() => m_ChackSound = true;

    public void PUB_Close()
    {
        m_ChackSound = false;
        if (m_BGM is not null)
        {
            SaveKeys.Bgm.Write(Store, m_BGM.Volume);
        }

        if (m_SE is not null)
        {
            SaveKeys.Se.Write(Store, m_SE.Volume);
        }
    }

    protected override void OnPhysicsStep(float dt)
    {
        if (!m_ChackSound)
        {
            return;
        }

        if (m_BGMSl is not null)
        {
            SetVolume(m_BGM, m_BGMSl.Value);
        }

        if (m_SESl is not null)
        {
            SetVolume(m_SE, m_SESl.Value);
        }

        SetVolume(m_ClickSE, m_SE?.Volume ?? m_SESl?.Value ?? 0f);
    }

    private static void SetVolume(AudioSource? source, float volume)
    {
        if (source is not null)
        {
            source.Volume = volume;
        }
    }

    /// <summary>The volume as the source keeps it (a damaged stored value is clamped there), so slider and sound agree.</summary>
    private static float Heard(AudioSource? source, float stored) => source?.Volume ?? stored;
}
