using Microsoft.Data.Sqlite;
using Thistlewick.Runtime.Services;

namespace Thistlewick.Runtime.Storage;

/// <summary>
/// Opens the player's save the way the host needs it: a damaged file is kept aside (never
/// deleted) and replaced by the newest good backup or a new save; a file held by another copy
/// of the game is reported and left alone, so live progress is never overwritten. An empty or
/// missing save beside backups counts as damaged too: a new game there would otherwise rotate
/// every backup away within a few starts.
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
            if (SaveFileAccess.Problem(fullPath) is { } problem)
            {
                return Report(diagnostics, new SaveStoreOpenResult(SaveStoreOpenStatus.Failed, null, backups, problem));
            }

            if (LostBesideBackups(fullPath, backups) is { } lost)
            {
                return Recover(fullPath, new SaveStoreDamagedException(lost), diagnostics, clock, backups);
            }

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
            return Report(diagnostics, new SaveStoreOpenResult(SaveStoreOpenStatus.Failed, null, backups, SaveFileAccess.CannotUse(fullPath, fault)));
        }
    }

    private static string? LostBesideBackups(string path, SaveBackups backups)
    {
        var file = new FileInfo(path);
        if (file is { Exists: true, Length: > 0 } || !backups.AnyGood())
        {
            return null;
        }

        return file.Exists ? $"The save file {path} is empty." : $"The save file {path} is missing.";
    }

    private static SaveStoreOpenResult Recover(string path, SaveStoreDamagedException damaged, IDiagnostics diagnostics, IWallClock clock, SaveBackups backups)
    {
        try
        {
            string? setAside = FileSetAside.Move(path, clock.Now);
            string? restoredFrom = backups.RestoreNewestGood();
            SqliteSaveStore store = SqliteSaveStore.Open(path, diagnostics);
            if (restoredFrom is not null)
            {
                Pin(backups, restoredFrom, diagnostics);
            }

            string message = (setAside, restoredFrom) switch
            {
                (null, null) => $"{damaged.Message} A new save was started.",
                (_, null) => $"{damaged.Message} It was kept as {setAside} and a new save was started.",
                (null, _) => $"{damaged.Message} Progress was restored from the backup {restoredFrom}.",
                _ => $"{damaged.Message} It was kept as {setAside}; progress was restored from the backup {restoredFrom}.",
            };
            SaveStoreOpenStatus status = restoredFrom is null ? SaveStoreOpenStatus.StartedFresh : SaveStoreOpenStatus.RestoredFromBackup;
            return Report(diagnostics, new SaveStoreOpenResult(status, store, backups, message, setAside, restoredFrom));
        }
        catch (Exception fault) when (fault is SqliteException or IOException or UnauthorizedAccessException or SaveStoreDamagedException or SaveStoreLockedException)
        {
            return Report(diagnostics, new SaveStoreOpenResult(SaveStoreOpenStatus.Failed, null, backups, $"{damaged.Message} {SaveFileAccess.CannotUse(path, fault)}"));
        }
    }

    // Losing the pin only loses the extra safety; the restored save itself is in place.
    private static void Pin(SaveBackups backups, string restoredFrom, IDiagnostics diagnostics)
    {
        try
        {
            backups.Pin(restoredFrom);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            diagnostics.Warn($"The backup {restoredFrom} could not be kept apart ({fault.Message}); it stays among the rotating backups.");
        }
    }

    private static SaveStoreOpenResult Report(IDiagnostics diagnostics, SaveStoreOpenResult result)
    {
        if (result.Message is not null)
        {
            diagnostics.Warn(result.Message);
        }

        return result;
    }
}
