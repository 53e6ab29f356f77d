using Thistlewick.Runtime.Services;
using Thistlewick.Runtime.Storage;

namespace Thistlewick.Desktop.Hosting;

/// <summary>
/// Opens the player's save file before the window does: a damaged file is kept aside and the
/// newest good backup (or a fresh store) takes its place, a file held by another running copy
/// of the game stops the start with a clear line, and every good start leaves a backup.
/// </summary>
public static class SaveStoreFactory
{
    /// <summary>How the open went; without a store (the reason already logged) the game must not start.</summary>
    public static SaveStoreOpenResult Open(string path, IDiagnostics diagnostics, IWallClock clock)
    {
        // The opener has already told the player what happened to the file.
        SaveStoreOpenResult result = SaveStoreOpener.Open(path, diagnostics, clock);
        if (result.Store is { } store)
        {
            result.Backups.TakeBackup(store);
        }

        return result;
    }
}
