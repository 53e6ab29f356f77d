using System.Numerics;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Input;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Runtime.UI;

/// <summary>
/// A horizontal slider over its object's <see cref="UiRect"/> (the track). A press on the track
/// or the handle jumps the value there and dragging follows the pointer. The optional
/// <see cref="Handle"/> is kept at the value's place on the track and the optional
/// <see cref="Fill"/> (a rect pinned on its left) is kept as wide as the filled part.
/// </summary>
public sealed class Slider : Component, IPointerHandler
{
    private float _min;
    private float _max = 1f;
    private float _value;

    public float MinValue
    {
        get => _min;
        set => SetRange(value, MathF.Max(value, _max));
    }

    public float MaxValue
    {
        get => _max;
        set => SetRange(MathF.Min(value, _min), value);
    }

    /// <summary>Always inside the range; NaN counts as the minimum.</summary>
    public float Value
    {
        get => _value;
        set => SetValue(value, notify: true);
    }

    /// <summary>Where the value sits in the range, 0 at the minimum and 1 at the maximum.</summary>
    public float NormalizedValue => _max > _min ? (_value - _min) / (_max - _min) : 0f;

    public SceneObject? Handle { get; set; }
    public UiRect? Fill { get; set; }
    public bool Interactable { get; set; } = true;

    public event Action<float>? ValueChanged;

    /// <summary>Sets the value without raising <see cref="ValueChanged"/> (loading a stored volume).</summary>
    public void SetValueWithoutNotify(float value) => SetValue(value, notify: false);

    public bool HitTest(Vector2 canvasPoint) =>
        (Owner.Get<UiRect>()?.Contains(canvasPoint) ?? false)
        || (Handle?.Get<UiRect>() is { } handle && handle.IsActive && handle.Contains(canvasPoint));

    public void OnPointerDown(PointerEvent e) => FollowPointer(e.Position);

    public void OnDrag(PointerEvent e) => FollowPointer(e.Position);

    public void OnPointerUp(PointerEvent e) { }

    protected internal override void OnCreate() => PlaceHandle();

    protected internal override void OnCopied() => ValueChanged = null;

    private void FollowPointer(Vector2 point)
    {
        if (!Interactable || !UiHierarchy.GroupsAllowInteraction(Owner) || Owner.Get<UiRect>() is not { } track)
        {
            return;
        }

        UiBounds bounds = track.Bounds;
        float t = bounds.Width > 0f ? Math.Clamp((point.X - bounds.Left) / bounds.Width, 0f, 1f) : 0f;
        Value = _min + (t * (_max - _min));
    }

    private void SetRange(float min, float max)
    {
        _min = float.IsFinite(min) ? min : 0f;
        _max = float.IsFinite(max) ? MathF.Max(max, _min) : _min;
        SetValue(_value, notify: true);
    }

    private void SetValue(float value, bool notify)
    {
        float clamped = float.IsNaN(value) ? _min : Math.Clamp(value, _min, _max);
        bool changed = clamped != _value;
        _value = clamped;
        PlaceHandle();
        if (changed && notify)
        {
            ValueChanged?.Invoke(clamped);
        }
    }

    private void PlaceHandle()
    {
        if (!IsAttached || Owner.Get<UiRect>() is not { } track)
        {
            return;
        }

        UiBounds bounds = track.Bounds;
        float t = NormalizedValue;
        if (Handle is not null)
        {
            Handle.Position = new Vector2(bounds.Left + (t * bounds.Width), bounds.Top + (bounds.Height * 0.5f));
        }

        if (Fill is not null)
        {
            Fill.Size = Fill.Size with { X = t * bounds.Width };
        }
    }
}
