using System.Numerics;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Runtime.UI;

/// <summary>
/// The box of a UI element. The object's position is the pivot point in canvas pixels; the pivot
/// runs 0..1 from the left and from the top, so (0, 0) pins the top-left corner and (0.5, 0.5)
/// the centre. The object's scale grows the box around the pivot (pop-in effects scale it).
/// </summary>
public sealed class UiRect : Component
{
    public Vector2 Size { get; set; }
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>The size as drawn: <see cref="Size"/> times the object's world scale (mirroring ignored).</summary>
    public Vector2 WorldSize
    {
        get
        {
            Vector3 scale = Owner.WorldScale;
            return new Vector2(Size.X * MathF.Abs(scale.X), Size.Y * MathF.Abs(scale.Y));
        }
    }

    public Vector2 TopLeft => Owner.Position - (Pivot * WorldSize);

    public UiBounds Bounds => UiBounds.FromTopLeft(TopLeft, WorldSize);

    public bool Contains(Vector2 canvasPoint) => Bounds.Contains(canvasPoint);

    /// <summary>Moves the object so that its box's top-left corner lands on the point.</summary>
    public void SetTopLeft(Vector2 topLeft) => Owner.Position = topLeft + (Pivot * WorldSize);

    public void SetHeight(float height) => Size = Size with { Y = MathF.Max(0f, height) };
}
