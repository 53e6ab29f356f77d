using Microsoft.Data.Sqlite;

namespace Thistlewick.Runtime.Storage;

/// <summary>What a save file holds on disk, and whether a file really is one of ours.</summary>
internal static class SaveSchema
{
    public const string CreateTable =
        "CREATE TABLE entries(key TEXT PRIMARY KEY, kind TEXT NOT NULL " +
        "CHECK (kind IN ('int','float','string')), value NOT NULL)";

    private static readonly string[] ExpectedColumns = ["key", "kind", "value"];

    public static SaveSchemaState Inspect(SqliteConnection connection)
    {
        using SqliteCommand tables = connection.CreateCommand();
        tables.CommandText = "SELECT count(*) FROM sqlite_master WHERE type = 'table' AND name NOT LIKE 'sqlite_%'";
        long tableCount = (long)(tables.ExecuteScalar() ?? 0L);

        var columns = new List<string>();
        using SqliteCommand info = connection.CreateCommand();
        info.CommandText = "SELECT name FROM pragma_table_info('entries') ORDER BY cid";
        using (SqliteDataReader reader = info.ExecuteReader())
        {
            while (reader.Read())
            {
                columns.Add(reader.GetString(0));
            }
        }

        if (columns.Count == 0)
        {
            return tableCount == 0 ? SaveSchemaState.Empty : SaveSchemaState.Foreign;
        }

        return columns.SequenceEqual(ExpectedColumns, StringComparer.Ordinal) ? SaveSchemaState.Valid : SaveSchemaState.Foreign;
    }

    /// <summary>True when the whole file reads back without faults and holds our table.</summary>
    public static bool IsIntact(SqliteConnection connection)
    {
        using SqliteCommand check = connection.CreateCommand();
        check.CommandText = "PRAGMA integrity_check";
        return check.ExecuteScalar() is "ok" && Inspect(connection) == SaveSchemaState.Valid;
    }
}

internal enum SaveSchemaState
{
    /// <summary>A brand-new file with no tables yet.</summary>
    Empty,

    /// <summary>Holds the entries table as the game writes it.</summary>
    Valid,

    /// <summary>A database, but not a save: other tables or other columns.</summary>
    Foreign,
}
