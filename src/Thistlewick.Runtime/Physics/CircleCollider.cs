using System.Numerics;

namespace Thistlewick.Runtime.Physics;

/// <summary>A circle collider; its radius is scaled by the larger of the object's |x| and |y| scale.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    internal override ColliderShape ComputeShape()
    {
        Vector3 scale = Owner.WorldScale;
        float factor = MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        return ColliderShape.Circle(WorldCenter(), Radius * factor);
    }
}
