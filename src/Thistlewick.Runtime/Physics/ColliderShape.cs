using System.Numerics;

namespace Thistlewick.Runtime.Physics;

/// <summary>A collider's world-space shape for one step: a box (half size) or a circle (radius).</summary>
internal readonly record struct ColliderShape(bool IsCircle, Vector2 Center, Vector2 HalfSize, float Radius)
{
    public static ColliderShape Box(Vector2 center, Vector2 halfSize) => new(false, center, halfSize, 0f);

    public static ColliderShape Circle(Vector2 center, float radius) => new(true, center, new Vector2(radius), radius);

    public Aabb Bounds => Aabb.Around(Center, HalfSize);

    /// <summary>
    /// Exact overlap of two shapes, grown by <paramref name="margin"/>: a margin of zero asks for
    /// real overlap (shapes that only share an edge do not count), a small margin asks for touching.
    /// </summary>
    public bool Overlaps(in ColliderShape other, float margin)
    {
        if (!IsCircle && !other.IsCircle)
        {
            return Bounds.Touches(other.Bounds, margin);
        }

        if (IsCircle && other.IsCircle)
        {
            float reach = Radius + other.Radius + margin;
            return Vector2.DistanceSquared(Center, other.Center) < reach * reach;
        }

        return IsCircle ? CircleMeetsBox(this, other, margin) : CircleMeetsBox(other, this, margin);
    }

    private static bool CircleMeetsBox(in ColliderShape circle, in ColliderShape box, float margin)
    {
        Aabb bounds = box.Bounds;
        Vector2 nearest = Vector2.Clamp(circle.Center, bounds.Min, bounds.Max);
        float reach = circle.Radius + margin;
        return Vector2.DistanceSquared(circle.Center, nearest) < reach * reach;
    }
}
