using System.Numerics;

namespace Thistlewick.Runtime.Physics;

/// <summary>A circle collider; its radius is scaled by the larger of the object's |x| and |y| scale.</summary>
public sealed class CircleCollider : Collider
{
    private float _radius = 0.5f;

    public float Radius
    {
        get => _radius;
        set
        {
            _radius = value;
            ForgetShape();
        }
    }

    internal override ColliderShape ComputeShape()
    {
        Vector3 scale = Owner.WorldScale;
        float factor = MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        return ColliderShape.Circle(WorldCenter(), _radius * factor);
    }
}
