/*
 * Runs the real game against a temporary data folder and inspects the files, messages and exit
 * codes it leaves. The single-run tests look at the folder afterwards, one of them after planting
 * a broken save beforehand. The tests for a busy save need two processes at once: StartFirstCopy
 * returns only when the first is up, and then a second is run to its end on the same folder.
 */
using Thistlewick.EndToEnd.Harness;

namespace Thistlewick.EndToEnd.Files;

/// <summary>The save, settings and log live in the data folder; a damaged or busy save never costs the player's data.</summary>
public sealed class DataFolderTests
{
    private const string SaveFile = "save.db";

    [Fact]
    public void Run_keeps_its_save_and_log_in_the_data_folder_and_writes_nothing_elsewhere()
    {
        using var run = new GameRun();

        run.Run("--frames", "3").ShouldSucceed();

        Assert.True(File.Exists(Path.Combine(run.DataDir, SaveFile)), $"no {SaveFile} in {run.DataDir}");
        Assert.True(File.Exists(Path.Combine(run.DataDir, "thistlewick.log")), $"no log in {run.DataDir}");
        // GameRun points the XDG data, config and state variables below this folder, so any file
        // here was written past --data-dir. If the folder was never made, there are no strays.
        string xdg = Path.Combine(run.Folder, "xdg");
        string[] strays = Directory.Exists(xdg) ? Directory.GetFiles(xdg, "*", SearchOption.AllDirectories) : [];
        Assert.True(strays.Length == 0, "files outside --data-dir: " + string.Join(", ", strays));
    }

    [Fact]
    public void Damaged_save_is_kept_aside_unchanged_and_the_game_starts_on_a_fresh_one()
    {
        using var run = new GameRun();
        Directory.CreateDirectory(run.DataDir);
        byte[] damaged = "this was a save file before the disk went bad"u8.ToArray();
        File.WriteAllBytes(Path.Combine(run.DataDir, SaveFile), damaged);

        RunResult result = run.Run("--frames", "3").ShouldSucceed();

        // The pattern needs a dot after save.db, so it skips the live save but may match other
        // companions such as save.db.lock. Comparing the contents leaves only true copies of the
        // damaged bytes, whatever name the game gave them.
        string[] keptAside = Directory.GetFiles(run.DataDir, SaveFile + ".*")
            .Where(f => File.ReadAllBytes(f).AsSpan().SequenceEqual(damaged)).ToArray();
        Assert.True(keptAside.Length == 1, $"the damaged bytes should be kept in exactly one file beside the save\n{result.Describe()}");
        Assert.True(
            (result.Stderr + result.Log).Contains(Path.GetFileName(keptAside[0]), StringComparison.Ordinal),
            $"the message should say where the old file went ({keptAside[0]})\n{result.Describe()}");
        Assert.False(File.ReadAllBytes(Path.Combine(run.DataDir, SaveFile)).AsSpan().SequenceEqual(damaged), "the save was not replaced");
    }

    [Fact]
    public void Second_copy_on_the_same_save_stops_with_a_clear_line_and_leaves_the_first_running()
    {
        // Declared before the running game, so it is disposed after it: the folder is deleted only
        // once the first copy has been dealt with.
        using var run = new GameRun();
        using RunningGame first = StartFirstCopy(run);

        RunResult second = run.Run("--frames", "3");

        Assert.True(second.ExitCode is not (0 or -1), $"the second copy should refuse to start\n{second.Describe()}");
        Assert.True(second.Stderr.Contains("another copy", StringComparison.OrdinalIgnoreCase), $"the message should name the cause\n{second.Describe()}");
        Assert.False(first.HasExited, "the first copy stopped when the second one tried to start");
    }

    [Theory]
    [InlineData("ja_JP.UTF-8", "使用中です")]
    [InlineData("zh_CN.UTF-8", "正被另一个程序使用")]
    [InlineData("ko_KR.UTF-8", "저장 파일을 사용하고 있습니다")]
    public void A_second_copy_says_why_in_the_systems_language(string lang, string words)
    {
        using var run = new GameRun();
        // LC_ALL and LC_MESSAGES take precedence over LANG, so a value inherited from the host
        // would hide the language under test. Null removes them from the game's environment.
        run.SetEnvironment("LC_ALL", null);
        run.SetEnvironment("LC_MESSAGES", null);
        run.SetEnvironment("LANG", lang);
        using RunningGame first = StartFirstCopy(run);

        RunResult second = run.Run("--frames", "3");

        Assert.True(second.Stderr.Contains(words, StringComparison.Ordinal), $"the player's line should follow the English one\n{second.Describe()}");
        Assert.True(second.Stderr.Contains(Path.Combine(run.DataDir, SaveFile), StringComparison.Ordinal), $"the line should name the file\n{second.Describe()}");
    }

    /// <summary>A copy of the game that holds the save until it has drawn its first frame and beyond.</summary>
    private static RunningGame StartFirstCopy(GameRun run)
    {
        string started = run.PathFor("first-is-up.png");
        // The early screenshot doubles as a ready signal, and the quit at 120 keeps this copy
        // holding the save while the second one starts and is refused.
        RunningGame first = run.Start("--script", WriteScript(run, new RunScript().Screenshot(0.1, started).Quit(120)));
        if (!first.WaitUntil(() => File.Exists(started)))
        {
            // Finish collects the output, so the failure shows what the game said instead of only
            // a timeout.
            Assert.Fail("the first copy never drew a frame\n" + first.Finish().Describe());
        }

        return first;
    }

    private static string WriteScript(GameRun run, RunScript script)
    {
        // Play writes run.script in the same folder, so a separate name keeps the two scripts from
        // overwriting each other.
        string path = run.PathFor("first.script");
        File.WriteAllText(path, script.ToString());
        return path;
    }
}
