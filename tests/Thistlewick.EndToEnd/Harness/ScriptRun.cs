using System.Diagnostics;

namespace Thistlewick.EndToEnd.Harness;

/// <summary>
/// One of the repository's shell scripts (package.sh, say) run to its end for as long as it makes
/// progress. Its builds keep no servers running afterwards: a build server left behind would hold
/// the script's output pipes open after the script has ended.
/// </summary>
public static class ScriptRun
{
    public static RunResult Run(string script, params string[] arguments)
    {
        var start = new ProcessStartInfo("bash") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(Path.Combine(Repository.Root, "scripts", script));
        foreach (string argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        start.Environment["MSBUILDDISABLENODEREUSE"] = "1";
        start.Environment["DOTNET_CLI_USE_MSBUILD_SERVER"] = "0";
        start.Environment["UseSharedCompilation"] = "false";
        string commandLine = string.Join(' ', ["bash", .. start.ArgumentList]);

        using Process process = Process.Start(start) ?? throw new InvalidOperationException($"Could not start {commandLine}.");
        var output = new ProcessOutput(process);
        // A build prints little for long stretches: it is alive while it talks or works.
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
