namespace Thistlewick.Runtime.Audio;

/// <summary>
/// What turns the audio model into sound. The desktop gives a MonoGame backend (or a silent one
/// without a device); tests give <see cref="RecordingAudioBackend"/>.
/// </summary>
public interface IAudioBackend
{
    /// <summary>Starts (or restarts) the source's own clip; looping follows the source.</summary>
    void Play(AudioSource source);

    /// <summary>Plays a clip once over whatever the source is playing, at the source's volume times <paramref name="volumeScale"/>.</summary>
    void PlayOneShot(AudioSource source, AudioClip clip, float volumeScale);

    /// <summary>Stops the source's own clip (one-shots run out by themselves).</summary>
    void Stop(AudioSource source);

    /// <summary>The source's volume changed while it may be playing.</summary>
    void VolumeChanged(AudioSource source);

    /// <summary>Whether the source's own clip is still sounding.</summary>
    bool IsPlaying(AudioSource source);
}
