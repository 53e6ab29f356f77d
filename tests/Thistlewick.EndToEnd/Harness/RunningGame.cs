using System.Diagnostics;

namespace Thistlewick.EndToEnd.Harness;

/// <summary>
/// A started run whose output is being collected. <see cref="Finish"/> waits for it for as long
/// as it makes progress (<see cref="ProgressWatch"/>) and kills it only once it has hung.
/// </summary>
public sealed class RunningGame : IDisposable
{
    private readonly Process _process;
    private readonly ProcessOutput _output;
    private readonly Func<string> _readLog;
    private readonly string _commandLine;
    private readonly ProgressWatch _watch;
    private readonly IDisposable? _screen;
    private string? _killedBecause;

    internal RunningGame(ProcessStartInfo start, string commandLine, Func<string> readLog, string? beaconPath, IDisposable? screen, TimeSpan stallLimit)
    {
        _commandLine = commandLine;
        _readLog = readLog;
        _screen = screen;
        _process = Process.Start(start) ?? throw new InvalidOperationException($"Could not start {commandLine}.");
        _output = new ProcessOutput(_process);
        int id = _process.Id;
        _watch = new ProgressWatch(beaconPath, () => _output.LinesSeen, () => ProcessTreeCpu.TicksOf(id), stallLimit);
    }

    public bool HasExited => _process.HasExited;

    /// <summary>Polls until <paramref name="condition"/> holds or the game exits or hangs; false if it never held.</summary>
    public bool WaitUntil(Func<bool> condition)
    {
        while (!_process.HasExited && _killedBecause is null)
        {
            if (condition())
            {
                return true;
            }

            KillIfHung();
            Thread.Sleep(50);
        }

        return condition();
    }

    /// <summary>Waits for the exit for as long as the run makes progress; a hung run is killed.</summary>
    public RunResult Finish()
    {
        while (_killedBecause is null && !_process.WaitForExit(TimeSpan.FromMilliseconds(250)))
        {
            KillIfHung();
        }

        _process.WaitForExit(TimeSpan.FromSeconds(30));
        _output.WaitForEnd();
        _screen?.Dispose();
        bool killed = _killedBecause is not null;
        return new RunResult(killed ? -1 : _process.ExitCode, _output.Stdout, _output.Stderr, _readLog(), killed, _commandLine, _killedBecause);
    }

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill(entireProcessTree: true);
            _process.WaitForExit(TimeSpan.FromSeconds(30));
        }

        _process.Dispose();
        _screen?.Dispose();
    }

    private void KillIfHung()
    {
        if (_killedBecause is null && _watch.Check() is { } reason)
        {
            _killedBecause = reason;
            _process.Kill(entireProcessTree: true);
        }
    }
}
