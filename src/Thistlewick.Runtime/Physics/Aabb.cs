using System.Numerics;

namespace Thistlewick.Runtime.Physics;

/// <summary>An axis-aligned box in world units; the broad phase and the body sweep work on these.</summary>
internal readonly record struct Aabb(Vector2 Min, Vector2 Max)
{
    public static Aabb Around(Vector2 center, Vector2 halfSize) => new(center - halfSize, center + halfSize);

    public Aabb Shifted(Vector2 by) => new(Min + by, Max + by);

    public Aabb Union(Aabb other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>True when the boxes overlap or lie within <paramref name="margin"/> of each other.</summary>
    public bool Touches(Aabb other, float margin) =>
        Min.X < other.Max.X + margin && other.Min.X < Max.X + margin &&
        Min.Y < other.Max.Y + margin && other.Min.Y < Max.Y + margin;
}
