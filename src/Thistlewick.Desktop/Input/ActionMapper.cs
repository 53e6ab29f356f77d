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
    public bool ActionHeld => _heldLastFrame.Contains(ControlNames.Action);

    /// <summary>Whether a key, pad button or stick push of the game action is down (as of the last <see cref="Update"/>).</summary>
    public bool IsHeld(GameAction action) => _heldLastFrame.Contains(BoundActions.NameOf(action));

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

        Vector2 digital = Vector2.Zero;
        foreach (BoundAction walk in BoundActions.Walking)
        {
            if (held.Contains(walk.Name))
            {
                digital += walk.Walk;
            }
        }

        if (digital.LengthSquared() > 1)
        {
            digital = Vector2.Normalize(digital);
        }

        Vector2 stick = pad.IsConnected ? new Vector2(pad.ThumbSticks.Left.X, pad.ThumbSticks.Left.Y) : Vector2.Zero;
        Move = stick.Length() > StickDeadZone && stick.Length() > digital.Length() ? Vector2.Clamp(stick, -Vector2.One, Vector2.One) : digital;

        AddStickDirections(stick, held);
        var pressed = new List<GameAction>();
        foreach (BoundAction action in BoundActions.InPressOrder)
        {
            AddIfNew(held, action.Name, action.Press, pressed);
        }

        _repeat.Add(held, frameSeconds, pressed);
        _heldLastFrame.Clear();
        _heldLastFrame.UnionWith(held);
        return pressed;
    }

    /// <summary>A stick pushed well over towards a walk direction counts as that direction held, for navigation edges.</summary>
    private static void AddStickDirections(Vector2 stick, HashSet<string> held)
    {
        foreach (BoundAction walk in BoundActions.Walking)
        {
            if (Vector2.Dot(stick, walk.Walk) > StickNavigationTilt)
            {
                held.Add(walk.Name);
            }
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
