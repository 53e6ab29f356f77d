namespace Thistlewick.Runtime.Input;

/// <summary>
/// The keys and gamepad buttons bound to each control, by the names a player reads on them
/// ("W", "Space", "A"), as the host's current bindings have them. The game uses them for texts
/// that tell the player how to play; a host without a keyboard or gamepad gives <see cref="None"/>.
/// </summary>
public sealed class ControlNames(
    IReadOnlyDictionary<string, IReadOnlyList<string>> keys,
    IReadOnlyDictionary<string, IReadOnlyList<string>> padButtons)
{
    public const string MoveUp = "MoveUp";
    public const string MoveDown = "MoveDown";
    public const string MoveLeft = "MoveLeft";
    public const string MoveRight = "MoveRight";
    public const string Action = "Action";
    public const string Confirm = "Confirm";
    public const string Back = "Back";
    public const string OpenBag = "OpenBag";
    public const string FocusNext = "FocusNext";
    public const string OpenLog = "OpenLog";

    public static ControlNames None { get; } = new(new Dictionary<string, IReadOnlyList<string>>(), new Dictionary<string, IReadOnlyList<string>>());

    public bool HasKeyboard => keys.Values.Any(names => names.Count > 0);

    public bool HasGamepad => padButtons.Values.Any(names => names.Count > 0);

    public IReadOnlyList<string> Keys(string control) => keys.TryGetValue(control, out IReadOnlyList<string>? names) ? names : [];

    public IReadOnlyList<string> PadButtons(string control) => padButtons.TryGetValue(control, out IReadOnlyList<string>? names) ? names : [];
}
