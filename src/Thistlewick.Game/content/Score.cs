namespace Thistlewick.Game.Content;

/// <summary>One note of a voice: where it starts and how long it lasts, in steps, and its MIDI pitch.</summary>
public readonly record struct ScoreNote(int Step, int Length, int Midi)
{
    public double Hz => 440.0 * Math.Pow(2, (Midi - 69) / 12.0);
}

/// <summary>One instrument line of a track: its sound and its notes; shorter voices repeat to fill the track.</summary>
public sealed record ScoreVoice(string Name, SoundParameters Sound, IReadOnlyList<ScoreNote> Notes, int Steps);

/// <summary>A music track: tempo in beats per minute, steps per beat, and its voices.</summary>
public sealed record Score(float Tempo, int StepsPerBeat, IReadOnlyList<ScoreVoice> Voices)
{
    public int Steps => Voices.Count == 0 ? 0 : Voices.Max(v => v.Steps);

    public double StepSeconds => 60.0 / (Tempo * StepsPerBeat);

    public double LengthSeconds => Steps * StepSeconds;
}
