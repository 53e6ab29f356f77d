using Thistlewick.Game.Core;
using Thistlewick.Runtime.Sound;

namespace Thistlewick.Game.Screens.Config;

/// <summary>
/// The settings window's volumes: the click and footstep sources always sound at the effects
/// volume, so they are set wherever the effects volume is.
/// </summary>
public sealed partial class ConfigWindow
{
    private void ApplyStoredVolumes()
    {
        float music = SaveKeys.Bgm.Read(Store);
        float effects = SaveKeys.Se.Read(Store);
        SetVolume(m_BGM, music);
        SetVolume(m_SE, effects);

        // The sources clamp a damaged stored value; slider and sound must agree on the clamped one.
        m_BGMSl?.SetValueWithoutNotify(m_BGM?.Volume ?? music);
        m_SESl?.SetValueWithoutNotify(EffectsVolume(effects));
        FollowEffects(EffectsVolume(effects));
    }

    private void FollowSliders()
    {
        if (m_BGMSl is not null)
        {
            SetVolume(m_BGM, m_BGMSl.Value);
        }

        if (m_SESl is not null)
        {
            SetVolume(m_SE, m_SESl.Value);
        }

        FollowEffects(EffectsVolume(m_SESl?.Value ?? 0f));
    }

    private void StoreVolumes()
    {
        if (m_BGM is not null)
        {
            SaveKeys.Bgm.Write(Store, m_BGM.Volume);
        }

        if (m_SE is not null)
        {
            SaveKeys.Se.Write(Store, m_SE.Volume);
        }
    }

    private float EffectsVolume(float fallback) => m_SE?.Volume ?? fallback;

    private void FollowEffects(float volume)
    {
        SetVolume(m_ClickSE, volume);
        SetVolume(m_StepSE, volume);
    }

    private static void SetVolume(AudioSource? source, float volume)
    {
        if (source is not null)
        {
            source.Volume = volume;
        }
    }
}
