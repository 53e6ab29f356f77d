using Microsoft.Xna.Framework.Audio;

namespace Thistlewick.Desktop.Audio;

/// <summary>A short clip played whole from a loaded sound effect (looped if its source loops).</summary>
internal sealed class EffectVoice : IVoice
{
    private readonly SoundEffectInstance _instance;

    public EffectVoice(SoundEffect effect, bool loop, float volume)
    {
        _instance = effect.CreateInstance();
        _instance.IsLooped = loop;
        _instance.Volume = volume;
        _instance.Play();
    }

    public bool IsPlaying => _instance.State == SoundState.Playing;

    public float Volume { set => _instance.Volume = value; }

    public void Stop() => _instance.Stop();

    public void Update() { }

    public void Dispose() => _instance.Dispose();
}
