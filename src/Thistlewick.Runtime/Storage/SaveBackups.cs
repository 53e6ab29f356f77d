using Microsoft.Data.Sqlite;
using Thistlewick.Runtime.Services;

namespace Thistlewick.Runtime.Storage;

/// <summary>
/// Dated copies of the save in a "backups" folder beside it, taken at each start, so even a
/// damaged file never costs more than one session. The newest few good copies are kept; the one
/// a damaged save was restored from is also kept apart ("pinned-"), so the starts after a
/// restore can never rotate the last good progress away.
/// </summary>
public sealed class SaveBackups
{
    public const int DefaultKeep = 5;
    private const string PartialSuffix = ".partial";
    private const string DamagedSuffix = ".damaged";

    private readonly string _storePath;
    private readonly IWallClock _clock;
    private readonly int _keep;
    private readonly IDiagnostics? _diagnostics;

    public SaveBackups(string storePath, IWallClock clock, IDiagnostics? diagnostics = null, int keep = DefaultKeep)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(keep, 1);
        _storePath = Path.GetFullPath(storePath);
        _clock = clock;
        _diagnostics = diagnostics;
        _keep = keep;
        Folder = Path.Combine(Path.GetDirectoryName(_storePath) ?? ".", "backups");
    }

    public string Folder { get; }

    /// <summary>The rotating backups present, newest first.</summary>
    public IReadOnlyList<string> Existing() => BackupNames.Find(Folder, pinned: false);

    /// <summary>The backups kept apart after a restore, newest first.</summary>
    public IReadOnlyList<string> Pinned() => BackupNames.Find(Folder, pinned: true);

    /// <summary>The moment a backup was taken in local time (to show the player), read from its name; null for any other file.</summary>
    public static DateTime? TakenAt(string backup) => BackupNames.Read(backup)?.TakenUtc.ToLocalTime();

    /// <summary>True when some backup, rotating or pinned, passes the full check.</summary>
    public bool AnyGood() => Existing().Concat(Pinned()).Any(IsGood);

    /// <summary>
    /// Copies the open store to a new dated backup and drops the oldest beyond the limit.
    /// Returns the new file, or null when the store is empty and there is nothing worth keeping,
    /// or when the copy could not be made (reported; the game goes on without it).
    /// </summary>
    public string? TakeBackup(SqliteSaveStore store)
    {
        if (store.Count == 0)
        {
            return null;
        }

        try
        {
            Directory.CreateDirectory(Folder);
            string target = Path.Combine(Folder, BackupNames.For(BackupNames.Next(Folder, _clock.Now.ToUniversalTime()), pinned: false));
            string temporary = target + PartialSuffix;
            BackupCopy.WriteChecked(store, temporary);
            // Room is made first, so a kill between the two steps leaves fewer backups, never more.
            Rotate(keep: _keep - 1, sparing: temporary);
            File.Move(temporary, target, overwrite: true);
            return target;
        }
        catch (Exception fault) when (fault is SqliteException or IOException or UnauthorizedAccessException)
        {
            _diagnostics?.Warn($"No backup of the save could be written to {Folder} ({fault.Message}); the game goes on, but check that the folder is writable.");
            return null;
        }
    }

    /// <summary>
    /// Puts the newest backup that passes a full check in place of the (absent) store file.
    /// Returns the backup used, or null when none is good.
    /// </summary>
    public string? RestoreNewestGood()
    {
        IEnumerable<string> candidates = Existing().Concat(Pinned())
            .OrderByDescending(file => BackupNames.Read(file))
            .ThenBy(file => Path.GetFileName(file).StartsWith(BackupNames.PinnedPrefix, StringComparison.Ordinal));
        foreach (string candidate in candidates)
        {
            if (IsGood(candidate))
            {
                File.Copy(candidate, _storePath, overwrite: true);
                return candidate;
            }
        }

        return null;
    }

    /// <summary>Keeps a copy of <paramref name="backup"/> outside the rotation; the newest few pins are kept.</summary>
    public void Pin(string backup)
    {
        if (BackupNames.Read(backup) is not { } taken || Pinned().Contains(backup))
        {
            return;
        }

        string pinned = Path.Combine(Folder, BackupNames.For(taken, pinned: true));
        File.Copy(backup, pinned + PartialSuffix, overwrite: true);
        File.Move(pinned + PartialSuffix, pinned, overwrite: true);
        foreach (string old in Pinned().Skip(_keep))
        {
            File.Delete(old);
        }
    }

    private static bool IsLeftover(string file, string sparing) =>
        file != sparing && (file.EndsWith(PartialSuffix, StringComparison.Ordinal) || file.EndsWith(PartialSuffix + "-journal", StringComparison.Ordinal));

    internal static bool IsGood(string file) => BackupCopy.Check(file) == BackupState.Good;

    // Only good copies count toward the limit. Leftovers of a copy a kill cut short are removed;
    // a dated backup that fails its check is renamed out of the way rather than deleted.
    private void Rotate(int keep, string sparing)
    {
        // A copy cut short leaves its rollback journal (".partial-journal") beside it as well.
        foreach (string partial in Directory.EnumerateFiles(Folder, "*" + PartialSuffix + "*").Where(file => IsLeftover(file, sparing)))
        {
            File.Delete(partial);
        }

        int good = 0;
        foreach (string backup in Existing())
        {
            switch (BackupCopy.Check(backup))
            {
                case BackupState.Bad when new FileInfo(backup).Length == 0:
                    File.Delete(backup);
                    break;
                case BackupState.Bad:
                    File.Move(backup, backup + DamagedSuffix, overwrite: true);
                    break;
                default:
                    if (++good > keep)
                    {
                        File.Delete(backup);
                    }

                    break;
            }
        }
    }
}
