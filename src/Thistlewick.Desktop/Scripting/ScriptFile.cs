using System.Globalization;
using System.Text;

namespace Thistlewick.Desktop.Scripting;

/// <summary>
/// Reads the text of a run script from a file or a pipe (<c>--script /dev/stdin</c>), never more
/// than the cap, from any kind of file: a device that never ends (<c>/dev/zero</c>) is refused
/// once the cap is passed, and one that gives nothing (a named pipe nobody writes to) once it has
/// given nothing for a while, rather than holding the start for good.
/// </summary>
internal static class ScriptFile
{
    /// <summary>How long a script may give no bytes at all before it is taken for one that never ends.</summary>
    public static readonly TimeSpan Silence = TimeSpan.FromSeconds(5);

    private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(100);

    /// <summary>The script's text; null with <paramref name="error"/> set when it cannot be used.</summary>
    public static string? Read(string path, long cap, out string? error) => Read(path, cap, Silence, out error);

    public static string? Read(string path, long cap, TimeSpan silence, out string? error)
    {
        error = null;
        if (Directory.Exists(path))
        {
            error = $"The script {path} is a folder, not a file.";
            return null;
        }

        var file = new FileInfo(path);
        if (file.Exists && file.Length > cap)
        {
            error = TooLong(path, file.Length.ToString("N0", CultureInfo.InvariantCulture) + " bytes", cap);
            return null;
        }

        var reading = new CappedRead(path, cap);
        var worker = new Thread(reading.Run) { IsBackground = true, Name = "script reader" };
        worker.Start();
        long seen = -1;
        TimeSpan quiet = TimeSpan.Zero;
        while (!worker.Join(Poll))
        {
            // Any byte that arrives starts the quiet time anew: a slow writer is waited for.
            long now = reading.BytesRead;
            quiet = now == seen ? quiet + Poll : TimeSpan.Zero;
            seen = now;
            if (quiet >= silence)
            {
                error = $"The script {path} gave nothing to read for {silence.TotalSeconds:0.#} seconds; a script must be a file, or a pipe that ends.";
                return null;
            }
        }

        if (reading.Fault is { } fault)
        {
            error = $"The script {path} cannot be read ({fault.Message}).";
            return null;
        }

        if (reading.BytesRead > cap)
        {
            error = TooLong(path, "longer than that", cap);
            return null;
        }

        return reading.Text;
    }

    private static string TooLong(string path, string size, long cap) =>
        $"The script {path} is {size}; a script may be at most {cap / (1024 * 1024)} MB ({cap.ToString("N0", CultureInfo.InvariantCulture)} bytes).";

    /// <summary>Reads up to one byte past the cap on its own thread, so the caller can watch it for progress.</summary>
    private sealed class CappedRead(string path, long cap)
    {
        private long _bytesRead;

        public long BytesRead => Interlocked.Read(ref _bytesRead);

        public string? Text { get; private set; }

        public Exception? Fault { get; private set; }

        public void Run()
        {
            try
            {
                using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 1, FileOptions.SequentialScan);
                using var kept = new MemoryStream();
                var buffer = new byte[64 * 1024];
                int got;
                while (kept.Length <= cap && (got = stream.Read(buffer, 0, (int)Math.Min(buffer.Length, cap + 1 - kept.Length))) > 0)
                {
                    kept.Write(buffer, 0, got);
                    Interlocked.Add(ref _bytesRead, got);
                }

                if (kept.Length <= cap)
                {
                    Text = Encoding.UTF8.GetString(kept.GetBuffer(), 0, (int)kept.Length);
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
            {
                Fault = e;
            }
        }
    }
}
