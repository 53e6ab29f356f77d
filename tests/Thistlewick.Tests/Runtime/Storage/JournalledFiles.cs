using Microsoft.Data.Sqlite;

namespace Thistlewick.Tests.Runtime.Storage;

/// <summary>
/// Files as a killed run leaves them: a database in WAL mode with its newest writes still in the
/// -wal beside it, copied while the writer had the file open.
/// </summary>
internal static class JournalledFiles
{
    /// <summary>Runs <paramref name="sql"/> in WAL mode and copies the file and its -wal to <paramref name="path"/>.</summary>
    public static void WriteWithWal(string path, string sql)
    {
        string scratch = path + ".scratch";
        using (var connection = new SqliteConnection($"Data Source={scratch};Pooling=False"))
        {
            connection.Open();
            Execute(connection, "PRAGMA journal_mode=WAL");
            Execute(connection, "PRAGMA wal_autocheckpoint=0");
            Execute(connection, sql);
            File.Copy(scratch, path, overwrite: true);
            File.Copy(scratch + "-wal", path + "-wal", overwrite: true);
        }

        File.Delete(scratch);
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
