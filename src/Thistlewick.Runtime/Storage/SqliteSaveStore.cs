using Microsoft.Data.Sqlite;
using Thistlewick.Runtime.Services;

namespace Thistlewick.Runtime.Storage;

/// <summary>
/// The save store in one SQLite file. Every write is one statement committed before the call
/// returns (WAL, full sync), so a kill never loses an acknowledged value. Reads come from a copy
/// in memory that is filled at open. A write the disk refuses (full, failing) is kept in memory
/// and written as soon as the disk takes writes again, at the next write or at closing.
/// The file is held exclusively while the game runs, so a second copy cannot write over it.
/// </summary>
public sealed class SqliteSaveStore : ISaveStore, ISaveWriteState, IDisposable
{
    private readonly SqliteConnection _connection;
    private readonly SaveWriteCommands _writes;
    private readonly Dictionary<string, StoredEntry> _entries;
    private readonly IDiagnostics? _diagnostics;
    private readonly UnwrittenEntries _unwritten;
    private readonly SaveRunLock _runLock;
    private bool _disposed;

    private SqliteSaveStore(string path, SaveRunLock runLock, SqliteConnection connection, Dictionary<string, StoredEntry> entries, IDiagnostics? diagnostics)
    {
        FilePath = path;
        _runLock = runLock;
        _connection = connection;
        _entries = entries;
        _diagnostics = diagnostics;
        _writes = new SaveWriteCommands(connection);
        _unwritten = new UnwrittenEntries(path, diagnostics);
    }

    public string FilePath { get; }

    /// <summary>How many keys the store holds.</summary>
    public int Count => _entries.Count;

    /// <summary>Changes the disk has refused and the store still holds; after closing, the ones that were lost.</summary>
    public int HeldWrites => _unwritten.Count;

    /// <summary>How many times in this run the disk began refusing writes.</summary>
    public int RefusedEpisodes => _unwritten.Episodes;

    internal SqliteConnection Connection => _connection;

    /// <summary>
    /// Opens or creates the file (its folder must exist). Throws <see cref="SaveStoreDamagedException"/>
    /// for a file that is not a readable save and <see cref="SaveStoreLockedException"/> while another
    /// program holds it; <see cref="SaveStoreOpener"/> turns both into a clear outcome.
    /// </summary>
    public static SqliteSaveStore Open(string path, IDiagnostics? diagnostics = null)
    {
        SaveRunLock runLock = SaveRunLock.Take(path);
        try
        {
            return Open(path, runLock, diagnostics);
        }
        catch
        {
            runLock.Dispose();
            throw;
        }
    }

    /// <summary>Opens the file under a run lock the caller has taken; the store releases it when disposed.</summary>
    internal static SqliteSaveStore Open(string path, SaveRunLock runLock, IDiagnostics? diagnostics)
    {
        SaveFileInspection.Check(path);
        SqliteConnection connection = SaveConnection.Open(path, SqliteOpenMode.ReadWriteCreate);
        try
        {
            Dictionary<string, StoredEntry> entries = SaveFileLoader.Prepare(connection, path);
            return new SqliteSaveStore(path, runLock, connection, entries, diagnostics);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    public int GetInt(string key, int defaultValue = 0) =>
        Find(key) is int stored ? stored : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        Find(key) is float stored ? stored : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        Find(key) is string stored ? stored : defaultValue;

    public void SetInt(string key, int value) => Write(key, SaveValueKind.Int, value);

    public void SetFloat(string key, float value)
    {
        // SQLite has no NaN, and no reader can use an endless value: such a write is refused.
        if (float.IsFinite(value))
        {
            Write(key, SaveValueKind.Float, value);
        }
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Write(key, SaveValueKind.String, value);
    }

    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return _entries.ContainsKey(key);
    }

    public bool RetryHeldWrites() => !_disposed && _unwritten.WriteAll(_writes, closing: false);

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        _unwritten.WriteAll(_writes, closing: true);
        _writes.Dispose();
        _connection.Dispose();
        _runLock.Dispose();
    }

    private object? Find(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return _entries.TryGetValue(key, out StoredEntry entry) ? entry.Value : null;
    }

    private void Write(string key, SaveValueKind kind, object value)
    {
        ArgumentNullException.ThrowIfNull(key);
        var entry = new StoredEntry(kind, value);
        if (_entries.TryGetValue(key, out StoredEntry existing) && existing.Kind != kind)
        {
            // The game uses a key with one kind only; another kind in the file came from a hand
            // edit or damage, and the game's write puts the key right.
            _diagnostics?.Info($"The save entry {key} held a {existing.Kind.ToFileName()} value; it now holds the game's {kind.ToFileName()} value.");
        }

        // The run goes on with the new value even when the disk refused it; the player was told.
        _entries[key] = entry;
        _unwritten.Write(_writes, key, entry);
    }
}
