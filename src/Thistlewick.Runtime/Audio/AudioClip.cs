namespace Thistlewick.Runtime.Audio;

/// <summary>
/// A sound as 16-bit mono PCM, made by the game's synthesiser or sequencer. A clip can also be
/// handed out before it is rendered (<see cref="RenderedOnUse"/>): a scene can be built with its
/// music while the music is still being made, and only whoever reads the samples waits.
/// </summary>
public sealed class AudioClip
{
    public const int DefaultSampleRate = 44100;

    private readonly short[]? _samples;
    private readonly int _sampleRate;
    private readonly Lazy<AudioClip>? _later;
    private int _backgroundRenderBegun;

    public AudioClip(string name, short[] samples, int sampleRate = DefaultSampleRate)
    {
        Name = name;
        _samples = samples;
        _sampleRate = sampleRate;
    }

    private AudioClip(string name, Func<AudioClip> render)
    {
        Name = name;
        _later = new Lazy<AudioClip>(render, LazyThreadSafetyMode.ExecutionAndPublication);
    }

    /// <summary>A clip whose samples are rendered the first time anyone asks for them (one render, whichever thread asks).</summary>
    public static AudioClip RenderedOnUse(string name, Func<AudioClip> render) => new(name, render);

    public string Name { get; }

    /// <summary>The samples; for a clip not rendered yet, rendering them (or waiting for the render under way).</summary>
    public short[] Samples => _later is null ? _samples! : _later.Value.Samples;

    public int SampleRate => _later is null ? _sampleRate : _later.Value.SampleRate;

    /// <summary>Whether the samples can be read without waiting.</summary>
    public bool IsRendered => _later is null || _later.IsValueCreated;

    public float LengthSeconds => SampleRate == 0 ? 0 : (float)Samples.Length / SampleRate;

    /// <summary>Starts rendering on a worker if nobody has begun to; returns at once.</summary>
    public void RenderInBackground()
    {
        if (!IsRendered && Interlocked.Exchange(ref _backgroundRenderBegun, 1) == 0)
        {
            _ = Task.Run(() => _later!.Value);
        }
    }

    public override string ToString() => Name;
}
