using System.Numerics;
using Microsoft.Xna.Framework.Input;
using Thistlewick.Runtime.Input;

namespace Thistlewick.Desktop.Input;

/// <summary>
/// Turns held keys and gamepad state into the game's action map: a move axis (keys, d-pad or
/// left stick, whichever is larger) and the actions whose binding went down since the last frame.
/// </summary>
public sealed class ActionMapper(InputBindings bindings)
{
    private const float StickDeadZone = 0.2f;
    private readonly HashSet<string> _heldLastFrame = [];

    public Vector2 Move { get; private set; }

    /// <summary>A key or pad button of the action is down (as of the last <see cref="Update"/>).</summary>
    public bool ActionHeld => _heldLastFrame.Contains("Action");

    /// <summary>Reads this frame's state; returns the actions newly pressed.</summary>
    public IReadOnlyList<GameAction> Update(IReadOnlySet<Keys> keysDown, GamePadState pad)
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

        var pressed = new List<GameAction>();
        AddIfNew(held, "Action", GameAction.Action, pressed);
        AddIfNew(held, "Confirm", GameAction.Confirm, pressed);
        AddIfNew(held, "Back", GameAction.Back, pressed);
        AddIfNew(held, "OpenBag", GameAction.OpenBag, pressed);
        _heldLastFrame.Clear();
        _heldLastFrame.UnionWith(held);
        return pressed;
    }

    private void AddIfNew(HashSet<string> held, string name, GameAction action, List<GameAction> pressed)
    {
        if (held.Contains(name) && !_heldLastFrame.Contains(name))
        {
            pressed.Add(action);
        }
    }
}
