using System.Numerics;

namespace Thistlewick.Runtime.UI;

/// <summary>Turns a drag or a key/stick reading into the joystick's two inputs, y up, inside the unit circle.</summary>
internal static class JoystickAxes
{
    /// <summary>A canvas drag offset (y down) over the handle's range, with a dead zone near the centre.</summary>
    public static Vector2 FromDrag(Vector2 canvasOffset, float range, float deadZone)
    {
        float safeRange = range > 0f && float.IsFinite(range) ? range : 1f;
        var input = new Vector2(canvasOffset.X, -canvasOffset.Y) / safeRange;
        float zone = float.IsFinite(deadZone) ? Math.Clamp(deadZone, 0f, 0.99f) : 0f;
        return IntoUnitCircle(input, zone);
    }

    /// <summary>Keyboard diagonals would be faster than straight moves without the clamp.</summary>
    public static Vector2 FromMove(Vector2 move) => IntoUnitCircle(move, 0f);

    private static Vector2 IntoUnitCircle(Vector2 input, float deadZone)
    {
        if (!float.IsFinite(input.X) || !float.IsFinite(input.Y))
        {
            return Vector2.Zero;
        }

        float length = input.Length();
        if (length <= deadZone || length == 0f)
        {
            return Vector2.Zero;
        }

        return length > 1f ? input / length : input;
    }
}
