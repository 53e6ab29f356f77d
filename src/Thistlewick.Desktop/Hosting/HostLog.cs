using Thistlewick.Runtime.Services;

namespace Thistlewick.Desktop.Hosting;

/// <summary>The host's log: every line to stderr and, when the log file can be opened, to
/// thistlewick.log as well. A log that cannot be written never stops the game: a file that
/// refuses a line (a full disk) is given up for the rest of the run with one line on stderr.
/// Start-up work on worker threads logs too, so lines are written one at a time. The file is
/// kept to a fixed size by <see cref="LogRotation"/>, at the start and while the game runs.</summary>
public sealed class HostLog : IDiagnostics, IDisposable
{
    private readonly IWallClock _clock;
    private readonly Lock _writing = new();
    private readonly string? _path;
    private readonly long _maxBytes;
    private StreamWriter? _file;
    private long _bytes;

    public HostLog(string? path, IWallClock clock, long maxBytes = LogRotation.MaxBytes)
    {
        _maxBytes = maxBytes;
        _clock = clock;
        _path = path;
        if (path is null)
        {
            return;
        }

        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            OpenFile(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            Terminal($"warning: the log file {path} cannot be written ({e.Message}); logging to the terminal only.");
        }
    }

    public void Info(string message) => Write("info", message);

    public void Warn(string message) => Write("warning", message);

    public void Dispose()
    {
        lock (_writing)
        {
            GiveUpFile(reason: null);
        }
    }

    private void Write(string level, string message)
    {
        string line = $"{level}: {message}";
        lock (_writing)
        {
            Terminal(line);
            if (_file is null)
            {
                return;
            }

            try
            {
                string stamped = $"{_clock.Now:yyyy-MM-dd HH:mm:ss} {line}";
                _file.WriteLine(stamped);
                _bytes += System.Text.Encoding.UTF8.GetByteCount(stamped) + 1;
                if (_bytes >= _maxBytes && _path is not null)
                {
                    _file.Dispose();
                    OpenFile(_path);
                }
            }
            catch (Exception e) when (e is IOException or ObjectDisposedException or UnauthorizedAccessException)
            {
                GiveUpFile(e.Message);
            }
        }
    }

    private void OpenFile(string path)
    {
        LogRotation.RotateIfFull(path, _maxBytes);
        _file = new StreamWriter(path, append: true) { AutoFlush = true };
        _bytes = _file.BaseStream.CanSeek ? _file.BaseStream.Length : 0;
    }

    // Closing flushes what the writer still holds, which fails again on a full disk: the
    // writer's lines are lost either way, and the terminal already has them.
    private void GiveUpFile(string? reason)
    {
        StreamWriter? file = _file;
        _file = null;
        if (reason is not null)
        {
            Terminal($"warning: the log file {_path} takes no more lines ({reason}); logging to the terminal only.");
        }

        try
        {
            file?.Dispose();
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException)
        {
            // Nothing more can be done for a file that refuses its last lines.
        }
    }

    private static void Terminal(string line)
    {
        try
        {
            Console.Error.WriteLine(line);
        }
        catch (IOException)
        {
            // A closed or full terminal stream: the game goes on without it.
        }
    }
}
