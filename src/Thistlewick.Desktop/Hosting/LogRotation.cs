namespace Thistlewick.Desktop.Hosting;

/// <summary>
/// Keeps the log to a few files of a fixed size: once thistlewick.log has grown past the limit it
/// becomes thistlewick.log.1, the older ones move up one number, and the oldest is removed, so
/// hours of play (or years of starts) never fill the disk with lines nobody reads.
/// </summary>
internal static class LogRotation
{
    public const long MaxBytes = 1024 * 1024;
    public const int KeptFiles = 3;

    /// <summary>Moves a full log aside; true when it did. A rename the system refuses leaves the log growing a little longer.</summary>
    public static bool RotateIfFull(string path, long maxBytes = MaxBytes, int kept = KeptFiles)
    {
        try
        {
            var log = new FileInfo(path);
            if (!log.Exists || log.Length < maxBytes)
            {
                return false;
            }

            File.Delete($"{path}.{kept}");
            for (int n = kept - 1; n >= 1; n--)
            {
                if (File.Exists($"{path}.{n}"))
                {
                    File.Move($"{path}.{n}", $"{path}.{n + 1}", overwrite: true);
                }
            }

            File.Move(path, path + ".1", overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
