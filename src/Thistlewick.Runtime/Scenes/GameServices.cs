using Thistlewick.Runtime.Audio;
using Thistlewick.Runtime.Input;
using Thistlewick.Runtime.Services;
using Thistlewick.Runtime.Storage;

namespace Thistlewick.Runtime.Scenes;

/// <summary>Everything a scene gets from its host: store, clock, chance, sound and system.</summary>
public sealed class GameServices
{
    public required ISaveStore Store { get; init; }
    public required IWallClock Clock { get; init; }
    public required IRandom Random { get; init; }
    public required IAudioBackend Audio { get; init; }
    public required IPlatformServices Platform { get; init; }
    public required IDiagnostics Diagnostics { get; init; }

    /// <summary>Measures text as the host draws it; the headless default approximates.</summary>
    public ITextMeasurer TextMeasurer { get; init; } = new ApproximateTextMeasurer();

    /// <summary>The keys and pad buttons the host's bindings have now, for the help texts (read each
    /// time, as the options window rebinds them while the game runs); none on a host without them.</summary>
    public Func<ControlNames> CurrentControls { get; init; } = static () => ControlNames.None;

    /// <summary>The player's comfort options; the headless default has every one off.</summary>
    public PlayerOptions Options { get; init; } = new();

    /// <summary>The key and pad button bindings the options window edits.</summary>
    public IControlBindings Bindings { get; init; } = new NoControlBindings();

    /// <summary>Build settings (contact address, links, ad unit ids); empty unless the host fills it.</summary>
    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();

    /// <summary>Whether the save keeps up with the game's writes (a full disk holds them), for the notice on screen.</summary>
    public SaveWriteWatch SaveWrites { get; init; } = new();

    /// <summary>What the host has to tell the player from before the first scene (a repaired save).</summary>
    public HostNotices Notices { get; init; } = new();

    /// <summary>The game's version ("1.0.0"), shown in the title's corner; empty on a host that has none.</summary>
    public string Version { get; init; } = "";
}
