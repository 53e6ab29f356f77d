using System.Numerics;

namespace Thistlewick.Runtime.Input;

/// <summary>
/// The scene's input for the current step, written by the host and read by components.
/// <see cref="Move"/> is the keyboard or gamepad stick (each axis in -1..1), which the on-screen
/// joystick uses while it is not being dragged. A press written between two steps is kept until
/// the next step has run, however soon the key was let go, and lasts for that one step. Pointer
/// and wheel events go straight to whoever listens (the UI's pointer router).
/// While a window is open the hero's controls read no walk (see the toggle kit's window stack);
/// the top window's focus takes the navigation, confirm and action presses.
/// </summary>
public sealed class InputState
{
    private readonly List<GameAction> _pressed = [];
    private readonly HashSet<GameAction> _held = [];

    public Vector2 Move { get; set; }

    /// <summary>Raised for each touch or mouse press, drag and release, in canvas pixels.</summary>
    public event Action<PointerPhase, PointerEvent>? Pointer;

    /// <summary>Raised for each turn of the mouse wheel over a canvas point; positive notches scroll up.</summary>
    public event Action<System.Numerics.Vector2, float>? Wheel;

    /// <summary>
    /// Raised for each press as the host writes it, before any listener can take it: whoever only
    /// needs to know that the keys or the pad are in use (the touch controls' fade) still hears a
    /// press that the top window's focus consumes.
    /// </summary>
    public event Action<GameAction>? Pressed;

    public IReadOnlyList<GameAction> PressedThisStep => _pressed;

    public void Press(GameAction action)
    {
        _pressed.Add(action);
        Pressed?.Invoke(action);
    }

    /// <summary>Whether a key or pad button of the action is down now (unlike presses, this lasts until it is let go).</summary>
    public bool IsHeld(GameAction action) => _held.Contains(action);

    public void SetHeld(GameAction action, bool held)
    {
        if (held)
        {
            _held.Add(action);
        }
        else
        {
            _held.Remove(action);
        }
    }

    public bool WasPressed(GameAction action) => _pressed.Contains(action);

    /// <summary>Takes an action press so that only one listener handles it (the top window's Back, say).</summary>
    public bool Consume(GameAction action) => _pressed.Remove(action);

    public void SendPointer(PointerPhase phase, PointerEvent e) => Pointer?.Invoke(phase, e);

    public void SendWheel(System.Numerics.Vector2 canvasPoint, float notches) => Wheel?.Invoke(canvasPoint, notches);

    internal void EndStep() => _pressed.Clear();
}
