using Microsoft.Data.Sqlite;

namespace Thistlewick.Runtime.Storage;

/// <summary>How the game opens SQLite files: no pooling, so closing really lets go of the file.</summary>
internal static class SaveConnection
{
    /// <summary>SQLite result codes the store tells apart.</summary>
    public const int Busy = 5;
    public const int Locked = 6;
    public const int Corrupt = 11;
    public const int NotADatabase = 26;

    public static SqliteConnection Open(string path, SqliteOpenMode mode)
    {
        var builder = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = mode,
            Pooling = false,
            // A save held by another copy of the game will not come free by waiting long.
            DefaultTimeout = 1,
        };
        var connection = new SqliteConnection(builder.ToString());
        connection.Open();
        return connection;
    }

    public static object? Scalar(SqliteConnection connection, string sql)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }

    public static bool IsLockFault(SqliteException fault) =>
        fault.SqliteErrorCode is Busy or Locked;

    public static bool IsDamageFault(SqliteException fault) =>
        fault.SqliteErrorCode is Corrupt or NotADatabase;
}
