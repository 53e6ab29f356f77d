using Thistlewick.Desktop.Files;
using Thistlewick.Runtime.Services;

namespace Thistlewick.Desktop.Input;

/// <summary>bindings.json in the config folder; a bad file gives the defaults and one line.</summary>
public static class BindingsFile
{
    public static InputBindings Load(string path, IDiagnostics diagnostics)
    {
        InputBindings bindings = JsonFileStore.Load(path, InputBindings.Defaults, diagnostics);
        if (bindings.Keyboard is null || bindings.Gamepad is null)
        {
            diagnostics.Warn($"{path} has no keyboard or gamepad section; using the default bindings.");
            return InputBindings.Defaults();
        }

        IReadOnlyList<string> unknown = bindings.UnknownNames();
        if (unknown.Count > 0)
        {
            diagnostics.Warn($"{path} names unknown keys or actions ({string.Join(", ", unknown)}); they are ignored.");
        }

        // An action the file leaves out, or leaves with no key that works, keeps its default,
        // so a partial or hand-edited file cannot lock the player out.
        InputBindings defaults = InputBindings.Defaults();
        var restored = new List<string>();
        foreach (string action in InputBindings.Actions)
        {
            if (KeepDefault(bindings.Keyboard, defaults.Keyboard, action, bindings.KeysFor(action).Count == 0))
            {
                restored.Add($"{action} (keyboard)");
            }

            if (KeepDefault(bindings.Gamepad, defaults.Gamepad, action, bindings.ButtonsFor(action).Count == 0))
            {
                restored.Add($"{action} (gamepad)");
            }
        }

        if (restored.Count > 0)
        {
            string keeps = restored.Count == 1 ? "it keeps its default" : "they keep their defaults";
            diagnostics.Warn($"{path} leaves {string.Join(", ", restored)} with no usable key; {keeps}.");
        }

        return bindings;
    }

    /// <summary>Puts the default in place of a missing or unusable entry; true when the file named the action but nothing in it worked.</summary>
    private static bool KeepDefault(Dictionary<string, List<string>> map, Dictionary<string, List<string>> defaults, string action, bool unusable)
    {
        if (!unusable)
        {
            return false;
        }

        bool named = map.ContainsKey(action);
        map[action] = defaults[action];
        return named;
    }

    public static bool Save(string path, InputBindings bindings, IDiagnostics diagnostics) =>
        JsonFileStore.Save(path, bindings, diagnostics);
}
