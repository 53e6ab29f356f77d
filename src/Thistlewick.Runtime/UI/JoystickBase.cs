using System.Numerics;
using Thistlewick.Runtime.Input;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI.Toggles;

namespace Thistlewick.Runtime.UI;

/// <summary>
/// The on-screen stick. A press in <see cref="HitArea"/> brings the background to the finger and
/// dragging moves the handle up to <see cref="HandleRange"/> pixels away, giving
/// <see cref="Horizontal"/> and <see cref="Vertical"/> in -1..1 (y up, inside the unit circle);
/// release zeroes them and centres the handle. While nobody drags it the stick reports the
/// keyboard or gamepad move from the scene's input, so one action map drives the hero. While a
/// window is open the stick reads zero whatever drives it: the walk belongs to the window. Variants
/// override the press and release handlers (a stick that returns to a home position, say).
/// </summary>
public class JoystickBase : Component, IPointerHandler
{
    private Vector2 _dragInput;
    private int? _pointer;

    /// <summary>The stick's base, a UI object; it moves to where the finger lands.</summary>
    public SceneObject? Background { get; set; }
    public SceneObject? Handle { get; set; }

    /// <summary>Pixels between the centre and a full tilt.</summary>
    public float HandleRange { get; set; } = 60f;

    /// <summary>Tilt, as a part of the full range, below which the stick reads zero.</summary>
    public float DeadZone { get; set; }

    public JoystickArea HitArea { get; set; } = JoystickArea.LeftHalf;

    public bool IsDragging => _pointer is not null;

    /// <summary>The pointer holding the stick; a second finger (on the action button) does not move it.</summary>
    protected int? ActivePointer => _pointer;

    public float Horizontal => Direction.X;
    public float Vertical => Direction.Y;

    public Vector2 Direction =>
        !IsAttached || ToggleKit.For(Scene).AnyOpen ? Vector2.Zero
        : IsDragging ? _dragInput
        : JoystickAxes.FromMove(Scene.Input.Move);

    public virtual bool HitTest(Vector2 canvasPoint) => HitArea.Contains(canvasPoint);

    /// <summary>Moves the background under the press, shows it and starts following the finger.</summary>
    public virtual void OnPointerDown(PointerEvent e)
    {
        if (_pointer is { } held && held != e.PointerId)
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

    public virtual void OnDrag(PointerEvent e)
    {
        _pointer ??= e.PointerId;
        if (_pointer != e.PointerId)
        {
            return;
        }

        Vector2 centre = BackgroundCentre();
        _dragInput = JoystickAxes.FromDrag(e.Position - centre, HandleRange, DeadZone);
        PlaceHandle(centre, _dragInput);
    }

    public virtual void OnPointerUp(PointerEvent e)
    {
        if (_pointer is { } held && held != e.PointerId)
        {
            return;
        }

        Release();
    }

    /// <summary>A canvas point in the background's own anchored coordinates (its position inside its parent).</summary>
    public Vector2 ScreenPointToBackground(Vector2 canvasPoint)
    {
        SceneObject? parent = Background?.Parent;
        if (parent is null)
        {
            return canvasPoint;
        }

        Vector3 scale = parent.WorldScale;
        return (canvasPoint - parent.Position) / new Vector2(scale.X == 0 ? 1 : scale.X, scale.Y == 0 ? 1 : scale.Y);
    }

    // A stick switched off mid-drag must not keep the hero walking when it comes back.
    protected internal override void OnDisable() => Release();

    /// <summary>Zeroes the drag and centres the handle.</summary>
    protected void Release()
    {
        _pointer = null;
        _dragInput = Vector2.Zero;
        PlaceHandle(BackgroundCentre(), Vector2.Zero);
    }

    private Vector2 BackgroundCentre() => Background?.Position ?? (IsAttached ? Owner.Position : Vector2.Zero);

    private void PlaceHandle(Vector2 centre, Vector2 input)
    {
        if (Handle is not null)
        {
            Handle.Position = centre + (new Vector2(input.X, -input.Y) * HandleRange);
        }
    }
}
