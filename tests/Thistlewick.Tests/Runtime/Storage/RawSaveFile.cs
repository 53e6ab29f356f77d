/*
 * Works on a save file with plain SQL, without going through SqliteSaveStore. Execute runs one
 * command, InsertRow builds on it, and Rows reads the table back as text, so a test can compare
 * stored types as well as values.
 */
using Microsoft.Data.Sqlite;

namespace Thistlewick.Tests.Runtime.Storage;

/// <summary>Touches a save file directly, as a player with sqlite3 (or a broken disk) would.</summary>
internal static class RawSaveFile
{
    public static void Execute(string path, string sql, params (string Name, object Value)[] parameters)
    {
        // Without pooling, disposing the connection releases the file, so a test can then read,
        // move or delete it. A missing file is created.
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        foreach ((string name, object value) in parameters)
        {
            command.Parameters.AddWithValue(name, value);
        }

        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Replaces an older row only where the table has a unique key; otherwise it adds a second one.
    /// </summary>
    public static void InsertRow(string path, string key, string kind, object value) =>
        Execute(path, "INSERT OR REPLACE INTO entries(key, kind, value) VALUES ($key, $kind, $value)", ("$key", key), ("$kind", kind), ("$value", value));

    /// <summary>Every row as "key|kind|storage class|value", ordered by key.</summary>
    public static IReadOnlyList<string> Rows(string path)
    {
        using var connection = new SqliteConnection($"Data Source={path};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using SqliteCommand command = connection.CreateCommand();
        // A NULL in one column makes the joined text NULL, and GetString then throws.
        command.CommandText = "SELECT key || '|' || kind || '|' || typeof(value) || '|' || value FROM entries ORDER BY key";
        var rows = new List<string>();
        using SqliteDataReader reader = command.ExecuteReader();
        while (reader.Read())
        {
            rows.Add(reader.GetString(0));
        }

        return rows;
    }
}
