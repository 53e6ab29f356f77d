using System.Numerics;

namespace Thistlewick.Runtime.Drawing;

/// <summary>An axis-aligned rectangle in canvas pixels (y down); edges are inclusive on the top left.</summary>
public readonly record struct UiBounds(float Left, float Top, float Right, float Bottom)
{
    /// <summary>Covers the whole canvas and far beyond: the clip of an unclipped tree.</summary>
    public static readonly UiBounds Everything = new(float.MinValue, float.MinValue, float.MaxValue, float.MaxValue);

    public float Width => Right - Left;
    public float Height => Bottom - Top;

    public static UiBounds FromTopLeft(Vector2 topLeft, Vector2 size) =>
        new(topLeft.X, topLeft.Y, topLeft.X + size.X, topLeft.Y + size.Y);

    public bool Contains(Vector2 point) =>
        point.X >= Left && point.X < Right && point.Y >= Top && point.Y < Bottom;

    /// <summary>True when the two share any area; touching edges do not count.</summary>
    public bool Overlaps(UiBounds other) =>
        other.Left < Right && other.Right > Left && other.Top < Bottom && other.Bottom > Top;

    public UiBounds Intersect(UiBounds other) =>
        new(MathF.Max(Left, other.Left), MathF.Max(Top, other.Top), MathF.Min(Right, other.Right), MathF.Min(Bottom, other.Bottom));
}
