using System.Diagnostics;
using System.Globalization;
using Thistlewick.EndToEnd.Harness;

namespace Thistlewick.EndToEnd.HarnessChecks;

/// <summary>
/// A run ends when its program does, even when something the program left behind (a build
/// server, say) still holds its output pipes open.
/// </summary>
public sealed class RunEndTests
{
    [Fact]
    public void A_program_that_leaves_a_pipe_holder_behind_ends_while_the_holder_still_runs()
    {
        using var run = new GameRun { WithScreen = false };

        RunResult result = run.StartProgram("bash", ["-c", "sleep 300 & echo holder=$!"]).Finish();

        int holder = int.Parse(result.Stdout.Trim()["holder=".Length..], CultureInfo.InvariantCulture);
        using Process left = Process.GetProcessById(holder);
        bool stillRunning = !left.HasExited;
        left.Kill();
        Assert.True(stillRunning, "the run waited for the program's leftover to end\n" + result.Describe());
        Assert.False(result.TimedOut, result.Describe());
        Assert.Equal(0, result.ExitCode);
    }
}
