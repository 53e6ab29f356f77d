using System.Numerics;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Input;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Runtime.UI;

/// <summary>
/// A vertical scroll area: its object's <see cref="UiRect"/> is the viewport and
/// <see cref="Content"/> the taller rect that slides inside it. A position of 1 shows the top of
/// the content, 0 its bottom. Dragging moves the content with the pointer. Content outside the
/// viewport is neither drawn nor pressable.
/// </summary>
public sealed class ScrollView : Component, IPointerHandler
{
    private float _position = 1f;
    private int _dragPointer = -1;
    private float _lastDragY;

    public UiRect? Content { get; set; }

    public float VerticalNormalizedPosition
    {
        get => _position;
        set
        {
            _position = float.IsNaN(value) ? 1f : Math.Clamp(value, 0f, 1f);
            PlaceContent();
        }
    }

    /// <summary>How far the content can move: its height beyond the viewport's, never negative.</summary>
    public float ScrollRange =>
        Content is null || Owner.Get<UiRect>() is not { } viewport
            ? 0f
            : MathF.Max(0f, Content.WorldSize.Y - viewport.WorldSize.Y);

    public UiBounds Viewport => Owner.Get<UiRect>()?.Bounds ?? UiBounds.Everything;

    /// <summary>Puts the content where the position says, after a change of either height.</summary>
    public void PlaceContent()
    {
        if (!IsAttached || Content is null || Owner.Get<UiRect>() is not { } viewport)
        {
            return;
        }

        UiBounds view = viewport.Bounds;
        float top = view.Top - ((1f - _position) * ScrollRange);
        Content.SetTopLeft(new Vector2(Content.TopLeft.X, top));
    }

    /// <summary>Whether a scroll by <paramref name="pixels"/> (positive: further up) would move the content at all.</summary>
    public bool CanScroll(float pixels) =>
        ScrollRange > 0f && UiHierarchy.GroupsAllowInteraction(Owner) && (pixels > 0 ? _position < 1f : _position > 0f);

    /// <summary>Moves the content by canvas pixels: positive shows what lies further up.</summary>
    public void ScrollBy(float pixels)
    {
        float range = ScrollRange;
        if (range > 0f && UiHierarchy.GroupsAllowInteraction(Owner))
        {
            VerticalNormalizedPosition = _position + (pixels / range);
        }
    }

    /// <summary>Scrolls just enough that <paramref name="rect"/> (a row inside) shows in the viewport.</summary>
    public void KeepInView(UiBounds rect)
    {
        UiBounds view = Viewport;
        if (rect.Top < view.Top)
        {
            ScrollBy(view.Top - rect.Top);
        }
        else if (rect.Bottom > view.Bottom)
        {
            ScrollBy(-MathF.Min(rect.Bottom - view.Bottom, rect.Top - view.Top));
        }
    }

    public bool HitTest(Vector2 canvasPoint) => Viewport.Contains(canvasPoint);

    public void OnPointerDown(PointerEvent e)
    {
        _dragPointer = e.PointerId;
        _lastDragY = e.Position.Y;
    }

    public void OnDrag(PointerEvent e)
    {
        if (e.PointerId != _dragPointer)
        {
            return;
        }

        float dy = e.Position.Y - _lastDragY;
        _lastDragY = e.Position.Y;
        float range = ScrollRange;
        if (range > 0f && UiHierarchy.GroupsAllowInteraction(Owner))
        {
            // The content follows the finger: dragging up shows what lies further down.
            VerticalNormalizedPosition = _position + (dy / range);
        }
    }

    public void OnPointerUp(PointerEvent e) => _dragPointer = -1;

    protected internal override void OnFirstFrame() => PlaceContent();

    protected internal override void OnAfterStep(float dt) => PlaceContent();
}
