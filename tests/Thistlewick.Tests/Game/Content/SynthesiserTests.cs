/*
 * Measures rendered samples instead of comparing them with a stored sound: length, peak, sign
 * changes and clipping show whether Synthesiser.Render follows its parameters. Pitch is judged
 * with Crossings, as a steady wave changes sign twice a cycle. The last test goes through
 * ScoreParser and Sequencer, to add two voices together and so pass the 16-bit range.
 */
using Thistlewick.Game.Content;

namespace Thistlewick.Tests.Game.Content;

public class SynthesiserTests
{
    public static TheoryData<Waveform, float, float> Shapes => new()
    {
        { Waveform.Square, 0.4f, 880 },
        { Waveform.Triangle, 0.8f, 220 },
        { Waveform.Sine, 1f, 440 },
        { Waveform.Noise, 0.3f, 2000 },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_wave_fills_its_envelope_is_heard_and_stays_under_its_volume(Waveform wave, float volume, float hz)
    {
        var p = new SoundParameters { Wave = wave, Volume = volume, StartHz = hz, EndHz = hz, Attack = 0.01f, Decay = 0.02f, SustainTime = 0.1f, Release = 0.05f };

        var clip = Synthesiser.Render("s", p);

        // The envelope lasts 0.01 + 0.02 + 0.1 + 0.05 = 0.18 s, which is 7938 samples; one more is
        // allowed for float rounding.
        Assert.InRange(clip.Samples.Length, 7938, 7939);
        Assert.Equal(44100, clip.SampleRate);
        int peak = clip.Samples.Max(s => Math.Abs((int)s));
        Assert.InRange(peak, (int)(volume * 32767 * 0.2), (int)(volume * 32767) + 1);
        // The attack has to rise from silence, as a jump at the start would click.
        Assert.Equal(0, clip.Samples[0]);
    }

    [Fact]
    public void Steady_sine_crosses_zero_twice_per_cycle()
    {
        var p = new SoundParameters { Wave = Waveform.Sine, StartHz = 441, EndHz = 441, Attack = 0.001f, Decay = 0, SustainTime = 1f, Release = 0.001f, Sustain = 1 };

        var clip = Synthesiser.Render("s", p);

        // 441 Hz over 1.002 s is about 442 cycles, so close to 884 sign changes.
        Assert.InRange(Crossings(clip.Samples, 0, clip.Samples.Length), 880, 884);
    }

    [Fact]
    public void Pitch_slides_from_start_to_end()
    {
        var p = new SoundParameters { Wave = Waveform.Square, StartHz = 200, EndHz = 800, Attack = 0.001f, Decay = 0, Sustain = 1, SustainTime = 1f, Release = 0.001f };

        var s = Synthesiser.Render("s", p).Samples;
        int tenth = s.Length / 10;

        // A tenth of the clip is about 0.1 s, in which a steady 200 Hz would cross 40 times and
        // 800 Hz 160 times.
        Assert.InRange(Crossings(s, 0, tenth), 40, 50);
        Assert.InRange(Crossings(s, s.Length - tenth, s.Length), 145, 165);
    }

    [Fact]
    public void Noise_bakes_the_same_every_time()
    {
        var p = new SoundParameters { Wave = Waveform.Noise, StartHz = 3000, EndHz = 500 };

        Assert.Equal(Synthesiser.Render("a", p).Samples, Synthesiser.Render("b", p).Samples);
    }

    [Fact]
    public void Loud_mix_clips_at_the_sixteen_bit_limits_instead_of_wrapping()
    {
        var score = ScoreParser.Parse("loud.txt", "voice a wave square volume 1 sustain 1\nvoice b wave square volume 1 sustain 1\na C4 - - -\nb C4 - - -\n");

        var samples = Sequencer.Render("loud", score).Samples;

        Assert.Contains(short.MaxValue, samples);
        // The lower limit is -32767, one short of short.MinValue.
        Assert.Contains((short)-short.MaxValue, samples);
    }

    private static int Crossings(short[] s, int from, int to)
    {
        int n = 0;
        for (int i = from + 1; i < to; i++)
        {
            // Zero counts as positive, so touching zero from above adds nothing.
            if ((s[i - 1] < 0) != (s[i] < 0))
            {
                n++;
            }
        }

        return n;
    }
}
