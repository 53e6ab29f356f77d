namespace Thistlewick.Runtime.Audio;

/// <summary>A backend that plays nothing and remembers everything; tests assert on its record.</summary>
public sealed class RecordingAudioBackend : IAudioBackend
{
    private readonly List<PlayedSound> _played = [];
    private readonly HashSet<ISoundSource> _playing = [];

    public IReadOnlyList<PlayedSound> Played => _played;

    public IEnumerable<string> PlayedClipNames => _played.Select(p => p.Clip.Name);

    public void Play(ISoundSource source)
    {
        _played.Add(new PlayedSound(source.Name, source.Clip!, source.Volume, OneShot: false));
        _playing.Add(source);
    }

    public void PlayOneShot(ISoundSource source, AudioClip clip, float volumeScale) =>
        _played.Add(new PlayedSound(source.Name, clip, source.Volume * volumeScale, OneShot: true));

    public void Stop(ISoundSource source) => _playing.Remove(source);

    public void VolumeChanged(ISoundSource source) { }

    public bool IsPlaying(ISoundSource source) => _playing.Contains(source);

    public void Clear() => _played.Clear();
}

/// <summary>One recorded sound: which source, which clip, at what volume.</summary>
public sealed record PlayedSound(string SourceName, AudioClip Clip, float Volume, bool OneShot);

/// <summary>For a run with no sound device: everything is accepted, nothing is heard.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    private readonly HashSet<ISoundSource> _playing = [];

    public void Play(ISoundSource source)
    {
        if (source.Loop)
        {
            _playing.Add(source);
        }
    }

    public void PlayOneShot(ISoundSource source, AudioClip clip, float volumeScale) { }

    public void Stop(ISoundSource source) => _playing.Remove(source);

    public void VolumeChanged(ISoundSource source) { }

    public bool IsPlaying(ISoundSource source) => _playing.Contains(source);
}
