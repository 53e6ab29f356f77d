/*
 * Turns a backup's time into a file name and reads it back, so the name alone, not the file
 * system's timestamps, dates a backup. Find lists a folder's pinned or unpinned backups newest
 * first, using TakenAt both to drop foreign files and to sort.
 */
using System.Globalization;

namespace Thistlewick.Runtime.Storage;

/// <summary>How backups are named: "save-yyyyMMdd-HHmmss.db", and "pinned-" before that for one kept apart.</summary>
internal static class BackupNames
{
    public const string PinnedPrefix = "pinned-";
    private const string Prefix = "save-";
    private const string Extension = ".db";
    private const string StampFormat = "yyyyMMdd-HHmmss";

    public static string For(DateTime taken, bool pinned) =>
        (pinned ? PinnedPrefix : string.Empty) + Prefix + taken.ToString(StampFormat, CultureInfo.InvariantCulture) + Extension;

    public static IReadOnlyList<string> Find(string folder, bool pinned)
    {
        if (!Directory.Exists(folder))
        {
            return [];
        }

        string pattern = (pinned ? PinnedPrefix : string.Empty) + Prefix + "*" + Extension;
        // The wildcard also lets through names such as save-old.db; those have no readable stamp
        // and are dropped here.
        return [.. Directory.EnumerateFiles(folder, pattern)
            .Where(file => TakenAt(file) is not null && IsPinned(file) == pinned)
            .OrderByDescending(file => TakenAt(file))];
    }

    public static DateTime? TakenAt(string file)
    {
        string name = Path.GetFileName(file);
        if (IsPinned(file))
        {
            name = name[PinnedPrefix.Length..];
        }

        if (!name.StartsWith(Prefix, StringComparison.Ordinal) || !name.EndsWith(Extension, StringComparison.Ordinal))
        {
            return null;
        }

        // For "save-.db" this is an empty stamp, which fails the parse and gives null.
        string stamp = name[Prefix.Length..^Extension.Length];
        // AssumeLocal reads the stamp as local time, since the name carries no zone.
        return DateTime.TryParseExact(stamp, StampFormat, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal, out DateTime taken) ? taken : null;
    }

    private static bool IsPinned(string file) => Path.GetFileName(file).StartsWith(PinnedPrefix, StringComparison.Ordinal);
}
