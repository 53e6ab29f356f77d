using Thistlewick.Runtime.Services;

namespace Thistlewick.Desktop.Hosting;

/// <summary>The host's log: every line to stderr and, when the log file can be opened, to
/// thistlewick.log as well (a log that cannot be written never stops the game). Start-up work
/// on worker threads logs too, so lines are written one at a time.</summary>
public sealed class HostLog : IDiagnostics, IDisposable
{
    private readonly StreamWriter? _file;
    private readonly IWallClock _clock;
    private readonly Lock _writing = new();
    private readonly List<string> _warnings = [];

    public HostLog(string? path, IWallClock clock)
    {
        _clock = clock;
        if (path is null)
        {
            return;
        }

        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            _file = new StreamWriter(path, append: true) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"warning: the log file {path} cannot be written ({e.Message}); logging to the terminal only.");
        }
    }

    public void Info(string message) => Write("info", message);

    public void Warn(string message)
    {
        lock (_writing)
        {
            _warnings.Add(message);
        }

        Write("warning", message);
    }

    /// <summary>The warnings of this run so far, oldest first, for a player who sees no terminal.</summary>
    public IReadOnlyList<string> Warnings
    {
        get
        {
            lock (_writing)
            {
                return [.. _warnings];
            }
        }
    }

    public void Dispose() => _file?.Dispose();

    private void Write(string level, string message)
    {
        string line = $"{level}: {message}";
        lock (_writing)
        {
            Console.Error.WriteLine(line);
            try
            {
                _file?.WriteLine($"{_clock.Now:yyyy-MM-dd HH:mm:ss} {line}");
            }
            catch (Exception e) when (e is IOException or ObjectDisposedException)
            {
                // The disk filled up mid-run, or start-up work outlived a refused start: the terminal still has the line.
            }
        }
    }
}
