using Microsoft.Data.Sqlite;

namespace Thistlewick.Runtime.Storage;

/// <summary>
/// The three prepared write statements, one per kind. Each runs on its own and commits at once.
/// A write sets the row's kind as well as its value, so a row left with another kind (a hand
/// edit, a damaged file) is repaired by the game's next write of that key.
/// </summary>
internal sealed class SaveWriteCommands : IDisposable
{
    private const string Upsert =
        "INSERT INTO entries(key, kind, value) VALUES ($key, $kind, $value) " +
        "ON CONFLICT(key) DO UPDATE SET kind = excluded.kind, value = excluded.value";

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

    /// <summary>Writes one value; throws the file's <see cref="SqliteException"/> when the disk refuses it.</summary>
    public void Write(string key, SaveValueKind kind, object value)
    {
        SqliteCommand command = _commands[kind];
        command.Parameters[0].Value = key;
        command.Parameters[2].Value = value is float single ? (double)single : value;
        command.ExecuteNonQuery();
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
