using Microsoft.Xna.Framework.Audio;
using Thistlewick.Runtime.Audio;

namespace Thistlewick.Desktop.Audio;

/// <summary>
/// Plays the audio model through MonoGame: clips become sound effects (loaded once each),
/// looping clips longer than a few seconds (and music made while it plays) are streamed,
/// one-shots are fire-and-forget.
/// </summary>
public sealed class MonoGameAudioBackend : IAudioBackend, IDisposable
{
    private const float StreamAboveSeconds = 3f;

    private readonly Dictionary<AudioClip, SoundEffect> _effects = [];
    private readonly Dictionary<ISoundSource, IVoice> _voices = [];

    public void Play(ISoundSource source)
    {
        Stop(source);
        if (source.Clip is not { } clip)
        {
            return;
        }

        // Music still being rendered is not waited for: it starts once its samples are there.
        if (source.Loop && !clip.IsRendered)
        {
            _voices[source] = new StreamedVoice(clip, source.Volume);
            return;
        }

        if (clip.Length == 0)
        {
            return;
        }

        _voices[source] = source.Loop && (clip.IsStreamed || clip.LengthSeconds > StreamAboveSeconds)
            ? new StreamedVoice(clip, source.Volume)
            : new EffectVoice(EffectFor(clip), source.Loop, source.Volume);
    }

    public void PlayOneShot(ISoundSource source, AudioClip clip, float volumeScale)
    {
        if (clip.Samples.Length > 0)
        {
            // Too many sounds at once makes Play return false; dropping one click is fine.
            EffectFor(clip).Play(Math.Clamp(source.Volume * volumeScale, 0f, 1f), 0f, 0f);
        }
    }

    public void Stop(ISoundSource source)
    {
        if (_voices.Remove(source, out IVoice? voice))
        {
            voice.Stop();
            voice.Dispose();
        }
    }

    public void VolumeChanged(ISoundSource source)
    {
        if (_voices.TryGetValue(source, out IVoice? voice))
        {
            voice.Volume = source.Volume;
        }
    }

    public bool IsPlaying(ISoundSource source) => _voices.TryGetValue(source, out IVoice? voice) && voice.IsPlaying;

    /// <summary>Keeps streamed music fed; once a frame on the game thread.</summary>
    public void Update()
    {
        foreach (IVoice voice in _voices.Values)
        {
            voice.Update();
        }
    }

    public void Dispose()
    {
        foreach (IVoice voice in _voices.Values)
        {
            voice.Dispose();
        }

        foreach (SoundEffect effect in _effects.Values)
        {
            effect.Dispose();
        }

        _voices.Clear();
        _effects.Clear();
    }

    private SoundEffect EffectFor(AudioClip clip)
    {
        if (!_effects.TryGetValue(clip, out SoundEffect? effect))
        {
            effect = new SoundEffect(PcmBytes.From(clip.Samples), clip.SampleRate, AudioChannels.Mono);
            _effects[clip] = effect;
        }

        return effect;
    }
}
