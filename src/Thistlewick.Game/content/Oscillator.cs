namespace Thistlewick.Game.Content;

/// <summary>
/// One wave generator with its own phase and noise state; noise comes from a fixed-seed
/// generator so a sound bakes the same on every run.
/// </summary>
internal struct Oscillator(Waveform wave, float duty, uint seed = 0x9E3779B9u)
{
    private double _phase;
    private uint _noise = seed == 0 ? 1u : seed;
    private float _held;

    /// <summary>Next sample in -1..1 for the given frequency.</summary>
    public float Next(double hz, int sampleRate)
    {
        double before = _phase;
        _phase += hz / sampleRate;
        _phase -= Math.Floor(_phase);
        return wave switch
        {
            Waveform.Square => _phase < duty ? 1f : -1f,
            Waveform.Triangle => (float)(_phase < 0.5 ? (4 * _phase) - 1 : 3 - (4 * _phase)),
            Waveform.Sine => (float)Math.Sin(_phase * 2 * Math.PI),
            _ => NextNoise(_phase < before),
        };
    }

    // Noise keeps one random value per wave cycle, so its pitch still shapes the hiss.
    private float NextNoise(bool newCycle)
    {
        if (newCycle)
        {
            _noise ^= _noise << 13;
            _noise ^= _noise >> 17;
            _noise ^= _noise << 5;
            _held = ((_noise & 0xFFFF) / 32767.5f) - 1f;
        }

        return _held;
    }
}
