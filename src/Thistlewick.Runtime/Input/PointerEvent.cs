using System.Numerics;

namespace Thistlewick.Runtime.Input;

/// <summary>A touch or mouse press, drag or release, in canvas pixels (1280x720, origin top left).</summary>
public readonly record struct PointerEvent(int PointerId, Vector2 Position);

/// <summary>A component that takes pointer input when a press lands on its rectangle.</summary>
public interface IPointerHandler
{
    /// <summary>True when a press at this canvas point is this handler's (its rectangle, or the joystick's half of the screen).</summary>
    bool HitTest(System.Numerics.Vector2 canvasPoint);

    void OnPointerDown(PointerEvent e);
    void OnDrag(PointerEvent e);
    void OnPointerUp(PointerEvent e);
}
