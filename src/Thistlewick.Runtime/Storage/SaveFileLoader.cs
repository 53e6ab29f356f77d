using Microsoft.Data.Sqlite;

namespace Thistlewick.Runtime.Storage;

/// <summary>
/// Gets a freshly opened connection ready for the store: takes the file for this run, sets the
/// journal, checks again that the file is a save, creates the table in a new file and reads every entry.
/// </summary>
internal static class SaveFileLoader
{
    public static Dictionary<string, StoredEntry> Prepare(SqliteConnection connection, string path)
    {
        try
        {
            SaveConnection.Scalar(connection, "PRAGMA locking_mode=EXCLUSIVE");
            // The read-only inspection passed; this guards against the file changing in between.
            SaveSchemaState schema = SaveSchema.Inspect(connection);
            if (schema is SaveSchemaState.Foreign or SaveSchemaState.Altered)
            {
                throw new SaveStoreDamagedException($"The file {path} is a database but not a Thistlewick save.");
            }

            SaveConnection.Scalar(connection, "PRAGMA journal_mode=WAL");
            SaveConnection.Scalar(connection, "PRAGMA synchronous=FULL");
            // The first write takes the file for the whole run; a second copy of the game stops here.
            SaveConnection.Scalar(connection, "BEGIN IMMEDIATE; COMMIT;");
            if (schema == SaveSchemaState.Empty)
            {
                SaveConnection.Scalar(connection, SaveSchema.CreateTable);
                return new Dictionary<string, StoredEntry>(StringComparer.Ordinal);
            }

            return ReadAll(connection);
        }
        catch (SqliteException fault) when (SaveConnection.IsLockFault(fault))
        {
            throw Locked(path, fault);
        }
        catch (SqliteException fault) when (SaveConnection.IsDamageFault(fault))
        {
            throw new SaveStoreDamagedException($"The save file {path} cannot be read ({fault.Message}).", fault);
        }
    }

    public static SaveStoreLockedException Locked(string path, SqliteException fault) => new(LockedMessage(path), fault);

    public static string LockedMessage(string path) =>
        $"The save file {path} is in use by another program, most likely another copy of Thistlewick. Close it and start the game again.";

    private static Dictionary<string, StoredEntry> ReadAll(SqliteConnection connection)
    {
        var entries = new Dictionary<string, StoredEntry>(StringComparer.Ordinal);
        using SqliteCommand select = connection.CreateCommand();
        select.CommandText = "SELECT key, kind, typeof(value), value FROM entries WHERE typeof(key) = 'text'";
        using SqliteDataReader reader = select.ExecuteReader();
        while (reader.Read())
        {
            StoredEntry? entry = reader.IsDBNull(1) ? null : StoredEntry.FromRow(reader.GetString(1), reader.GetString(2), reader.GetValue(3));
            if (entry is not null)
            {
                entries[reader.GetString(0)] = entry.Value;
            }
        }

        return entries;
    }
}
