using System.Numerics;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Input;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI.Toggles;

namespace Thistlewick.Runtime.UI;

/// <summary>
/// Hands pointer input to the UI. A press goes to the topmost active pointer handler under it
/// (the last drawn: later canvases, then later siblings and children above parents); that
/// handler keeps the pointer for its drags and its release even when the pointer leaves it.
/// Content scrolled out of a scroll view cannot be pressed, groups that do not block the
/// pointer let presses through, and a blocking image swallows them. A press on a button inside
/// a scroll view that turns into a vertical drag is handed to the scroll view, so long lists of
/// buttons still scroll under the finger; the mouse wheel scrolls the list under the pointer.
/// A press on a control the keyboard focus can reach moves the focus there, so keys and pointer
/// never point at two different controls.
/// One router per scene.
/// </summary>
public sealed class UiPointerRouter : Component
{
    /// <summary>How far, in canvas pixels, a press on a button may move before it becomes a scroll.</summary>
    public const float ScrollHandOverDistance = 12f;

    private UiLayers _layers = new();
    private List<UiLayer> _trees = [];
    private Dictionary<int, PointerCapture> _captured = [];

    /// <summary>The handler holding a pointer, or null when the pointer is free.</summary>
    public IPointerHandler? CapturedBy(int pointerId) =>
        _captured.TryGetValue(pointerId, out PointerCapture capture) ? capture.Handler : null;

    /// <summary>The handler a press at this point would reach, or null when nothing (or a blocker) is there.</summary>
    public IPointerHandler? HandlerAt(Vector2 point)
    {
        _layers.Collect(Scene, _trees);
        for (int i = _trees.Count - 1; i >= 0; i--)
        {
            UiPointerProbe hit = UiPointerProbe.Find(_trees[i].Root, point, UiBounds.Everything);
            if (hit.Stops)
            {
                return hit.Handler;
            }
        }

        return null;
    }

    /// <summary>Canvas pixels one notch of the mouse wheel scrolls a list by.</summary>
    public const float WheelStep = 48f;

    protected internal override void OnEnable()
    {
        Scene.Input.Pointer += Route;
        Scene.Input.Wheel += Scroll;
    }

    protected internal override void OnDisable()
    {
        Scene.Input.Pointer -= Route;
        Scene.Input.Wheel -= Scroll;
        _captured.Clear();
    }

    protected internal override void OnCopied()
    {
        _layers = new();
        _trees = [];
        _captured = [];
    }

    private void Route(PointerPhase phase, PointerEvent e)
    {
        switch (phase)
        {
            case PointerPhase.Down:
                IPointerHandler? handler = HandlerAt(e.Position);
                _captured.Remove(e.PointerId);
                if (handler is not null && !InAWindowNotYetShown(handler))
                {
                    _captured[e.PointerId] = new PointerCapture(handler, e.Position);
                    handler.OnPointerDown(e);
                    if (handler is Component pressed && Scene.Parts.Find<PointerFocusSlot>()?.Current is { IsActive: true } focus)
                    {
                        focus.FollowPointer(pressed.Owner);
                    }
                }

                break;
            case PointerPhase.Move:
                if (_captured.TryGetValue(e.PointerId, out PointerCapture dragged))
                {
                    HandOverToScroll(e, dragged).Handler.OnDrag(e);
                }

                break;
            case PointerPhase.Up:
                if (_captured.Remove(e.PointerId, out PointerCapture released))
                {
                    released.Handler.OnPointerUp(e);
                }

                break;
        }
    }

    /// <summary>A window that came up since the last frame cannot have been aimed at.</summary>
    private bool InAWindowNotYetShown(IPointerHandler handler)
    {
        ToggleKit windows = ToggleKit.For(Scene);
        return windows.FreshWindow.Guarding is { } fresh && windows.FreshWindow.HidesFromPointer(fresh)
            && handler is Component control && (control.Owner == fresh.Owner || control.Owner.IsBelow(fresh.Owner));
    }

    /// <summary>The wheel scrolls the list under the pointer (a row or the list itself), nothing else.</summary>
    private void Scroll(Vector2 point, float notches)
    {
        ScrollView? scroll = HandlerAt(point) switch
        {
            ScrollView view => view,
            Component inside => ScrollAbove(inside.Owner),
            _ => null,
        };
        scroll?.ScrollBy(notches * WheelStep);
    }

    private PointerCapture HandOverToScroll(PointerEvent e, PointerCapture capture)
    {
        if (capture.Handler is not Button button
            || MathF.Abs(e.Position.Y - capture.DownAt.Y) < ScrollHandOverDistance
            || ScrollAbove(button.Owner) is not { } scroll)
        {
            return capture;
        }

        button.CancelPress();
        var handed = new PointerCapture(scroll, capture.DownAt);
        _captured[e.PointerId] = handed;
        scroll.OnPointerDown(e with { Position = capture.DownAt });
        return handed;
    }

    private static ScrollView? ScrollAbove(SceneObject obj)
    {
        for (SceneObject? walk = obj.Parent; walk is not null; walk = walk.Parent)
        {
            if (walk.Get<ScrollView>() is { IsActive: true } scroll)
            {
                return scroll;
            }
        }

        return null;
    }

    private readonly record struct PointerCapture(IPointerHandler Handler, Vector2 DownAt);
}
