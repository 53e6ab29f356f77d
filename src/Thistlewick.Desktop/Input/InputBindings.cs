using Microsoft.Xna.Framework.Input;

namespace Thistlewick.Desktop.Input;

/// <summary>
/// The rebindable part of the action map: which keys and gamepad buttons mean each action of
/// <see cref="BoundActions"/>. Stored by name so the file stays readable; names are read without regard to
/// case ("space" is Space). A hand-edited file may hold null lists or names: they name nothing.
/// The gamepad's left stick always moves. The move keys also move a window's focus; Back on the
/// pad's Start opens the pause.
/// </summary>
public sealed class InputBindings
{
    public static readonly IReadOnlyList<string> Actions = BoundActions.Names;

    public Dictionary<string, List<string>> Keyboard { get; set; } = [];
    public Dictionary<string, List<string>> Gamepad { get; set; } = [];

    public static InputBindings Defaults() => new()
    {
        Keyboard = BoundActions.All.ToDictionary(a => a.Name, a => a.DefaultKeys.ToList()),
        Gamepad = BoundActions.All.ToDictionary(a => a.Name, a => a.DefaultButtons.ToList()),
    };

    public IReadOnlyList<Keys> KeysFor(string action) => Names(Keyboard, action, static (string n, out Keys k) => TryName(n, out k));

    public IReadOnlyList<Buttons> ButtonsFor(string action) => Names(Gamepad, action, static (string n, out Buttons b) => TryName(n, out b));

    /// <summary>Names in the file that are no key, button or action, for one line of warning.</summary>
    public IReadOnlyList<string> UnknownNames()
    {
        var unknown = new List<string>();
        Collect(Keyboard, unknown, static n => TryName(n, out Keys _));
        Collect(Gamepad, unknown, static n => TryName(n, out Buttons _));
        return unknown;
    }

    private delegate bool TryParse<T>(string name, out T value);

    private static List<T> Names<T>(Dictionary<string, List<string>> map, string action, TryParse<T> parse)
    {
        var result = new List<T>();
        if (map.TryGetValue(action, out List<string>? names) && names is not null)
        {
            foreach (string? name in names)
            {
                if (name is not null && parse(name, out T value))
                {
                    result.Add(value);
                }
            }
        }

        return result;
    }

    private static void Collect(Dictionary<string, List<string>> map, List<string> unknown, Func<string, bool> known)
    {
        foreach ((string action, List<string>? names) in map)
        {
            if (!Actions.Contains(action))
            {
                unknown.Add(action);
            }

            unknown.AddRange((names ?? []).OfType<string>().Where(n => !known(n)));
        }
    }

    // One key or button by its name only: "None", numbers and comma lists ("Space,Enter", which
    // the enum reads as another key) name none.
    private static bool TryName<T>(string name, out T value)
        where T : struct, Enum =>
        BindingNameCheck.IsOne(name, out value);
}
