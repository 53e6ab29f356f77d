using System.Diagnostics;

namespace Thistlewick.EndToEnd.Harness;

/// <summary>A started run whose output is being collected; <see cref="Finish"/> waits for it (never past the timeout).</summary>
public sealed class RunningGame : IDisposable
{
    private readonly Process _process;
    private readonly ProcessOutput _output;
    private readonly Func<string> _readLog;
    private readonly string _commandLine;
    private readonly Stopwatch _age = Stopwatch.StartNew();
    private readonly TimeSpan _timeLimit;

    internal RunningGame(ProcessStartInfo start, string commandLine, Func<string> readLog, TimeSpan timeLimit)
    {
        _timeLimit = timeLimit;
        _commandLine = commandLine;
        _readLog = readLog;
        _process = Process.Start(start) ?? throw new InvalidOperationException($"Could not start {commandLine}.");
        _output = new ProcessOutput(_process);
    }

    public bool HasExited => _process.HasExited;

    /// <summary>Polls until <paramref name="condition"/> holds or the game exits; false if it never held.</summary>
    public bool WaitUntil(Func<bool> condition)
    {
        while (_age.Elapsed < _timeLimit && !_process.HasExited)
        {
            if (condition())
            {
                return true;
            }

            Thread.Sleep(50);
        }

        return condition();
    }

    /// <summary>Waits for the exit, killing the whole run if it outlives the timeout.</summary>
    public RunResult Finish()
    {
        TimeSpan left = _timeLimit - _age.Elapsed;
        bool exited = _process.WaitForExit(left > TimeSpan.Zero ? left : TimeSpan.Zero);
        if (!exited)
        {
            _process.Kill(entireProcessTree: true);
            _process.WaitForExit();
        }

        return new RunResult(exited ? _process.ExitCode : -1, _output.Stdout, _output.Stderr, _readLog(), !exited, _commandLine);
    }

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill(entireProcessTree: true);
            _process.WaitForExit();
        }

        _process.Dispose();
    }
}
