using System.Numerics;

namespace Thistlewick.Runtime.Input;

/// <summary>A rectangle of the canvas in pixels (origin top left, y down) where presses belong to the joystick.</summary>
public readonly record struct JoystickArea(float X, float Y, float Width, float Height)
{
    /// <summary>The left half of the 1280x720 canvas: the thumb's side, the action button sits on the right.</summary>
    public static readonly JoystickArea LeftHalf = new(0, 0, 640, 720);

    public bool Contains(Vector2 point) =>
        point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;
}
