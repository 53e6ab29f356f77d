using System.Diagnostics;

namespace Thistlewick.EndToEnd.Harness;

/// <summary>
/// A program run to its end for as long as it makes progress (output or processor time, see
/// <see cref="ProgressWatch"/>); a hung one is killed and its result says why.
/// </summary>
public static class WatchedProcess
{
    public static RunResult RunToEnd(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        start.UseShellExecute = false;
        string commandLine = string.Join(' ', [start.FileName, .. start.ArgumentList]);

        using Process process = Process.Start(start) ?? throw new InvalidOperationException($"Could not start {commandLine}.");
        var output = new ProcessOutput(process);
        var watch = new ProgressWatch(null, () => output.LinesSeen, () => ProcessTreeCpu.TicksOf(process.Id));
        string? hung = null;
        while (hung is null && !process.WaitForExit(TimeSpan.FromMilliseconds(500)))
        {
            if (watch.Check() is { } reason)
            {
                hung = reason;
                process.Kill(entireProcessTree: true);
            }
        }

        process.WaitForExit(TimeSpan.FromSeconds(30));
        output.WaitForEnd();
        return new RunResult(hung is null ? process.ExitCode : -1, output.Stdout, output.Stderr, string.Empty, hung is not null, commandLine, hung);
    }
}
