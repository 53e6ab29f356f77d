using Microsoft.Data.Sqlite;

namespace Thistlewick.Runtime.Storage;

/// <summary>
/// Looks at a save before the store opens it for writing. The look is read-only: a connection
/// that may write would, on closing, fold a -wal into the file or delete it, so a file that
/// turns out not to be a good save could no longer be set aside as it was.
/// </summary>
internal static class SaveFileInspection
{
    private static readonly string[] JournalSuffixes = ["-wal", "-shm"];

    /// <summary>
    /// Throws <see cref="SaveStoreDamagedException"/> for a file that must be set aside and
    /// <see cref="SaveStoreLockedException"/> while another program holds it; returns quietly for
    /// a good save or a new one.
    /// </summary>
    public static void Check(string path)
    {
        var file = new FileInfo(path);
        if (!file.Exists || file.Length == 0)
        {
            // SQLite deletes a journal it finds beside an empty or missing file, and that
            // journal may hold the newest progress of a run that was killed.
            if (JournalSuffixes.Any(suffix => new FileInfo(path + suffix) is { Exists: true, Length: > 0 }))
            {
                string what = file.Exists ? "is empty" : "is missing";
                throw new SaveStoreDamagedException($"The save file {path} {what}, but its journal is still beside it.");
            }

            return;
        }

        SaveFileHeader.ThrowIfNotDatabase(path);
        bool[] existedBefore = [.. JournalSuffixes.Select(suffix => File.Exists(path + suffix))];
        try
        {
            LookReadOnly(path);
        }
        finally
        {
            RemoveWhatTheLookMade(path, existedBefore);
        }
    }

    private static void LookReadOnly(string path)
    {
        try
        {
            using SqliteConnection connection = SaveConnection.Open(path, SqliteOpenMode.ReadOnly);
            if (!SaveSchema.PassesFullCheck(connection))
            {
                throw new SaveStoreDamagedException($"The save file {path} failed its consistency check.");
            }

            switch (SaveSchema.Inspect(connection))
            {
                case SaveSchemaState.Foreign:
                    throw new SaveStoreDamagedException($"The file {path} is a database but not a Thistlewick save.");
                case SaveSchemaState.Altered:
                    throw new SaveStoreDamagedException($"The save file {path} holds a table that is not laid out as the game writes it.");
                case SaveSchemaState.Valid when !SaveSchema.RowsKeepTheRules(connection):
                    throw new SaveStoreDamagedException($"The save file {path} holds entries of a kind the game does not write.");
            }
        }
        catch (SqliteException fault) when (SaveConnection.IsLockFault(fault))
        {
            throw SaveFileLoader.Locked(path, fault);
        }
        catch (SqliteException fault) when (SaveConnection.IsDamageFault(fault))
        {
            throw new SaveStoreDamagedException($"The save file {path} cannot be read ({fault.Message}).", fault);
        }
    }

    // A read-only look at a WAL file makes an empty -wal and a -shm index beside it. They hold
    // nothing, and left there they would be set aside with a damaged file as if they were its own.
    private static void RemoveWhatTheLookMade(string path, bool[] existedBefore)
    {
        for (int i = 0; i < JournalSuffixes.Length; i++)
        {
            var journal = new FileInfo(path + JournalSuffixes[i]);
            if (!existedBefore[i] && journal.Exists && (JournalSuffixes[i] == "-shm" || journal.Length == 0))
            {
                try
                {
                    journal.Delete();
                }
                catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
                {
                    // Harmless where it is: SQLite rebuilds an index it cannot trust.
                }
            }
        }
    }
}
