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

        // An action the file leaves out keeps its default, so a partial file cannot lock the player out.
        InputBindings defaults = InputBindings.Defaults();
        foreach (string action in InputBindings.Actions)
        {
            bindings.Keyboard.TryAdd(action, defaults.Keyboard[action]);
            bindings.Gamepad.TryAdd(action, defaults.Gamepad[action]);
        }

        return bindings;
    }

    public static bool Save(string path, InputBindings bindings, IDiagnostics diagnostics) =>
        JsonFileStore.Save(path, bindings, diagnostics);
}
