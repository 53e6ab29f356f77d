using Microsoft.Data.Sqlite;

namespace Thistlewick.Runtime.Storage;

internal enum BackupState
{
    Good,

    /// <summary>Fails the full check, or is no save at all.</summary>
    Bad,

    /// <summary>Could not be looked at just now (held by another program): neither used nor removed.</summary>
    Unknown,
}

/// <summary>
/// Writes one backup so that a kill at any moment leaves either the old set of backups or the
/// new one: the copy goes to a temporary name and is checked and synced there; only then (and
/// after the rotation has made room) does it take its dated name.
/// </summary>
internal static class BackupCopy
{
    public static void WriteChecked(SqliteSaveStore store, string temporary)
    {
        if (File.Exists(temporary))
        {
            File.Delete(temporary);
        }

        using (SqliteConnection copy = SaveConnection.Open(temporary, SqliteOpenMode.ReadWriteCreate))
        {
            store.Connection.BackupDatabase(copy);
            // A backup is one self-contained file, readable without journal files beside it.
            SaveConnection.Scalar(copy, "PRAGMA journal_mode=DELETE");
        }

        if (Check(temporary) != BackupState.Good)
        {
            File.Delete(temporary);
            throw new IOException($"the copy {temporary} failed its check and was removed");
        }

        using (var synced = new FileStream(temporary, FileMode.Open, FileAccess.ReadWrite))
        {
            synced.Flush(flushToDisk: true);
        }
    }

    public static BackupState Check(string file)
    {
        try
        {
            SaveFileHeader.ThrowIfNotDatabase(file);
            using SqliteConnection connection = SaveConnection.Open(file, SqliteOpenMode.ReadOnly);
            return SaveSchema.IsIntact(connection) ? BackupState.Good : BackupState.Bad;
        }
        catch (SaveStoreDamagedException)
        {
            return BackupState.Bad;
        }
        catch (SqliteException fault) when (SaveConnection.IsLockFault(fault))
        {
            return BackupState.Unknown;
        }
        catch (SqliteException)
        {
            return BackupState.Bad;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return BackupState.Unknown;
        }
    }
}
