using System.Numerics;
using Microsoft.Xna.Framework.Input;
using Thistlewick.Runtime.Input;

namespace Thistlewick.Desktop.Input;

/// <summary>
/// Turns held keys and gamepad state into the game's action map: a move axis (keys, d-pad or
/// left stick, whichever is larger) and the actions whose binding went down since the last frame.
/// A move key, d-pad button or stick push past half way that goes down is also a navigation
/// press, for a window's focus.
/// </summary>
public sealed class ActionMapper(InputBindings bindings)
{
    private const float StickDeadZone = 0.2f;
    private const float StickNavigationTilt = 0.5f;
    private readonly HashSet<string> _heldLastFrame = [];
    private readonly NavigationRepeat _repeat = new();

    public Vector2 Move { get; private set; }

    /// <summary>A key or pad button of the action is down (as of the last <see cref="Update"/>).</summary>
    public bool ActionHeld => _heldLastFrame.Contains("Action");

    /// <summary>Whether a key, pad button or stick push of the game action is down (as of the last <see cref="Update"/>).</summary>
    public bool IsHeld(GameAction action) => _heldLastFrame.Contains(BindingOf(action));

    private static string BindingOf(GameAction action) => action switch
    {
        GameAction.NavigateUp => "MoveUp",
        GameAction.NavigateDown => "MoveDown",
        GameAction.NavigateLeft => "MoveLeft",
        GameAction.NavigateRight => "MoveRight",
        _ => action.ToString(),
    };

    /// <summary>Reads this frame's state; returns the actions newly pressed, with the repeats of
    /// held navigation directions (<paramref name="frameSeconds"/> since the last frame).</summary>
    public IReadOnlyList<GameAction> Update(IReadOnlySet<Keys> keysDown, GamePadState pad, double frameSeconds = 0)
    {
        var held = new HashSet<string>();
        foreach (string action in InputBindings.Actions)
        {
            if (bindings.KeysFor(action).Any(keysDown.Contains) || (pad.IsConnected && bindings.ButtonsFor(action).Any(pad.IsButtonDown)))
            {
                held.Add(action);
            }
        }

        var digital = new Vector2(
            (held.Contains("MoveRight") ? 1 : 0) - (held.Contains("MoveLeft") ? 1 : 0),
            (held.Contains("MoveUp") ? 1 : 0) - (held.Contains("MoveDown") ? 1 : 0));
        if (digital.LengthSquared() > 1)
        {
            digital = Vector2.Normalize(digital);
        }

        Vector2 stick = pad.IsConnected ? new Vector2(pad.ThumbSticks.Left.X, pad.ThumbSticks.Left.Y) : Vector2.Zero;
        Move = stick.Length() > StickDeadZone && stick.Length() > digital.Length() ? Vector2.Clamp(stick, -Vector2.One, Vector2.One) : digital;

        AddStickDirections(stick, held);
        var pressed = new List<GameAction>();
        AddIfNew(held, "Action", GameAction.Action, pressed);
        AddIfNew(held, "Confirm", GameAction.Confirm, pressed);
        AddIfNew(held, "Back", GameAction.Back, pressed);
        AddIfNew(held, "OpenBag", GameAction.OpenBag, pressed);
        AddIfNew(held, "FocusNext", GameAction.FocusNext, pressed);
        AddIfNew(held, "OpenLog", GameAction.OpenLog, pressed);
        AddIfNew(held, "MoveUp", GameAction.NavigateUp, pressed);
        AddIfNew(held, "MoveDown", GameAction.NavigateDown, pressed);
        AddIfNew(held, "MoveLeft", GameAction.NavigateLeft, pressed);
        AddIfNew(held, "MoveRight", GameAction.NavigateRight, pressed);
        _repeat.Add(held, frameSeconds, pressed);
        _heldLastFrame.Clear();
        _heldLastFrame.UnionWith(held);
        return pressed;
    }

    /// <summary>A stick pushed well over counts as its direction held, for navigation edges.</summary>
    private static void AddStickDirections(Vector2 stick, HashSet<string> held)
    {
        if (stick.Y > StickNavigationTilt)
        {
            held.Add("MoveUp");
        }
        else if (stick.Y < -StickNavigationTilt)
        {
            held.Add("MoveDown");
        }

        if (stick.X > StickNavigationTilt)
        {
            held.Add("MoveRight");
        }
        else if (stick.X < -StickNavigationTilt)
        {
            held.Add("MoveLeft");
        }
    }

    private void AddIfNew(HashSet<string> held, string name, GameAction action, List<GameAction> pressed)
    {
        if (held.Contains(name) && !_heldLastFrame.Contains(name))
        {
            pressed.Add(action);
        }
    }
}
