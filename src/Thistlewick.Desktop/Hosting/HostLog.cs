using Thistlewick.Runtime.Services;

namespace Thistlewick.Desktop.Hosting;

/// <summary>The host's log: every line to stderr and, when the log file can be opened, to
/// thistlewick.log as well (a log that cannot be written never stops the game).</summary>
public sealed class HostLog : IDiagnostics, IDisposable
{
    private readonly StreamWriter? _file;
    private readonly IWallClock _clock;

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

    public void Warn(string message) => Write("warning", message);

    public void Dispose() => _file?.Dispose();

    private void Write(string level, string message)
    {
        string line = $"{level}: {message}";
        Console.Error.WriteLine(line);
        try
        {
            _file?.WriteLine($"{_clock.Now:yyyy-MM-dd HH:mm:ss} {line}");
        }
        catch (IOException)
        {
            // The disk filled up mid-run: the terminal still has the line.
        }
    }
}
