using Thistlewick.Desktop.CommandLine;
using Thistlewick.Desktop.Files;
using Thistlewick.Desktop.Input;
using Thistlewick.Desktop.Scripting;
using Thistlewick.Runtime.Storage;

namespace Thistlewick.Desktop.Hosting;

/// <summary>Everything the window needs that was settled before it opened.</summary>
public sealed record HostContext(
    HostOptions Options,
    HostFolders Folders,
    HostLog Log,
    IReadOnlyDictionary<string, string> BuildSettings,
    PlayerSettings PlayerSettings,
    InputBindings Bindings,
    IReadOnlyList<ScriptEvent> Script,
    HostOs Os,
    ISaveStore Store,
    StartupWork Prepared);
