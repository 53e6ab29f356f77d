/*
 * Covers sound files from a single line up to the bank: SoundParameterParser.Parse reads key and
 * value lines, and SoundBank.Bake takes lists of sound and music files, leaves out the broken ones
 * with a diagnostics line and hands out clips by name. The last test asks for clips while
 * RenderAhead works on another thread.
 */
using Thistlewick.Game.Content;
using Thistlewick.Runtime.Services;

namespace Thistlewick.Tests.Game.Content;

public class SoundFileTests
{
    [Fact]
    public void Sound_file_sets_the_named_parameters_and_keeps_defaults_for_the_rest()
    {
        var p = SoundParameterParser.Parse("s.txt", "# blip\nwave triangle\nstart_hz 300\nend_hz 150\nvolume 0.25\n");

        // The whole object is compared, so a setting the file does not name must equal that of a
        // fresh SoundParameters.
        Assert.Equal(new SoundParameters { Wave = Waveform.Triangle, StartHz = 300, EndHz = 150, Volume = 0.25f }, p);
    }

    [Theory]
    [InlineData("wave organ", "not a wave")]
    [InlineData("volume loud", "not a number")]
    [InlineData("attack -1", "not a number of zero or more")]
    [InlineData("pitch 400", "not a sound setting")]
    [InlineData("volume", "expected 'key value'")]
    [InlineData("release 300", "longer than 10 seconds")]
    public void Broken_sound_line_is_reported_with_its_line(string line, string problem)
    {
        var e = Assert.Throws<ContentFormatException>(() => SoundParameterParser.Parse("s.txt", "wave sine\n" + line));

        Assert.Equal(2, e.Line);
        Assert.Contains(problem, e.Problem, StringComparison.Ordinal);
    }

    [Fact]
    public void Broken_sound_is_left_out_of_the_bank_with_one_line()
    {
        var diagnostics = new RecordingDiagnostics();

        var bank = SoundBank.Bake([new("sounds/good.txt", "wave sine"), new("sounds/bad.txt", "wave kazoo")], [], diagnostics);

        Assert.NotNull(bank.Sound("good"));
        Assert.Null(bank.Sound("bad"));
        Assert.Contains("sounds/bad.txt:1", Assert.Single(diagnostics.Lines), StringComparison.Ordinal);
    }

    [Fact]
    public void Broken_track_is_left_out_of_the_bank_while_good_ones_render_on_request()
    {
        var diagnostics = new RecordingDiagnostics();

        var bank = SoundBank.Bake([], [new("music/good.txt", "voice a wave sine\na C4 E4"), new("music/bad.txt", "voice a\na Q4")], diagnostics);

        Assert.Equal(["good"], bank.MusicNamesBaked);
        Assert.Null(bank.Music("bad"));
        // The second request must return the same clip object, not a new rendering.
        Assert.Same(bank.Music("good"), bank.Music("good"));
        Assert.Contains("music/bad.txt:2", Assert.Single(diagnostics.Lines), StringComparison.Ordinal);
    }

    [Fact]
    public async Task Clips_asked_for_while_the_bank_renders_ahead_are_the_ones_it_rendered()
    {
        var bank = SoundBank.Bake(
            [new("sounds/a.txt", "wave sine"), new("sounds/b.txt", "wave square\nrelease 0.5")],
            [new("music/m.txt", "voice a wave sine\na C4 E4 G4")],
            new RecordingDiagnostics());

        // Whether this task or the request below gets to a clip first depends on timing, and the
        // outcome has to be the same. The unknown name must be passed over, since an exception
        // would surface at the await.
        var ahead = Task.Run(() => bank.RenderAhead(["b", "not-a-sound", "a"], ["m"]));
        var askedDuring = (bank.Sound("a"), bank.Sound("b"), bank.Music("m"));
        await ahead;

        Assert.Equal(askedDuring, (bank.Sound("a"), bank.Sound("b"), bank.Music("m")));
        Assert.All(new[] { askedDuring.Item1, askedDuring.Item2, askedDuring.Item3 }, clip => Assert.NotEmpty(clip!.Samples));
    }
}
