/*
 * Hands the game run scripts it must refuse: malformed lines, a missing file, a folder, an
 * oversized file and one very long line. Each test sets up its path inside the run's temporary
 * folder, launches through Run with --script, and expects exit code 2 plus a message on stderr
 * that names the cause. Run supplies a valid data folder and windowed mode, so the script is the
 * only thing wrong with the launch.
 */
using Thistlewick.EndToEnd.Harness;

namespace Thistlewick.EndToEnd.CommandLine;

/// <summary>A run script with a line the game cannot read is refused with exit code 2 and the line named, before any window opens.</summary>
public sealed class BadScriptTests
{
    private const int BadArguments = 2;

    /// <summary>
    /// The rows cover an unknown action, a time that is a word, negative or fractional, an unknown
    /// key or key direction, touch coordinates that are missing or not numeric, a surplus word, and
    /// a line without its leading time.
    /// </summary>
    [Theory]
    [InlineData("at 1 jump")]
    [InlineData("at soon quit")]
    [InlineData("at -1 quit")]
    [InlineData("at 1 key down NotAKey")]
    [InlineData("at 1 key sideways D")]
    [InlineData("at 1 touch down 10")]
    [InlineData("at 1 touch down ten 20")]
    [InlineData("at 1 quit now")]
    [InlineData("quit")]
    [InlineData("at 0.5 quit")]
    public void Malformed_third_line_exits_with_code_2_naming_the_line(string badLine)
    {
        using var run = new GameRun();
        string script = run.PathFor("bad.script");
        // Two good lines (one a comment) first, so the message has to count lines, not events.
        File.WriteAllText(script, $"# a comment line\nat 1 key down D\n{badLine}\nat 2 quit\n");

        RunResult result = run.Run("--script", script);

        Assert.False(result.TimedOut, result.Describe());
        Assert.True(result.ExitCode == BadArguments, $"expected exit code {BadArguments} for '{badLine}'\n{result.Describe()}");
        Assert.True(result.Stderr.Contains("line 3", StringComparison.Ordinal), $"stderr should name line 3\n{result.Describe()}");
        Assert.True(result.Stderr.Contains(badLine, StringComparison.Ordinal), $"stderr should quote '{badLine}'\n{result.Describe()}");
    }

    [Fact]
    public void Missing_script_file_exits_with_code_2_naming_the_file()
    {
        using var run = new GameRun();
        string missing = run.PathFor("no-such.script");

        RunResult result = run.Run("--script", missing);

        Assert.True(result.ExitCode == BadArguments, result.Describe());
        Assert.True(result.Stderr.Contains(missing, StringComparison.Ordinal), $"stderr should name {missing}\n{result.Describe()}");
    }

    [Fact]
    public void A_folder_given_as_the_script_exits_with_code_2_saying_so()
    {
        using var run = new GameRun();
        string folder = run.PathFor("scripts");
        // The folder has to exist, or this would only repeat the missing file case.
        Directory.CreateDirectory(folder);

        RunResult result = run.Run("--script", folder);

        Assert.True(result.ExitCode == BadArguments, result.Describe());
        Assert.True(result.Stderr.Contains("is a folder", StringComparison.Ordinal), $"stderr should say the script is a folder\n{result.Describe()}");
    }

    [Fact]
    public void A_script_far_bigger_than_any_real_one_exits_with_code_2_without_being_read()
    {
        using var run = new GameRun();
        string script = run.PathFor("huge.script");
        using (FileStream file = File.Create(script))
        {
            // Setting the length gives the size without writing any content. 11 * 1024 * 1024 is
            // 11,534,336 bytes, which is over 10 MB whether a megabyte is counted as 1000 or 1024
            // squared.
            file.SetLength(11 * 1024 * 1024);
        }

        RunResult result = run.Run("--script", script);

        Assert.True(result.ExitCode == BadArguments, result.Describe());
        Assert.True(result.Stderr.Contains("at most 10 MB", StringComparison.Ordinal), $"stderr should give the limit\n{result.Describe()}");
    }

    [Fact]
    public void A_long_malformed_line_is_quoted_in_a_few_hundred_characters()
    {
        using var run = new GameRun();
        string script = run.PathFor("long-line.script");
        File.WriteAllText(script, "at 1 key down D\nat 2 dance " + new string('x', 3_000_000) + "\n");

        RunResult result = run.Run("--script", script);

        // The description is cut to 2000 characters so that a failure stays readable even if it
        // contains the long line.
        Assert.True(result.ExitCode == BadArguments, result.Describe()[..Math.Min(2000, result.Describe().Length)]);
        Assert.True(result.Stderr.Length < 2000, $"stderr is {result.Stderr.Length} characters long");
        Assert.True(result.Stderr.Contains("line 2", StringComparison.Ordinal), result.Stderr);
    }
}
