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
    private readonly Func<IAudioStream>? _stream;
    private readonly int _streamLength;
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

    private AudioClip(string name, int length, int sampleRate, Func<IAudioStream> open)
    {
        Name = name;
        _streamLength = length;
        _sampleRate = sampleRate;
        _stream = open;
    }

    /// <summary>A clip whose samples are rendered the first time anyone asks for them (one render, whichever thread asks).</summary>
    public static AudioClip RenderedOnUse(string name, Func<AudioClip> render) => new(name, render);

    /// <summary>A loop of <paramref name="length"/> samples made while it plays: each
    /// <see cref="OpenStream"/> starts a reader at its beginning.</summary>
    public static AudioClip Streamed(string name, int length, int sampleRate, Func<IAudioStream> open) =>
        new(name, length, sampleRate, open);

    public string Name { get; }

    /// <summary>The samples; for a clip not rendered yet, rendering them (or waiting for the render
    /// under way). A streamed clip makes one whole loop for each caller and keeps none of it.</summary>
    public short[] Samples => _stream is not null ? ReadWhole() : _later is null ? _samples! : _later.Value.Samples;

    public int SampleRate => _later is null ? _sampleRate : _later.Value.SampleRate;

    /// <summary>Whether the samples can be read without waiting; a streamed clip always can.</summary>
    public bool IsRendered => _later is null || _later.IsValueCreated;

    /// <summary>Made while it plays rather than held whole.</summary>
    public bool IsStreamed => _stream is not null;

    /// <summary>How many samples one pass of the clip has.</summary>
    public int Length => _stream is not null ? _streamLength : Samples.Length;

    public float LengthSeconds => SampleRate == 0 ? 0 : (float)Length / SampleRate;

    /// <summary>A reader of the clip from its start, wrapping round at its end.</summary>
    public IAudioStream OpenStream() => _stream is not null ? _stream() : new LoopingSamples(Samples);

    private short[] ReadWhole()
    {
        var whole = new short[_streamLength];
        _stream!().Read(whole);
        return whole;
    }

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
