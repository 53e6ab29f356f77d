using System.Globalization;

namespace Thistlewick.Runtime.Storage;

/// <summary>
/// How backups are named: "save-000012-20270104-093000Z.db", a number one higher than any
/// backup in the folder, then the moment in UTC; "pinned-" before that for one kept apart.
/// Backups are ordered by that number, which only goes forward, never by a clock: the local
/// time jumps with every time zone or clock change, and a backup taken later could otherwise
/// look older than one taken before it. Names of earlier versions ("save-20261223-120000.db",
/// local time) are still read, as older than every numbered one.
/// </summary>
internal static class BackupNames
{
    public const string PinnedPrefix = "pinned-";
    private const string Prefix = "save-";
    private const string Extension = ".db";
    private const string UtcStampFormat = "yyyyMMdd-HHmmss'Z'";
    private const string LocalStampFormat = "yyyyMMdd-HHmmss";
    private const string NumberFormat = "D6";

    public static string For(BackupStamp stamp, bool pinned) =>
        (pinned ? PinnedPrefix : string.Empty) + Prefix
        + stamp.Number.ToString(NumberFormat, CultureInfo.InvariantCulture) + "-"
        + stamp.TakenUtc.ToString(UtcStampFormat, CultureInfo.InvariantCulture) + Extension;

    /// <summary>The stamp for a backup taken now: a number above every backup the folder holds.</summary>
    public static BackupStamp Next(string folder, DateTime nowUtc)
    {
        long highest = Find(folder, pinned: false).Concat(Find(folder, pinned: true))
            .Select(file => Read(file)!.Value.Number)
            .DefaultIfEmpty(0)
            .Max();
        return new BackupStamp(highest + 1, nowUtc);
    }

    /// <summary>The backups present of one kind, newest first.</summary>
    public static IReadOnlyList<string> Find(string folder, bool pinned)
    {
        if (!Directory.Exists(folder))
        {
            return [];
        }

        string pattern = (pinned ? PinnedPrefix : string.Empty) + Prefix + "*" + Extension;
        return [.. Directory.EnumerateFiles(folder, pattern)
            .Where(file => Read(file) is not null && IsPinned(file) == pinned)
            .OrderByDescending(file => Read(file))];
    }

    /// <summary>A backup's number and moment, from its name; null for any other file.</summary>
    public static BackupStamp? Read(string file)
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

        string stamp = name[Prefix.Length..^Extension.Length];
        int dash = stamp.IndexOf('-', StringComparison.Ordinal);
        if (dash > 0
            && long.TryParse(stamp.AsSpan(0, dash), NumberStyles.None, CultureInfo.InvariantCulture, out long number)
            && DateTime.TryParseExact(stamp[(dash + 1)..], UtcStampFormat, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out DateTime takenUtc))
        {
            return new BackupStamp(number, takenUtc);
        }

        return DateTime.TryParseExact(stamp, LocalStampFormat, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal, out DateTime takenLocal)
            ? new BackupStamp(0, takenLocal.ToUniversalTime())
            : null;
    }

    private static bool IsPinned(string file) => Path.GetFileName(file).StartsWith(PinnedPrefix, StringComparison.Ordinal);
}

/// <summary>Where a backup stands among the others (its number; 0 for the unnumbered names of earlier versions) and when it was taken.</summary>
internal readonly record struct BackupStamp(long Number, DateTime TakenUtc) : IComparable<BackupStamp>
{
    public int CompareTo(BackupStamp other) =>
        Number != other.Number ? Number.CompareTo(other.Number) : TakenUtc.CompareTo(other.TakenUtc);
}
