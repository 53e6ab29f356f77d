namespace Thistlewick.Game.Content;

/// <summary>One note of a score placed in the loop: the sample it starts on, how many samples it
/// sounds (never more than one pass), and how it sounds.</summary>
internal sealed record ScoreEvent(int At, int Count, double Hz, Envelope Envelope, SoundParameters Sound, uint Seed)
{
    public static ScoreEvent For(int at, ScoreNote note, double seconds, SoundParameters sound, int loopLength)
    {
        float hold = Math.Max(0, (float)seconds - sound.Attack - sound.Decay);
        var envelope = new Envelope(sound.Attack, sound.Decay, sound.Sustain, hold, sound.Release);
        int count = Math.Min((int)Math.Ceiling(envelope.Length * Sequencer.Rate), loopLength);
        return new ScoreEvent(at, count, note.Hz, envelope, sound, (uint)(note.Midi * 7919));
    }
}
