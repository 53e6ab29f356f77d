using Microsoft.Data.Sqlite;
using Thistlewick.Runtime.Services;

namespace Thistlewick.Runtime.Storage;

/// <summary>
/// Writes the disk refused (a full disk, a failing one), held until it takes writes again. While
/// any are held, each new write joins them and all are tried in the order they were made. Every
/// episode is reported: once when the disk first refuses, once when all held writes got through.
/// </summary>
internal sealed class UnwrittenEntries
{
    private readonly Dictionary<string, StoredEntry> _held = new(StringComparer.Ordinal);
    private readonly string _path;
    private readonly IDiagnostics? _diagnostics;
    private bool _inEpisode;

    public UnwrittenEntries(string path, IDiagnostics? diagnostics)
    {
        _path = path;
        _diagnostics = diagnostics;
    }

    /// <summary>Changes of this run the disk has not taken yet.</summary>
    public int Count => _held.Count;

    /// <summary>How many times in this run the disk began refusing writes.</summary>
    public int Episodes { get; private set; }

    public void Write(SaveWriteCommands writes, string key, StoredEntry entry)
    {
        if (_held.Count > 0)
        {
            // A newer value of a held key takes its place, so the file never goes back to an older one.
            _held[key] = entry;
            WriteAll(writes, closing: false);
            return;
        }

        try
        {
            writes.Write(key, entry.Kind, entry.Value!);
        }
        catch (SqliteException fault)
        {
            _held[key] = entry;
            BeginEpisode(fault);
        }
    }

    /// <summary>Tries every held write; true when none is left.</summary>
    public bool WriteAll(SaveWriteCommands writes, bool closing)
    {
        if (_held.Count == 0)
        {
            return true;
        }

        int count = _held.Count;
        foreach ((string key, StoredEntry entry) in _held.ToList())
        {
            try
            {
                writes.Write(key, entry.Kind, entry.Value!);
                _held.Remove(key);
            }
            catch (SqliteException fault)
            {
                BeginEpisode(fault);
                if (closing)
                {
                    _diagnostics?.Warn($"The save file {_path} still takes no writes ({fault.Message}); {_held.Count} changes of this run are lost. Check free disk space and the file's permissions.");
                }

                return false;
            }
        }

        _inEpisode = false;
        _diagnostics?.Warn($"The save file {_path} can be written again; the {count} changes held since the warning are kept.");
        return true;
    }

    private void BeginEpisode(SqliteException fault)
    {
        if (_inEpisode)
        {
            return;
        }

        _inEpisode = true;
        Episodes++;
        _diagnostics?.Warn($"The save file {_path} could not be written ({fault.Message}); progress from now on is held until it can be. Check free disk space and the file's permissions.");
    }
}
