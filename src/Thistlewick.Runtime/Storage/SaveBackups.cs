using System.Globalization;
using Microsoft.Data.Sqlite;
using Thistlewick.Runtime.Services;

namespace Thistlewick.Runtime.Storage;

/// <summary>
/// Dated copies of the save in a "backups" folder beside it, taken at each start, so even a
/// damaged file never costs more than one session. Only the newest few are kept.
/// </summary>
public sealed class SaveBackups
{
    public const int DefaultKeep = 5;
    private const string StampFormat = "yyyyMMdd-HHmmss";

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

    /// <summary>The backups present, newest first.</summary>
    public IReadOnlyList<string> Existing()
    {
        if (!Directory.Exists(Folder))
        {
            return [];
        }

        return [.. Directory.EnumerateFiles(Folder, "save-*.db")
            .Where(file => StampOf(file) is not null)
            .OrderByDescending(file => StampOf(file))];
    }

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
            return Copy(store);
        }
        catch (Exception fault) when (fault is SqliteException or IOException or UnauthorizedAccessException)
        {
            _diagnostics?.Warn($"No backup of the save could be written to {Folder} ({fault.Message}); the game goes on, but check that the folder is writable.");
            return null;
        }
    }

    private string Copy(SqliteSaveStore store)
    {
        Directory.CreateDirectory(Folder);
        string stamp = _clock.Now.ToString(StampFormat, CultureInfo.InvariantCulture);
        string target = Path.Combine(Folder, $"save-{stamp}.db");
        using (SqliteConnection copy = SaveConnection.Open(target, SqliteOpenMode.ReadWriteCreate))
        {
            store.Connection.BackupDatabase(copy);
            // A backup is one self-contained file, readable without journal files beside it.
            SaveConnection.Scalar(copy, "PRAGMA journal_mode=DELETE");
        }

        foreach (string old in Existing().Skip(_keep))
        {
            File.Delete(old);
        }

        return target;
    }

    /// <summary>
    /// Puts the newest backup that passes a full check in place of the (absent) store file.
    /// Returns the backup used, or null when none is good.
    /// </summary>
    public string? RestoreNewestGood()
    {
        foreach (string candidate in Existing())
        {
            if (IsGood(candidate))
            {
                File.Copy(candidate, _storePath, overwrite: true);
                return candidate;
            }
        }

        return null;
    }

    internal static bool IsGood(string file)
    {
        try
        {
            using SqliteConnection connection = SaveConnection.Open(file, SqliteOpenMode.ReadOnly);
            return SaveSchema.IsIntact(connection);
        }
        catch (SqliteException)
        {
            return false;
        }
    }

    private static string? StampOf(string file)
    {
        string name = Path.GetFileNameWithoutExtension(file);
        string stamp = name.Length > 5 ? name[5..] : string.Empty;
        return DateTime.TryParseExact(stamp, StampFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out _) ? stamp : null;
    }
}
