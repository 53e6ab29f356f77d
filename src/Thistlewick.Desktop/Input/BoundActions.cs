using System.Collections.Immutable;
using System.Numerics;
using Thistlewick.Runtime.Input;

namespace Thistlewick.Desktop.Input;

/// <summary>
/// Every action the keyboard and the pad can bind, in the order bindings.json lists them. The
/// defaults, the options window's rows, the presses and the walk all come from this table, so a
/// new action is one row here (and its label in the options window's texts).
/// </summary>
public static class BoundActions
{
    public static readonly ImmutableArray<BoundAction> All =
    [
        new(ControlNames.MoveUp, GameAction.NavigateUp, ["W", "Up"], ["DPadUp"], Rebindable: true, Walk: Vector2.UnitY),
        new(ControlNames.MoveDown, GameAction.NavigateDown, ["S", "Down"], ["DPadDown"], Rebindable: true, Walk: -Vector2.UnitY),
        new(ControlNames.MoveLeft, GameAction.NavigateLeft, ["A", "Left"], ["DPadLeft"], Rebindable: true, Walk: -Vector2.UnitX),
        new(ControlNames.MoveRight, GameAction.NavigateRight, ["D", "Right"], ["DPadRight"], Rebindable: true, Walk: Vector2.UnitX),
        new(ControlNames.Action, GameAction.Action, ["Space", "Enter"], ["A"], Rebindable: true),
        // Confirm follows the action's key when that is rebound, so it is not offered on its own.
        new(ControlNames.Confirm, GameAction.Confirm, ["Space", "Enter"], ["A"], Rebindable: false),
        new(ControlNames.Back, GameAction.Back, ["Escape"], ["B", "Start"], Rebindable: true),
        new(ControlNames.OpenBag, GameAction.OpenBag, ["I", "Tab"], ["Y"], Rebindable: true),
        new(ControlNames.FocusNext, GameAction.FocusNext, ["Tab"], ["RightShoulder"], Rebindable: false),
        new(ControlNames.OpenLog, GameAction.OpenLog, ["L"], ["X"], Rebindable: true),
    ];

    public static readonly ImmutableArray<string> Names = [.. All.Select(a => a.Name)];

    /// <summary>The walk actions, whose presses move a window's focus.</summary>
    public static readonly ImmutableArray<BoundAction> Walking = [.. All.Where(a => a.Walks)];

    /// <summary>The order a frame's new presses reach the game in: the other actions, then the walk's navigation.</summary>
    public static readonly ImmutableArray<BoundAction> InPressOrder = [.. All.Where(a => !a.Walks), .. Walking];

    private static readonly Dictionary<GameAction, string> NameByPress = All.ToDictionary(a => a.Press, a => a.Name);

    /// <summary>The action whose binding gives <paramref name="press"/>.</summary>
    public static string NameOf(GameAction press) => NameByPress[press];
}
