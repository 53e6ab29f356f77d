using Microsoft.Xna.Framework.Audio;

namespace Thistlewick.Desktop.Audio;

/// <summary>
/// A long looping clip (music) fed to the output in short buffers. It is topped up from the game
/// thread every frame so at least three buffers are always queued: waiting for the output's own
/// "buffer needed" event alone leaves gaps you can hear.
/// </summary>
internal sealed class StreamedVoice : IVoice
{
    public const int BuffersAhead = 3;
    private const double BufferSeconds = 0.075;

    private readonly DynamicSoundEffectInstance _instance;
    private readonly short[] _samples;
    private readonly int _chunk;
    private int _position;
    private bool _stopped;

    public StreamedVoice(short[] samples, int sampleRate, float volume)
    {
        _samples = samples;
        _chunk = Math.Max(1, (int)(sampleRate * BufferSeconds));
        _instance = new DynamicSoundEffectInstance(sampleRate, AudioChannels.Mono) { Volume = volume };
        Update();
        _instance.Play();
    }

    public bool IsPlaying => !_stopped && _instance.State == SoundState.Playing;

    public float Volume { set => _instance.Volume = value; }

    public void Stop()
    {
        _stopped = true;
        _instance.Stop();
    }

    public void Update()
    {
        if (_stopped || _samples.Length == 0)
        {
            return;
        }

        while (_instance.PendingBufferCount < BuffersAhead)
        {
            _instance.SubmitBuffer(PcmBytes.From(NextChunk()));
        }
    }

    public void Dispose() => _instance.Dispose();

    // The next stretch of the loop, wrapping round to the start.
    private short[] NextChunk()
    {
        short[] chunk = new short[_chunk];
        for (int i = 0; i < chunk.Length; i++)
        {
            chunk[i] = _samples[_position];
            _position = (_position + 1) % _samples.Length;
        }

        return chunk;
    }
}
