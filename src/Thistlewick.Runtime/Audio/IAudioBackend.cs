namespace Thistlewick.Runtime.Audio;

/// <summary>
/// What turns the audio model into sound. The desktop gives a MonoGame backend (or a silent one
/// without a device); tests give <see cref="RecordingAudioBackend"/>.
/// </summary>
public interface IAudioBackend
{
    /// <summary>Starts (or restarts) the source's own clip; looping follows the source.</summary>
    void Play(ISoundSource source);

    /// <summary>Plays a clip once over whatever the source is playing, at the source's volume times <paramref name="volumeScale"/>.</summary>
    void PlayOneShot(ISoundSource source, AudioClip clip, float volumeScale);

    /// <summary>Stops the source's own clip (one-shots run out by themselves).</summary>
    void Stop(ISoundSource source);

    /// <summary>The source's volume changed while it may be playing.</summary>
    void VolumeChanged(ISoundSource source);

    /// <summary>Whether the source's own clip is still sounding.</summary>
    bool IsPlaying(ISoundSource source);
}
