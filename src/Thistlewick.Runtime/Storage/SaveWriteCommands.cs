using Microsoft.Data.Sqlite;

namespace Thistlewick.Runtime.Storage;

/// <summary>
/// The three prepared write statements, one per kind. Each runs on its own and commits at once;
/// the kind guard in the statement keeps a key's kind even if the memory copy were wrong.
/// </summary>
internal sealed class SaveWriteCommands : IDisposable
{
    private const string Upsert =
        "INSERT INTO entries(key, kind, value) VALUES ($key, $kind, $value) " +
        "ON CONFLICT(key) DO UPDATE SET value = excluded.value WHERE entries.kind = excluded.kind";

    private readonly Dictionary<SaveValueKind, SqliteCommand> _commands = [];

    public SaveWriteCommands(SqliteConnection connection)
    {
        foreach (SaveValueKind kind in Enum.GetValues<SaveValueKind>())
        {
            SqliteCommand command = connection.CreateCommand();
            command.CommandText = Upsert;
            command.Parameters.Add("$key", SqliteType.Text);
            command.Parameters.AddWithValue("$kind", kind.ToFileName());
            command.Parameters.Add("$value", kind switch
            {
                SaveValueKind.Int => SqliteType.Integer,
                SaveValueKind.Float => SqliteType.Real,
                _ => SqliteType.Text,
            });
            command.Prepare();
            _commands[kind] = command;
        }
    }

    /// <summary>Writes one value; returns false when the file kept another kind for the key.</summary>
    public bool Write(string key, SaveValueKind kind, object value)
    {
        SqliteCommand command = _commands[kind];
        command.Parameters[0].Value = key;
        command.Parameters[2].Value = value is float single ? (double)single : value;
        return command.ExecuteNonQuery() == 1;
    }

    public void Dispose()
    {
        foreach (SqliteCommand command in _commands.Values)
        {
            command.Dispose();
        }

        _commands.Clear();
    }
}
