using Thistlewick.Runtime.Audio;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Runtime.Sound;

/// <summary>A sound emitter on an object: one clip of its own, a volume, looping, and one-shots.</summary>
public sealed class AudioSource : Component, ISoundSource
{
    private float _volume = 1f;

    /// <summary>The object's name: what the recording backend writes down for this source.</summary>
    public string Name => Owner.Name;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }

    /// <summary>Whether the source starts its clip by itself when the scene starts (music).</summary>
    public bool PlayOnStart { get; set; }

    /// <summary>Volume 0 to 1; values outside are clamped, a non-number counts as silence.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            float clamped = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
            if (clamped == _volume)
            {
                return;
            }

            _volume = clamped;
            if (IsAttached && !IsDestroyed)
            {
                Services.Audio.VolumeChanged(this);
            }
        }
    }

    public bool IsPlaying => !IsDestroyed && Services.Audio.IsPlaying(this);

    public void Play()
    {
        if (Clip is not null)
        {
            Services.Audio.Play(this);
        }
    }

    public void Stop() => Services.Audio.Stop(this);

    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip is not null)
        {
            Services.Audio.PlayOneShot(this, clip, volumeScale);
        }
    }

    protected internal override void OnFirstFrame()
    {
        if (PlayOnStart)
        {
            Play();
        }
    }

    protected internal override void OnDestroy() => Services.Audio.Stop(this);
}
