using System.Diagnostics;
using Thistlewick.EndToEnd.Harness;

namespace Thistlewick.EndToEnd.Packaging;

/// <summary>A short program run (a launcher, an install script) with exactly the environment given, as <c>env -i</c> would.</summary>
public static class ProgramRun
{
    /// <summary>Far longer than any of these runs takes; only a hang reaches it.</summary>
    private static readonly TimeSpan HangLimit = TimeSpan.FromMinutes(2);

    public static (int ExitCode, string Stdout, string Stderr) Run(string program, IEnumerable<string> arguments, IReadOnlyDictionary<string, string> environment, string? workingDirectory = null)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        if (workingDirectory is not null)
        {
            start.WorkingDirectory = workingDirectory;
        }

        foreach (string argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        start.Environment.Clear();
        foreach ((string name, string value) in environment)
        {
            start.Environment[name] = value;
        }

        using Process process = Process.Start(start)!;
        var output = new ProcessOutput(process);
        if (!process.WaitForExit(HangLimit))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            output.WaitForEnd();
            Assert.Fail($"{program} {string.Join(' ', start.ArgumentList)} was still running after {HangLimit}:\n{output.Stdout}\n{output.Stderr}");
        }

        output.WaitForEnd();
        return (process.ExitCode, output.Stdout, output.Stderr);
    }
}
