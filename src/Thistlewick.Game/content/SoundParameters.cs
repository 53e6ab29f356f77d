namespace Thistlewick.Game.Content;

/// <summary>
/// The few knobs one synthesised sound is made of. Times are seconds; Sustain is the level
/// (0 to 1) held for SustainTime after the decay; pitch slides from StartHz to EndHz over the
/// whole sound; VibratoDepth is in semitones.
/// </summary>
public sealed record SoundParameters
{
    public Waveform Wave { get; init; } = Waveform.Square;
    public float Attack { get; init; } = 0.005f;
    public float Decay { get; init; } = 0.05f;
    public float Sustain { get; init; } = 0.5f;
    public float SustainTime { get; init; } = 0.05f;
    public float Release { get; init; } = 0.1f;
    public float StartHz { get; init; } = 440f;
    public float EndHz { get; init; } = 440f;
    public float Duty { get; init; } = 0.5f;
    public float Volume { get; init; } = 0.5f;
    public float VibratoHz { get; init; }
    public float VibratoDepth { get; init; }

    public float LengthSeconds => Attack + Decay + SustainTime + Release;
}
