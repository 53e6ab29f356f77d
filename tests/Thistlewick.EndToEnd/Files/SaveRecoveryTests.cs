/*
 * Damages or blocks the save and checks how the next start reports it. The restore test depends on
 * the order of three starts: the first backs up the written progress, the second meets the
 * shortened file and must show the notice, and the third must no longer show it. The notice is
 * detected by counting pixels near its paper colour within a fixed region of each screenshot.
 */
using Thistlewick.EndToEnd.Harness;
using Thistlewick.EndToEnd.Images;
using Thistlewick.EndToEnd.Screens;

namespace Thistlewick.EndToEnd.Files;

/// <summary>A save the game had to repair is told on the title itself; one it cannot use at all stops the start naming the cause.</summary>
public sealed class SaveRecoveryTests
{
    private const string SaveFile = "save.db";
    private static readonly Colour NoticePaper = new(0xfb, 0xf1, 0xdc);
    private static readonly Region Notice = new(150, 335, 980, 20);

    [Fact]
    public void A_save_restored_from_its_backup_is_told_on_the_title_once()
    {
        using var run = new GameRun();
        SavedProgress.Write(run.DataDir, ("LANG", 1), ("Mat5", 12));
        // This start backs the progress up; the damage comes after it.
        run.Run("--frames", "3").ShouldSucceed();
        string save = Path.Combine(run.DataDir, SaveFile);
        using (FileStream file = File.Open(save, FileMode.Open))
        {
            // Losing the last byte is enough to damage the save, and the file is closed before the
            // game opens it again.
            file.SetLength(file.Length - 1);
        }

        string restored = run.PathFor("restored.png");
        RunResult result = run.Play(new RunScript().Screenshot(TitleLayout.ReadyAfter, restored).Quit(TitleLayout.ReadyAfter + 0.1)).ShouldSucceed();
        string again = run.PathFor("again.png");
        run.Play(new RunScript().Screenshot(TitleLayout.ReadyAfter, again).Quit(TitleLayout.ReadyAfter + 0.1)).ShouldSucceed();

        Assert.True(result.Stderr.Contains("restored from the backup", StringComparison.Ordinal), result.Describe());
        int paper = Picture.Load(restored).CountNear(Notice, [NoticePaper], tolerance: 12);
        // More than half the region in paper colour means the notice is shown, and less than a
        // tenth means it is gone, so a few pixels of similar colour do not decide either check.
        Assert.True(paper > Notice.Area / 2, $"only {paper} of {Notice.Area} pixels of {Notice} are the notice's paper in {restored}");
        int later = Picture.Load(again).CountNear(Notice, [NoticePaper], tolerance: 12);
        Assert.True(later < Notice.Area / 10, $"the notice is still up at the next start: {later} paper pixels in {again}");
    }

    [Fact]
    public void A_folder_in_place_of_the_save_stops_the_start_naming_the_cause()
    {
        using var run = new GameRun();
        // This also creates the data folder, so the save's path is the only obstacle.
        Directory.CreateDirectory(Path.Combine(run.DataDir, SaveFile));

        RunResult result = run.Run("--frames", "3");

        Assert.True(result.ExitCode == 1, $"expected exit code 1\n{result.Describe()}");
        Assert.True(result.Stderr.Contains("is a folder, not a file", StringComparison.Ordinal), result.Describe());
        Assert.True(Directory.Exists(Path.Combine(run.DataDir, SaveFile)), "the folder in the way was removed");
    }
}
