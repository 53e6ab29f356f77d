using Microsoft.Data.Sqlite;

namespace Thistlewick.EndToEnd.Harness;

/// <summary>
/// Writes a save file before a run, the way the game itself keeps one (one "entries" table of
/// key, kind, value), so a run can start as a player who already chose a language or turned
/// the music down.
/// </summary>
public static class SavedProgress
{
    public static void Write(string dataDir, params (string Key, object Value)[] entries)
    {
        Directory.CreateDirectory(dataDir);
        var builder = new SqliteConnectionStringBuilder { DataSource = Path.Combine(dataDir, "save.db"), Pooling = false };
        using var connection = new SqliteConnection(builder.ToString());
        connection.Open();
        using (SqliteCommand create = connection.CreateCommand())
        {
            create.CommandText = "CREATE TABLE IF NOT EXISTS entries(key TEXT PRIMARY KEY, kind TEXT NOT NULL " +
                "CHECK (kind IN ('int','float','string')), value NOT NULL)";
            create.ExecuteNonQuery();
        }

        foreach (var (key, value) in entries)
        {
            using SqliteCommand insert = connection.CreateCommand();
            insert.CommandText = "INSERT OR REPLACE INTO entries(key, kind, value) VALUES ($key, $kind, $value)";
            insert.Parameters.AddWithValue("$key", key);
            insert.Parameters.AddWithValue("$kind", value switch
            {
                int => "int",
                float or double => "float",
                string => "string",
                _ => throw new ArgumentException($"A save entry holds int, float or string, not {value.GetType().Name}.", nameof(entries)),
            });
            insert.Parameters.AddWithValue("$value", value is float single ? (double)single : value);
            insert.ExecuteNonQuery();
        }
    }

    /// <summary>A whole number the game stored, or null when the key is absent (the game then uses its default).</summary>
    public static long? ReadInt(string dataDir, string key)
    {
        var builder = new SqliteConnectionStringBuilder { DataSource = Path.Combine(dataDir, "save.db"), Pooling = false, Mode = SqliteOpenMode.ReadOnly };
        using var connection = new SqliteConnection(builder.ToString());
        connection.Open();
        using SqliteCommand select = connection.CreateCommand();
        select.CommandText = "SELECT value FROM entries WHERE key = $key";
        select.Parameters.AddWithValue("$key", key);
        return select.ExecuteScalar() is { } value and not DBNull ? Convert.ToInt64(value, System.Globalization.CultureInfo.InvariantCulture) : null;
    }
}
