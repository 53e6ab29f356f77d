using System.Diagnostics;
using System.Globalization;

namespace Thistlewick.EndToEnd.Harness;

/// <summary>
/// A private X server for one run. Xvfb picks a free display number itself (-displayfd) and says
/// which, so any number of runs, from this test process or another, start side by side without
/// racing for a number as xvfb-run -a does.
/// </summary>
internal sealed class XvfbServer : IDisposable
{
    private static readonly TimeSpan StartLimit = TimeSpan.FromMinutes(2);

    private readonly Process _process;
    private readonly ProcessOutput _output;
    private readonly ManualResetEventSlim _numberSaid = new();
    private string? _number;

    private XvfbServer(string program)
    {
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (string argument in new[] { "-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp", "-noreset" })
        {
            start.ArgumentList.Add(argument);
        }

        _process = Process.Start(start) ?? throw new InvalidOperationException($"Could not start {program}.");
        _process.OutputDataReceived += (_, e) =>
        {
            if (!string.IsNullOrWhiteSpace(e.Data) && _number is null)
            {
                _number = e.Data.Trim();
                _numberSaid.Set();
            }
        };
        _output = new ProcessOutput(_process);
    }

    /// <summary>The display for DISPLAY, such as ":3".</summary>
    public string Display => ":" + _number;

    public static XvfbServer Start(string program)
    {
        var server = new XvfbServer(program);
        // Only a guard against an X server that never comes up; it answers in well under a second.
        if (!server._numberSaid.Wait(StartLimit) || !int.TryParse(server._number, NumberStyles.None, CultureInfo.InvariantCulture, out _))
        {
            string said = server._output.Stderr;
            server.Dispose();
            throw new InvalidOperationException($"Xvfb gave no display number:\n{said}");
        }

        return server;
    }

    public void Dispose()
    {
        try
        {
            if (!_process.HasExited)
            {
                _process.Kill(entireProcessTree: true);
            }

            _process.WaitForExit(TimeSpan.FromSeconds(30));
        }
        catch (InvalidOperationException)
        {
            // It had already gone.
        }

        _process.Dispose();
        _numberSaid.Dispose();
    }
}
