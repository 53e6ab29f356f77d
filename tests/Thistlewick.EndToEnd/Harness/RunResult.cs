using System.Text;

namespace Thistlewick.EndToEnd.Harness;

/// <summary>What one run of the game left behind: its exit code, its output and its log.</summary>
public sealed record RunResult(int ExitCode, string Stdout, string Stderr, string Log, bool TimedOut, string CommandLine, string? KilledBecause = null)
{
    /// <summary>Everything a failing test needs to show, so a broken run can be read without re-running it.</summary>
    public string Describe()
    {
        var text = new StringBuilder();
        text.AppendLine($"command: {CommandLine}");
        text.AppendLine(TimedOut ? KilledBecause ?? "the run hung and was killed" : $"exit code: {ExitCode}");
        text.AppendLine("--- stdout ---").AppendLine(Stdout.TrimEnd());
        text.AppendLine("--- stderr ---").AppendLine(Stderr.TrimEnd());
        text.AppendLine("--- game log ---").AppendLine(Log.TrimEnd());
        return text.ToString();
    }

    /// <summary>Fails the test, with the whole run in the message, unless the game ran and quit cleanly.</summary>
    public RunResult ShouldSucceed()
    {
        Assert.True(!TimedOut && ExitCode == 0, "The game did not run to a clean exit.\n" + Describe());
        return this;
    }
}
