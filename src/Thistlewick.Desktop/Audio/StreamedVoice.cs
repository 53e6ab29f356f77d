using System.Buffers.Binary;
using Microsoft.Xna.Framework.Audio;
using Thistlewick.Runtime.Audio;

namespace Thistlewick.Desktop.Audio;

/// <summary>
/// A long looping clip (music) fed to the output in short buffers. It is topped up from the game
/// thread every frame so at least three buffers are always queued: waiting for the output's own
/// "buffer needed" event alone leaves gaps you can hear. A streamed clip is made chunk by chunk
/// here; a clip still being rendered is silent until its samples are there, and the output is
/// opened then.
/// </summary>
internal sealed class StreamedVoice(AudioClip clip, float volume) : IVoice
{
    public const int BuffersAhead = 3;
    private const double BufferSeconds = 0.075;

    private DynamicSoundEffectInstance? _instance;
    private IAudioStream? _stream;
    private short[] _samples = [];
    private byte[] _chunk = [];
    private float _volume = volume;
    private bool _stopped;

    public bool IsPlaying => !_stopped && (_instance is null || _instance.State == SoundState.Playing);

    public float Volume
    {
        set
        {
            _volume = value;
            if (_instance is not null)
            {
                _instance.Volume = value;
            }
        }
    }

    public void Stop()
    {
        _stopped = true;
        _instance?.Stop();
    }

    public void Update()
    {
        if (_stopped || (_instance is null && !TryOpen()))
        {
            return;
        }

        while (_instance!.PendingBufferCount < BuffersAhead)
        {
            // The output copies a submitted buffer, so one buffer serves every chunk.
            FillNextChunk();
            _instance.SubmitBuffer(_chunk);
        }
    }

    public void Dispose() => _instance?.Dispose();

    private bool TryOpen()
    {
        if (!clip.IsRendered)
        {
            clip.RenderInBackground();
            return false;
        }

        if (clip.Length == 0)
        {
            return false;
        }

        _stream = clip.OpenStream();
        int chunkSamples = Math.Max(1, (int)(clip.SampleRate * BufferSeconds));
        _samples = new short[chunkSamples];
        _chunk = new byte[chunkSamples * 2];
        _instance = new DynamicSoundEffectInstance(clip.SampleRate, AudioChannels.Mono) { Volume = _volume };
        FillNextChunk();
        _instance.SubmitBuffer(_chunk);
        _instance.Play();
        return true;
    }

    // The next stretch of the loop, wrapping round to the start.
    private void FillNextChunk()
    {
        _stream!.Read(_samples);
        Span<byte> bytes = _chunk;
        for (int i = 0; i < _samples.Length; i++)
        {
            BinaryPrimitives.WriteInt16LittleEndian(bytes[(i * 2)..], _samples[i]);
        }
    }
}
