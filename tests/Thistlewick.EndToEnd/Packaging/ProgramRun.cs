using System.Diagnostics;
using Thistlewick.EndToEnd.Harness;

namespace Thistlewick.EndToEnd.Packaging;

/// <summary>
/// A short program run (a launcher, an install script) with exactly the environment given, as
/// <c>env -i</c> would, for as long as it makes progress; a hung run fails the test.
/// </summary>
public static class ProgramRun
{
    public static (int ExitCode, string Stdout, string Stderr) Run(string program, IEnumerable<string> arguments, IReadOnlyDictionary<string, string> environment, string? workingDirectory = null)
    {
        var start = new ProcessStartInfo(program);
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

        RunResult result = WatchedProcess.RunToEnd(start);
        Assert.False(result.TimedOut, result.Describe());
        return (result.ExitCode, result.Stdout, result.Stderr);
    }
}
