/*
 * Plays the real game with a frame limit and with a script, then loads the PNG files it wrote and
 * checks that each measures 1280 by 720 pixels.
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
        // GameRun creates only run.Folder, so the game has to make all three nested folders before
        // it can write the file.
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
        // Equal times pass, since two writes can share a timestamp on a coarse file clock.
        Assert.True(File.GetLastWriteTimeUtc(early) <= File.GetLastWriteTimeUtc(late), result.Describe());
    }
}
