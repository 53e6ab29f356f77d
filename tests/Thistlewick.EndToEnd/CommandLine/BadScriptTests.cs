using Thistlewick.EndToEnd.Harness;

namespace Thistlewick.EndToEnd.CommandLine;

/// <summary>A run script with a line the game cannot read is refused with exit code 2 and the line named, before any window opens.</summary>
public sealed class BadScriptTests
{
    private const int BadArguments = 2;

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
}
