/*
 * Checks the path from score text to sound: ScoreParser.Parse turns lines of text into voices and
 * notes, and Sequencer makes samples of them, whole with Render or piece by piece with Streamed.
 * Scores are short strings inside the tests, so lengths and silent stretches can be worked out by
 * hand at 44100 samples a second. A track is treated as a loop throughout: short voices repeat,
 * and the end runs over into the start.
 */
using Thistlewick.Game.Content;

namespace Thistlewick.Tests.Game.Content;

public class SequencerTests
{
    /// <summary>
    /// Length is tokens × 60 / (tempo × steps), and the bar sign is no token. Eight notes at tempo
    /// 120 with 2 steps a beat last 8 × 0.25 = 2 seconds; holds and rests count like notes.
    /// </summary>
    [Theory]
    [InlineData(120, 2, "C4 D4 E4 F4 | G4 A4 B4 C5", 2.0)]
    [InlineData(60, 1, "C4 - - .", 4.0)]
    [InlineData(90, 4, "C4 . . . . . . . . . . .", 2.0)]
    public void Track_length_follows_tempo_steps_and_token_count(int tempo, int steps, string notes, double seconds)
    {
        var score = ScoreParser.Parse("t.txt", $"tempo {tempo}\nsteps {steps}\nvoice lead wave sine\nlead {notes}\n");

        var clip = Sequencer.Render("t", score);

        Assert.Equal((int)Math.Round(seconds * 44100), clip.Samples.Length);
    }

    [Fact]
    public void Holds_lengthen_notes_rests_leave_gaps_and_short_voices_repeat()
    {
        var score = ScoreParser.Parse("t.txt", "voice a wave sine\nvoice b wave sine\na C4 - . Bb3 | F#5\nb A4\n");

        var a = score.Voices.Single(v => v.Name == "a");
        // A ScoreNote here is start step, length in steps and pitch as a MIDI number. C4 with its
        // hold fills steps 0 and 1, the rest takes step 2, and Bb3 (58) starts on step 3.
        Assert.Equal([new ScoreNote(0, 2, 60), new ScoreNote(3, 1, 58), new ScoreNote(4, 1, 78)], a.Notes);
        Assert.Equal(5, score.Steps);
        Assert.Equal(1, score.Voices.Single(v => v.Name == "b").Steps);
    }

    [Fact]
    public void Repeated_short_voice_sounds_on_every_step_of_the_track()
    {
        // Voice a only rests, which stretches the track to four steps of one second. Voice b has
        // two steps and so plays twice, sounding in seconds 0 and 2.
        var score = ScoreParser.Parse("t.txt", "tempo 60\nsteps 1\nvoice a wave square volume 0.5 release 0.01\nvoice b wave square volume 0.5\na . . . .\nb C4 .\n");

        var s = Sequencer.Render("t", score).Samples;

        Assert.All([0, 2], second => Assert.True(s.Skip((second * 44100) + 2000).Take(2000).Any(v => v != 0), $"silent at {second} s"));
        // Silence is measured from half a second in, leaving the note before it time to fade.
        Assert.All([1, 3], second => Assert.True(s.Skip((second * 44100) + 22050).Take(2000).All(v => v == 0), $"sounding at {second} s"));
    }

    [Fact]
    public void Release_of_the_last_note_wraps_round_to_the_start_so_the_loop_is_seamless()
    {
        // The note fills the second of two steps, so its half second of release falls past the
        // end. Step 0 is a rest, so sound there can only be that release.
        var score = ScoreParser.Parse("t.txt", "tempo 60\nsteps 1\nvoice a wave square volume 0.5 release 0.5\na . C4\n");

        var s = Sequencer.Render("t", score).Samples;

        Assert.Contains(s.Take(4410), v => v != 0);
    }

    /// <summary>
    /// The first loop has 88200 samples, which 997 does not divide, so reads straddle the seam. The
    /// second has 44100, exactly ten reads of 4410, and its noise must match the rendered samples
    /// too.
    /// </summary>
    [Theory]
    [InlineData("tempo 60\nsteps 1\nvoice a wave square volume 0.5 release 0.5\na . C4\n", 997)]
    [InlineData("tempo 120\nsteps 2\nvoice a wave noise volume 0.4 release 0.3\nvoice b wave sine vibrato_hz 5 vibrato_depth 0.2 release 0.8\na C4 . E4\nb G3 - - C4\n", 4410)]
    public void A_streamed_track_plays_the_rendered_loop_pass_after_pass_whatever_the_stretch_it_is_read_in(string text, int stretch)
    {
        var score = ScoreParser.Parse("t.txt", text);
        short[] loop = Sequencer.Render("t", score).Samples;
        var clip = Sequencer.Streamed("t", score);

        StretchReader reader = new(clip.OpenStream(), stretch);
        short[] played = reader.Take(loop.Length * 2 + 123);

        Assert.True(clip.IsStreamed);
        Assert.Equal(loop.Length, clip.Length);
        // Two silent results would also be equal, so the loop must hold some sound.
        Assert.Contains(loop, v => v != 0);
        Assert.Equal(loop, played[..loop.Length]);
        Assert.Equal(loop, played[loop.Length..(loop.Length * 2)]);
        Assert.Equal(loop[..123], played[(loop.Length * 2)..]);
    }

    // Reads a stream in stretches of one size, as the music output asks for it.
    private sealed class StretchReader(Thistlewick.Runtime.Audio.IAudioStream stream, int stretch)
    {
        public short[] Take(int count)
        {
            var all = new short[count];
            for (int at = 0; at < count; at += stretch)
            {
                // The last read is cut to what is left: for 176523 samples in stretches of 997 it
                // asks for 54.
                stream.Read(all.AsSpan(at, Math.Min(stretch, count - at)));
            }

            return all;
        }
    }

    /// <summary>
    /// Lines count from 1, and the problem need only contain the given words. H4 fails by its
    /// letter and C9 by its height; an unknown first word such as drums is taken for a voice that
    /// was not declared.
    /// </summary>
    [Theory]
    [InlineData("tempo fast", 1, "needs one number")]
    [InlineData("steps 0", 1, "needs one number")]
    [InlineData("voice", 1, "expected 'voice NAME")]
    [InlineData("voice lead wave", 1, "expected 'voice NAME")]
    [InlineData("voice lead wave sine\nlead C4 H4", 2, "'H4' is not a note")]
    [InlineData("voice lead wave sine\nlead C9", 2, "'C9' is not a note")]
    [InlineData("drums C4", 1, "not a voice declared above")]
    public void Broken_score_line_is_reported_with_its_line(string text, int line, string problem)
    {
        var e = Assert.Throws<ContentFormatException>(() => ScoreParser.Parse("t.txt", text));

        Assert.Equal(line, e.Line);
        Assert.Contains(problem, e.Problem, StringComparison.Ordinal);
    }
}
