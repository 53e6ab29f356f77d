/*
 * Starts the real game in a temporary folder and checks the pictures it leaves behind, or its
 * refusal to write them. Both ways of asking are covered: the --screenshot argument through Run,
 * and a timed script step through Play. Refusals and failures are told apart by exit code, 2 for a
 * forbidden target and 1 for a failed write.
 */
using Thistlewick.EndToEnd.Harness;
using Thistlewick.EndToEnd.Images;

namespace Thistlewick.EndToEnd.CommandLine;

/// <summary>Screenshots, asked for on the command line or in a script, are the whole canvas as PNG files.</summary>
public sealed class ScreenshotTests
{
    [Fact]
    public void Frame_limited_run_writes_one_canvas_sized_png_at_exit_into_a_new_folder()
    {
        using var run = new GameRun();
        // None of the three nested folders exists yet, so the run passes only if the game creates
        // the whole chain.
        string shot = Path.Combine(run.Folder, "made", "for", "it", "exit.png");

        run.Run("--frames", "2", "--screenshot", shot).ShouldSucceed();

        Picture picture = Picture.Load(shot);
        Assert.Equal((1280, 720), (picture.Width, picture.Height));
    }

    [Fact]
    public void Script_screenshots_are_written_in_order_and_the_script_ends_the_run()
    {
        using var run = new GameRun();
        string early = run.PathFor("early.png"), late = run.PathFor("late.png");

        RunResult result = run.Play(new RunScript().Screenshot(0.2, early).Screenshot(0.6, late).Quit(0.7)).ShouldSucceed();

        Assert.Equal((1280, 720), (Picture.Load(early).Width, Picture.Load(early).Height));
        Assert.Equal((1280, 720), (Picture.Load(late).Width, Picture.Load(late).Height));
        // Equal times pass too, since two quick writes can share one timestamp on a coarse file
        // system clock.
        Assert.True(File.GetLastWriteTimeUtc(early) <= File.GetLastWriteTimeUtc(late), result.Describe());
    }

    private static readonly byte[] PngSignature = [0x89, 0x50, 0x4E, 0x47];

    public static TheoryData<string> OwnFiles => ["save.db", "save.db-wal", "save.db.lock", "backups/save-000001-20270104-093000Z.db", "thistlewick.log", "settings.json", "bindings.json"];

    [Theory]
    [MemberData(nameof(OwnFiles))]
    public void A_screenshot_over_one_of_the_games_own_files_is_refused_before_anything_is_written(string own)
    {
        using var run = new GameRun();
        // This first run creates save.db, so there are real bytes to compare after the two refused
        // runs.
        run.Run("--frames", "2").ShouldSucceed();
        string save = Path.Combine(run.DataDir, "save.db");
        byte[] before = File.ReadAllBytes(save);
        string target = Path.Combine(run.DataDir, own);

        RunResult onTheLine = run.Run("--frames", "2", "--screenshot", target);
        RunResult inTheScript = run.Play(new RunScript().Screenshot(0.2, target).Quit(0.4));

        foreach (RunResult refused in new[] { onTheLine, inTheScript })
        {
            Assert.True(refused.ExitCode == 2, refused.Describe());
            Assert.Contains("own files", refused.Stderr, StringComparison.Ordinal);
        }

        Assert.Equal(before, File.ReadAllBytes(save));
        // Some targets, such as save.db, rightly exist by now, so existence alone proves nothing
        // and only the leading bytes are checked.
        Assert.False(File.Exists(target) && File.ReadAllBytes(target).AsSpan().StartsWith(PngSignature), "a picture was written over " + own);
    }

    [Fact]
    public void A_screenshot_that_cannot_be_written_ends_the_run_with_a_failure()
    {
        using var run = new GameRun();

        // /proc takes no new files, even from root. The quit at 5 lies well after the screenshot
        // at 0.2, so the failed write has time to end the run first.
        RunResult result = run.Play(new RunScript().Screenshot(0.2, "/proc/thistlewick.png").Quit(5));

        Assert.True(result.ExitCode == 1, result.Describe());
        Assert.Contains("/proc/thistlewick.png", result.Stderr + result.Log, StringComparison.Ordinal);
    }
}
