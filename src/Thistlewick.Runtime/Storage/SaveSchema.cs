using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;

namespace Thistlewick.Runtime.Storage;

/// <summary>What a save file holds on disk, and whether a file really is one of ours.</summary>
internal static partial class SaveSchema
{
    public const string CreateTable =
        "CREATE TABLE entries(key TEXT PRIMARY KEY, kind TEXT NOT NULL " +
        "CHECK (kind IN ('int','float','string')), value NOT NULL)";

    private const string TableName = "entries";
    private const string KeyIndexName = "sqlite_autoindex_entries_1";

    /// <summary>
    /// Compares the file's schema with the one the game writes. Anything else — a missing rule,
    /// another key column, a trigger — is not ours: the store's statements and the kind rules
    /// rely on the table being exactly this.
    /// </summary>
    public static SaveSchemaState Inspect(SqliteConnection connection)
    {
        using SqliteCommand objects = connection.CreateCommand();
        objects.CommandText = "SELECT type, name, sql FROM sqlite_master";
        bool any = false;
        bool hasTable = false;
        bool exact = true;
        using (SqliteDataReader reader = objects.ExecuteReader())
        {
            while (reader.Read())
            {
                any = true;
                string type = reader.GetString(0);
                string name = reader.GetString(1);
                string? sql = reader.IsDBNull(2) ? null : reader.GetString(2);
                if (type == "table" && name == TableName)
                {
                    hasTable = true;
                    exact &= sql is not null && Normalised(sql) == Normalised(CreateTable);
                }
                else if (type == "table" && !name.StartsWith("sqlite_", StringComparison.Ordinal))
                {
                    return SaveSchemaState.Foreign;
                }
                else if (!(type == "index" && name == KeyIndexName) && !(type == "table" && name.StartsWith("sqlite_", StringComparison.Ordinal)))
                {
                    exact = false;
                }
            }
        }

        if (!any)
        {
            return SaveSchemaState.Empty;
        }

        if (!hasTable)
        {
            return SaveSchemaState.Foreign;
        }

        return exact ? SaveSchemaState.Valid : SaveSchemaState.Altered;
    }

    /// <summary>True when the whole file reads back without faults and holds our table with rows it allows.</summary>
    public static bool IsIntact(SqliteConnection connection) =>
        PassesFullCheck(connection) && Inspect(connection) == SaveSchemaState.Valid && RowsKeepTheRules(connection);

    /// <summary>
    /// True when every row of the entries table has one of the three kinds and a value. The
    /// bundled SQLite's integrity check does not verify CHECK rules, so a row written around
    /// them (a hand edit with the rules switched off) would pass it and then be skipped as
    /// unreadable, its value silently gone.
    /// </summary>
    public static bool RowsKeepTheRules(SqliteConnection connection) =>
        SaveConnection.Scalar(connection, "SELECT NOT EXISTS (SELECT 1 FROM entries WHERE kind IS NULL OR kind NOT IN ('int','float','string') OR value IS NULL)") is 1L;

    /// <summary>
    /// SQLite's full check: every page, every index row, every NOT NULL and CHECK rule. The quick
    /// check skips the index rows, and a file cut short by one byte passes it.
    /// </summary>
    public static bool PassesFullCheck(SqliteConnection connection) =>
        SaveConnection.Scalar(connection, "PRAGMA integrity_check") is "ok";

    // Spacing and letter case carry no meaning in SQL; a table written by the sqlite3 tool with
    // other spacing is still ours. Compared word by word, quoted texts as they are.
    private static string Normalised(string sql) =>
        string.Join(' ', Tokens().Matches(sql).Select(token => token.Value.StartsWith('\'') ? token.Value : token.Value.ToLowerInvariant()));

    [GeneratedRegex(@"'[^']*'|\w+|[^\s\w]")]
    private static partial Regex Tokens();
}

internal enum SaveSchemaState
{
    /// <summary>A brand-new file with no tables yet.</summary>
    Empty,

    /// <summary>Holds the entries table exactly as the game writes it.</summary>
    Valid,

    /// <summary>A database, but not a save: other tables, or no entries table.</summary>
    Foreign,

    /// <summary>An entries table (and nothing foreign), but not laid out as the game writes it.</summary>
    Altered,
}
