using Thistlewick.Runtime.Services;
using Thistlewick.Runtime.Storage;

namespace Thistlewick.Desktop.Hosting;

/// <summary>Opens the save store at its path. For now progress lives in memory for the run;
/// this is the one place that switches to the file store.</summary>
public static class SaveStoreFactory
{
    public static ISaveStore Open(string path, IDiagnostics diagnostics)
    {
        diagnostics.Info($"Progress is kept in memory for this run (the save file {path} is not written yet).");
        return new MemorySaveStore();
    }
}
