/*
 * Builds a clip sample by sample: an oscillator runs at the current pitch, envelope and volume
 * scale it, and the finished mix is converted to 16-bit.
 */
using Thistlewick.Runtime.Audio;

namespace Thistlewick.Game.Content;

/// <summary>Renders a sound effect from its parameters as 16-bit mono PCM at 44100 Hz.</summary>
public static class Synthesiser
{
    public static AudioClip Render(string name, SoundParameters p)
    {
        const int rate = AudioClip.DefaultSampleRate;
        var envelope = new Envelope(p.Attack, p.Decay, p.Sustain, p.SustainTime, p.Release);
        int count = (int)Math.Ceiling(envelope.Length * rate);
        var mix = new float[count];
        var osc = new Oscillator(p.Wave, p.Duty);
        // The glide is exponential: 440 to 880 Hz passes about 622 Hz halfway. Unless both ends
        // are positive, there is no glide from StartHz.
        double slide = p.StartHz > 0 && p.EndHz > 0 ? Math.Log(p.EndHz / p.StartHz) : 0;
        for (int i = 0; i < count; i++)
        {
            float t = (float)i / rate;
            double progress = count > 1 ? (double)i / (count - 1) : 0;
            double hz = p.StartHz * Math.Exp(slide * progress);
            if (p.VibratoDepth != 0)
            {
                // Depth is in semitones: 12 swings the pitch an octave each way.
                hz *= Math.Pow(2, p.VibratoDepth * Math.Sin(2 * Math.PI * p.VibratoHz * t) / 12);
            }

            mix[i] = osc.Next(hz, rate) * envelope.LevelAt(t) * p.Volume;
        }

        return new AudioClip(name, Pcm.ToSixteenBit(mix), rate);
    }
}
