using Microsoft.Xna.Framework.Input;
using Thistlewick.Runtime.Input;
using Thistlewick.Runtime.Services;

namespace Thistlewick.Desktop.Input;

/// <summary>
/// Rebinding from the options window: the next key or pad button pressed while an action
/// listens becomes that action's only one (the action key's also confirms in windows, as the
/// defaults do), the live bindings change at once and bindings.json is written. Escape gives up
/// listening, except for the Back action, which it may be bound to.
/// </summary>
public sealed class BindingsEditor(InputBindings live, string path, IDiagnostics diagnostics) : IControlBindings
{
    public IReadOnlyList<string> Actions { get; } = [.. BoundActions.All.Where(a => a.Rebindable).Select(a => a.Name)];

    public (string Action, BindingDevice Device)? Listening { get; private set; }

    public event Action? Changed;

    public IReadOnlyList<string> Bound(string action, BindingDevice device) =>
        (device == BindingDevice.Keyboard ? live.Keyboard : live.Gamepad).TryGetValue(action, out List<string>? names) ? names : [];

    public IReadOnlyList<string> Shown(string action, BindingDevice device) => device == BindingDevice.Keyboard
        ? live.KeysFor(action).Select(BindingNames.Key).Distinct().ToList()
        : live.ButtonsFor(action).Select(BindingNames.Button).Distinct().ToList();

    public void Listen(string action, BindingDevice device)
    {
        if (Actions.Contains(action))
        {
            Listening = (action, device);
            Changed?.Invoke();
        }
    }

    public void ResetToDefaults()
    {
        InputBindings defaults = InputBindings.Defaults();
        live.Keyboard = defaults.Keyboard;
        live.Gamepad = defaults.Gamepad;
        Listening = null;
        Store();
    }

    /// <summary>Takes the first of the keys newly down while listening for a key; true when the frame's input was used up.</summary>
    public bool Capture(IEnumerable<Keys> newlyDown)
    {
        if (Listening is not ({ } action, BindingDevice.Keyboard))
        {
            // Listening for a pad button: the keyboard only gives up, and reaches nothing else meanwhile.
            return Listening is not null && (!newlyDown.Contains(Keys.Escape) || GiveUp());
        }

        Keys[] keys = [.. newlyDown];
        if (keys.Length == 0)
        {
            return true;
        }

        if (keys.Contains(Keys.Escape) && action != ControlNames.Back)
        {
            return GiveUp();
        }

        Bind(live.Keyboard, action, keys[0].ToString());
        return true;
    }

    /// <summary>Takes the first pad button newly down while listening for one.</summary>
    public bool Capture(IEnumerable<Buttons> newlyDown)
    {
        if (Listening is not ({ } action, BindingDevice.Gamepad))
        {
            return Listening is not null;
        }

        if (newlyDown.FirstOrDefault() is var button && button != 0)
        {
            Bind(live.Gamepad, action, button.ToString());
        }

        return true;
    }

    private void Bind(Dictionary<string, List<string>> map, string action, string name)
    {
        map[action] = [name];
        if (action == ControlNames.Action)
        {
            map[ControlNames.Confirm] = [name];
        }

        Listening = null;
        Store();
    }

    private bool GiveUp()
    {
        Listening = null;
        Changed?.Invoke();
        return true;
    }

    private void Store()
    {
        BindingsFile.Save(path, live, diagnostics);
        Changed?.Invoke();
    }
}
