using System.Numerics;
using Thistlewick.Runtime.Input;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Hero;

/// <summary>
/// The hero's stick: it comes up under the finger wherever the player presses on its half of
/// the screen and goes back to its home position on release, staying visible there.
/// </summary>
public sealed class FixedFloatingJoystick : JoystickBase
{
    /// <summary>The background's home, in its anchored coordinates (its position inside its parent).</summary>
    public Vector2 InitPos;

    /// <summary>A press and release at the screen's corner before any touch: the stick shows at home with zero input.</summary>
    protected override void OnFirstFrame()
    {
        InitPos = Background?.LocalPosition ?? Vector2.Zero;
        base.OnFirstFrame();
        var startUp = new PointerEvent(0, Vector2.Zero);
        OnPointerDown(startUp);
        OnPointerUp(startUp);
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (ActivePointer is { } held && held != e.PointerId)
        {
            return;
        }

        if (Background is not null)
        {
            Background.LocalPosition = ScreenPointToBackground(e.Position);
            Background.SetActive(true);
        }

        OnDrag(e);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (ActivePointer is { } held && held != e.PointerId)
        {
            return;
        }

        if (Background is not null)
        {
            Background.LocalPosition = InitPos;
        }

        base.OnPointerUp(e);
    }
}
