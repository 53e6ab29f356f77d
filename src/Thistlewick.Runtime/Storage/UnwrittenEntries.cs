using Microsoft.Data.Sqlite;
using Thistlewick.Runtime.Services;

namespace Thistlewick.Runtime.Storage;

/// <summary>
/// Writes the disk refused (a full disk, a failing one), held until it takes writes again. While
/// any are held, each new write first tries them all; the player hears once that progress may
/// not be kept, and once more when it has been written after all.
/// </summary>
internal sealed class UnwrittenEntries
{
    private readonly Dictionary<string, StoredEntry> _held = new(StringComparer.Ordinal);
    private readonly string _path;
    private readonly IDiagnostics? _diagnostics;
    private bool _faultReported;

    public UnwrittenEntries(string path, IDiagnostics? diagnostics)
    {
        _path = path;
        _diagnostics = diagnostics;
    }

    public void Write(SaveWriteCommands writes, string key, StoredEntry entry)
    {
        // A newer value of a held key replaces it, so the file never goes back to an older one.
        _held.Remove(key);
        if (!WriteAll(writes, closing: false))
        {
            _held[key] = entry;
            return;
        }

        try
        {
            writes.Write(key, entry.Kind, entry.Value!);
        }
        catch (SqliteException fault)
        {
            _held[key] = entry;
            Report(fault);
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
                if (closing)
                {
                    _diagnostics?.Warn($"The save file {_path} still takes no writes ({fault.Message}); {_held.Count} changes of this run are lost. Check free disk space and the file's permissions.");
                }

                return false;
            }
        }

        _faultReported = false;
        _diagnostics?.Warn($"The save file {_path} can be written again; the {count} changes held since the warning are kept.");
        return true;
    }

    private void Report(SqliteException fault)
    {
        if (_faultReported)
        {
            return;
        }

        _faultReported = true;
        _diagnostics?.Warn($"The save file {_path} could not be written ({fault.Message}); progress from now on may not be kept. Check free disk space and the file's permissions.");
    }
}
