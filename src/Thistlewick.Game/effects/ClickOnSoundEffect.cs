using Thistlewick.Runtime.Audio;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Sound;

namespace Thistlewick.Game.Effects;

/// <summary>The click of a button, played once on the audio source of its own object.</summary>
public sealed class ClickOnSoundEffect : Component
{
    public AudioClip? m_ClickSE;

    private AudioSource? m_audio;

    protected override void OnCreate() => m_audio = Owner.Get<AudioSource>();

    /// <summary>Without a source on the object the click is silent rather than a fault.</summary>
    public void BTN_Click() => m_audio?.PlayOneShot(m_ClickSE);
}
