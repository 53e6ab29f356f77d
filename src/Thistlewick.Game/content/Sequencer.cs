/*
 * Mixes a score's voices into one float buffer as long as the loop, then converts it to a 16-bit
 * clip. Render repeats each voice's pattern across the score and hands each note to AddNote, which
 * adds samples in place, so overlapping notes sum.
 */
using Thistlewick.Runtime.Audio;

namespace Thistlewick.Game.Content;

/// <summary>
/// Renders a score to one clip that loops seamlessly: its length is exactly the score's steps
/// at its tempo, and the release tails of the last notes wrap round onto the start.
/// </summary>
public static class Sequencer
{
    public static AudioClip Render(string name, Score score)
    {
        const int rate = AudioClip.DefaultSampleRate;
        int total = (int)Math.Round(score.LengthSeconds * rate);
        var mix = new float[total];
        if (total > 0)
        {
            foreach (var voice in score.Voices.Where(v => v.Steps > 0))
            {
                // A 16-step voice in a 40-step score starts at 0, 16 and 32, and the last pass
                // drops notes from step 8 on. A voice of zero steps would never advance, hence the
                // filter.
                for (int start = 0; start < score.Steps; start += voice.Steps)
                {
                    foreach (var note in voice.Notes.Where(n => start + n.Step < score.Steps))
                    {
                        int at = (int)Math.Round((start + note.Step) * score.StepSeconds * rate);
                        AddNote(mix, at, note, note.Length * score.StepSeconds, voice.Sound);
                    }
                }
            }
        }

        return new AudioClip(name, Pcm.ToSixteenBit(mix), rate);
    }

    private static void AddNote(float[] mix, int at, ScoreNote note, double seconds, SoundParameters s)
    {
        const int rate = AudioClip.DefaultSampleRate;
        // Attack and decay use up the note's own time; if they exceed it, the hold is zero.
        float hold = Math.Max(0, (float)seconds - s.Attack - s.Decay);
        var envelope = new Envelope(s.Attack, s.Decay, s.Sustain, hold, s.Release);
        // Capped at one loop, so a note never overlaps itself.
        int count = Math.Min((int)Math.Ceiling(envelope.Length * rate), mix.Length);
        var osc = new Oscillator(s.Wave, s.Duty, (uint)(note.Midi * 7919));
        for (int i = 0; i < count; i++)
        {
            float t = (float)i / rate;
            double hz = note.Hz;
            if (s.VibratoDepth != 0)
            {
                hz *= Math.Pow(2, s.VibratoDepth * Math.Sin(2 * Math.PI * s.VibratoHz * t) / 12);
            }

            mix[(at + i) % mix.Length] += osc.Next(hz, rate) * envelope.LevelAt(t) * s.Volume;
        }
    }
}
