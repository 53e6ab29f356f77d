using System.Numerics;

namespace Thistlewick.Runtime.Input;

/// <summary>
/// The scene's input for the current step, written by the host and read by components.
/// <see cref="Move"/> is the keyboard or gamepad stick (each axis in -1..1), which the on-screen
/// joystick uses while it is not being dragged. Pressed actions last for one step. Pointer events
/// go straight to whoever listens (the UI's pointer router).
/// </summary>
public sealed class InputState
{
    private readonly List<GameAction> _pressed = [];
    private readonly HashSet<GameAction> _held = [];

    public Vector2 Move { get; set; }

    /// <summary>Raised for each touch or mouse press, drag and release, in canvas pixels.</summary>
    public event Action<PointerPhase, PointerEvent>? Pointer;

    public IReadOnlyList<GameAction> PressedThisStep => _pressed;

    public void Press(GameAction action) => _pressed.Add(action);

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

    internal void EndStep() => _pressed.Clear();
}
