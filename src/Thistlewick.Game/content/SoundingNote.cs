namespace Thistlewick.Game.Content;

/// <summary>A note of a playing score: its oscillator and how far into the note it is.</summary>
internal struct SoundingNote(int index, ScoreEvent note)
{
    private Oscillator _oscillator = new(note.Sound.Wave, note.Sound.Duty, note.Seed);
    private int _sample;

    /// <summary>The note's place in the score, which orders the sum of a sample.</summary>
    public readonly int Index => index;

    public readonly bool IsDone => _sample >= note.Count;

    /// <summary>This note's share of the next sample.</summary>
    public float Next()
    {
        SoundParameters s = note.Sound;
        float t = (float)_sample / Sequencer.Rate;
        double hz = note.Hz;
        if (s.VibratoDepth != 0)
        {
            hz *= Math.Pow(2, s.VibratoDepth * Math.Sin(2 * Math.PI * s.VibratoHz * t) / 12);
        }

        _sample++;
        return _oscillator.Next(hz, Sequencer.Rate) * note.Envelope.LevelAt(t) * s.Volume;
    }

    /// <summary>Moves the note on by that many samples, as if they had been played.</summary>
    public void WindOn(int samples)
    {
        for (int i = 0; i < samples; i++)
        {
            _ = Next();
        }
    }
}
