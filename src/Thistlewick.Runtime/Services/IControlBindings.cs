namespace Thistlewick.Runtime.Services;

public enum BindingDevice
{
    Keyboard,
    Gamepad,
}

/// <summary>
/// The host's key and pad button bindings as the options window edits them: what each action is
/// bound to, waiting for the next key or button to bind, and the defaults back. The host stores
/// every change (bindings.json) and uses it at once.
/// </summary>
public interface IControlBindings
{
    /// <summary>The actions a player rebinds, by the host's names ("MoveUp", "Action", ...); empty where nothing can be rebound.</summary>
    IReadOnlyList<string> Actions { get; }

    /// <summary>The action waiting for its new key or button, or null.</summary>
    (string Action, BindingDevice Device)? Listening { get; }

    /// <summary>The host's names of the keys or buttons bound to the action, as bindings.json spells them ("DPadUp").</summary>
    IReadOnlyList<string> Bound(string action, BindingDevice device);

    /// <summary>The same keys or buttons as a player reads them, as the controls help names them ("D-pad ↑").</summary>
    IReadOnlyList<string> Shown(string action, BindingDevice device);

    /// <summary>The next key (or pad button) pressed becomes the action's; Escape (the pad's Back) gives up.</summary>
    void Listen(string action, BindingDevice device);

    void ResetToDefaults();

    event Action? Changed;
}

/// <summary>A host without rebinding (the headless one): no actions to list.</summary>
public sealed class NoControlBindings : IControlBindings
{
    public IReadOnlyList<string> Actions => [];

    public (string Action, BindingDevice Device)? Listening => null;

    public IReadOnlyList<string> Bound(string action, BindingDevice device) => [];

    public IReadOnlyList<string> Shown(string action, BindingDevice device) => [];

    public void Listen(string action, BindingDevice device) { }

    public void ResetToDefaults() { }

    public event Action? Changed { add { } remove { } }
}
