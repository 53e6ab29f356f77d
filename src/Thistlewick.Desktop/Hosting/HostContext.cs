using Thistlewick.Desktop.CommandLine;
using Thistlewick.Desktop.Files;
using Thistlewick.Desktop.Input;
using Thistlewick.Desktop.Scripting;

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
    StartupWork Prepared);
