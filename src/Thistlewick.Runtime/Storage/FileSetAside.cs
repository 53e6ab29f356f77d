namespace Thistlewick.Runtime.Storage;

/// <summary>
/// Moves a damaged save and its journal files out of the way under a dated name. Nothing is
/// deleted: the player (or support) can still look at what was there.
/// </summary>
internal static class FileSetAside
{
    private static readonly string[] JournalSuffixes = ["-wal", "-shm"];

    /// <summary>
    /// Renames the file and its -wal/-shm; returns where the main file now is (or its journal,
    /// when only that was there), or null when there was nothing to move.
    /// </summary>
    public static string? Move(string path, DateTime now)
    {
        if (!File.Exists(path) && !JournalSuffixes.Any(suffix => File.Exists(path + suffix)))
        {
            return null;
        }

        string stamp = now.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        string target = FreeName($"{path}.damaged-{stamp}");
        string? kept = null;
        if (File.Exists(path))
        {
            File.Move(path, target);
            kept = target;
        }

        foreach (string suffix in JournalSuffixes)
        {
            if (File.Exists(path + suffix))
            {
                File.Move(path + suffix, target + suffix);
                kept ??= target + suffix;
            }
        }

        return kept;
    }

    private static string FreeName(string wanted)
    {
        string candidate = wanted;
        for (int n = 2; File.Exists(candidate) || File.Exists(candidate + "-wal"); n++)
        {
            candidate = $"{wanted}-{n}";
        }

        return candidate;
    }
}
