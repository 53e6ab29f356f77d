/*
 * Starts the real game with command lines it must refuse, and once with --help, then checks the
 * exit code and the printed text. The theory runs once per row of WrongArguments, which pairs the
 * arguments with text that stderr must contain. The launches go through RunExactly, because Run
 * would add --data-dir and --windowed and so change the command line being tested.
 */
using Thistlewick.EndToEnd.Harness;

namespace Thistlewick.EndToEnd.CommandLine;

/// <summary>A launch the player typed wrong ends at once with exit code 2 and says which argument was wrong.</summary>
public sealed class BadArgumentTests
{
    private const int BadArguments = 2;

    /// <summary>
    /// The test itself puts --data-dir in front of each row, so the row that names another folder
    /// makes the option a duplicate. In the row with --screenshot and --mute, the second option
    /// must not be taken as the file name the first one lacks.
    /// </summary>
    public static TheoryData<string[], string> WrongArguments => new()
    {
        { ["--bogus"], "--bogus" },
        { ["--frames", "zero"], "--frames" },
        { ["--frames", "0"], "--frames" },
        { ["--frames", "-3"], "--frames" },
        { ["--frames"], "--frames" },
        { ["--data-dir"], "--data-dir" },
        { ["--screenshot", "--mute"], "--screenshot" },
        { ["--windowed", "--fullscreen"], "--fullscreen" },
        { ["--data-dir", "/tmp/another-folder"], "--data-dir is given twice" },
        { ["--mute", "--mute"], "--mute is given twice" },
        { ["--screenshot", "/tmp/" + new string('s', 100_000)], "--screenshot" },
    };

    [Theory]
    [MemberData(nameof(WrongArguments))]
    public void Wrong_argument_exits_with_code_2_naming_it_before_touching_the_data_folder(string[] arguments, string named)
    {
        using var run = new GameRun();

        // The data folder comes first so a wrong argument after it must still stop the launch.
        RunResult result = run.RunExactly(["--data-dir", run.DataDir, .. arguments]);

        // A hang is reported as such before the exit code is looked at.
        Assert.False(result.TimedOut, result.Describe());
        Assert.True(result.ExitCode == BadArguments, $"expected exit code {BadArguments}\n{result.Describe()}");
        Assert.True(result.Stderr.Contains(named, StringComparison.Ordinal), $"stderr should name {named}\n{result.Describe()}");
        // GameRun creates only its outer folder, so a data folder found here was made by the
        // launch.
        Assert.False(Directory.Exists(run.DataDir), $"a refused launch created {run.DataDir}\n{result.Describe()}");
    }

    [Fact]
    public void Help_prints_every_option_and_exits_cleanly()
    {
        using var run = new GameRun();

        RunResult result = run.RunExactly("--help");

        Assert.True(result.ExitCode == 0, result.Describe());
        foreach (string option in new[] { "--windowed", "--mute", "--data-dir", "--script", "--screenshot", "--frames", "--stats" })
        {
            Assert.True(result.Stdout.Contains(option, StringComparison.Ordinal), $"--help leaves out {option}\n{result.Describe()}");
        }
    }

    [Fact]
    public void A_file_given_as_the_data_folder_exits_with_code_2_saying_so()
    {
        using var run = new GameRun();
        string file = run.PathFor("not-a-folder");
        File.WriteAllText(file, "a file where the data folder should be");

        RunResult result = run.RunExactly("--data-dir", file, "--frames", "3");

        Assert.True(result.ExitCode == BadArguments, $"expected exit code {BadArguments}\n{result.Describe()}");
        Assert.True(result.Stderr.Contains("is a file, not a folder", StringComparison.Ordinal), result.Describe());
        // The refusal must also leave the file that is in the way as it was.
        Assert.Equal("a file where the data folder should be", File.ReadAllText(file));
    }
}
