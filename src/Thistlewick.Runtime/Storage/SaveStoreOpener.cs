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
        SaveRunLock? runLock = null;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(fullPath) ?? ".");
            if (SaveFileAccess.Problem(fullPath) is { } problem)
            {
                return Report(diagnostics, new SaveStoreOpenResult(SaveStoreOpenStatus.Failed, null, backups, problem));
            }

            // Who runs is settled first: a copy that does not hold the lock looks at, moves and
            // removes nothing, as every file here may belong to the copy that does.
            runLock = SaveRunLock.Take(fullPath);
            SaveStoreOpenResult result = LostBesideBackups(fullPath, backups) is { } lost
                ? Recover(fullPath, runLock, new SaveStoreDamagedException(lost), diagnostics, clock, backups)
                : new SaveStoreOpenResult(SaveStoreOpenStatus.Opened, SqliteSaveStore.Open(fullPath, runLock, diagnostics), backups, null)
                {
                    Pending = PendingRecoveryNotice.Find(fullPath),
                };
            if (result.HasStore)
            {
                runLock = null;
            }

            return result;
        }
        catch (SaveStoreLockedException locked)
        {
            return Report(diagnostics, new SaveStoreOpenResult(SaveStoreOpenStatus.Locked, null, backups, locked.Message));
        }
        catch (SaveStoreDamagedException damaged) when (runLock is not null)
        {
            SaveStoreOpenResult result = Recover(fullPath, runLock, damaged, diagnostics, clock, backups);
            if (result.HasStore)
            {
                runLock = null;
            }

            return result;
        }
        catch (Exception fault) when (fault is SqliteException or IOException or UnauthorizedAccessException)
        {
            return Report(diagnostics, new SaveStoreOpenResult(SaveStoreOpenStatus.Failed, null, backups, SaveFileAccess.CannotUse(fullPath, fault)));
        }
        finally
        {
            // Handed to the store when one opened; let go of otherwise.
            runLock?.Dispose();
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

    private static SaveStoreOpenResult Recover(string path, SaveRunLock runLock, SaveStoreDamagedException damaged, IDiagnostics diagnostics, IWallClock clock, SaveBackups backups)
    {
        try
        {
            string? setAside = FileSetAside.Move(path, clock.Now);
            string? restoredFrom = backups.RestoreNewestGood();
            SqliteSaveStore store = SqliteSaveStore.Open(path, runLock, diagnostics);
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
            var result = new SaveStoreOpenResult(status, store, backups, message, setAside, restoredFrom);
            // Kept until the title has shown it: a kill before then must not lose the news.
            PendingRecoveryNotice.Keep(path, result.Notice!);
            return Report(diagnostics, result);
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
