using Microsoft.Data.Sqlite;
using Thistlewick.Runtime.Services;

namespace Thistlewick.Runtime.Storage;

/// <summary>
/// Opens the player's save the way the host needs it: a damaged file is kept aside (never
/// deleted) and replaced by the newest good backup or a new save; a file held by another copy
/// of the game is reported and left alone, so live progress is never overwritten.
/// </summary>
public static class SaveStoreOpener
{
    public static SaveStoreOpenResult Open(string path, IDiagnostics diagnostics, IWallClock? clock = null)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(path);
        clock ??= new SystemWallClock();
        string fullPath = Path.GetFullPath(path);
        var backups = new SaveBackups(fullPath, clock, diagnostics);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(fullPath) ?? ".");
            return new SaveStoreOpenResult(SaveStoreOpenStatus.Opened, SqliteSaveStore.Open(fullPath, diagnostics), backups, null);
        }
        catch (SaveStoreLockedException locked)
        {
            return Report(diagnostics, new SaveStoreOpenResult(SaveStoreOpenStatus.Locked, null, backups, locked.Message));
        }
        catch (SaveStoreDamagedException damaged)
        {
            return Recover(fullPath, damaged, diagnostics, clock, backups);
        }
        catch (Exception fault) when (fault is SqliteException or IOException or UnauthorizedAccessException)
        {
            return Report(diagnostics, new SaveStoreOpenResult(SaveStoreOpenStatus.Failed, null, backups, CannotUse(fullPath, fault)));
        }
    }

    private static SaveStoreOpenResult Recover(string path, SaveStoreDamagedException damaged, IDiagnostics diagnostics, IWallClock clock, SaveBackups backups)
    {
        try
        {
            string setAside = FileSetAside.Move(path, clock.Now);
            string? restoredFrom = backups.RestoreNewestGood();
            SqliteSaveStore store = SqliteSaveStore.Open(path, diagnostics);
            string message = restoredFrom is null
                ? $"{damaged.Message} It was kept as {setAside} and a new save was started."
                : $"{damaged.Message} It was kept as {setAside}; progress was restored from the backup {restoredFrom}.";
            SaveStoreOpenStatus status = restoredFrom is null ? SaveStoreOpenStatus.StartedFresh : SaveStoreOpenStatus.RestoredFromBackup;
            return Report(diagnostics, new SaveStoreOpenResult(status, store, backups, message, setAside, restoredFrom));
        }
        catch (Exception fault) when (fault is SqliteException or IOException or UnauthorizedAccessException or SaveStoreDamagedException or SaveStoreLockedException)
        {
            return Report(diagnostics, new SaveStoreOpenResult(SaveStoreOpenStatus.Failed, null, backups, $"{damaged.Message} {CannotUse(path, fault)}"));
        }
    }

    private static string CannotUse(string path, Exception fault) =>
        $"The save file {path} cannot be used ({fault.Message}). Check that its folder exists and is writable, or start with --data-dir pointing elsewhere.";

    private static SaveStoreOpenResult Report(IDiagnostics diagnostics, SaveStoreOpenResult result)
    {
        if (result.Message is not null)
        {
            diagnostics.Warn(result.Message);
        }

        return result;
    }
}
