using System.Numerics;

namespace Thistlewick.Runtime.Physics;

/// <summary>An axis-aligned box collider; its size in world units is scaled by the object's |scale|.</summary>
public sealed class BoxCollider : Collider
{
    private Vector2 _size = Vector2.One;

    public Vector2 Size
    {
        get => _size;
        set
        {
            _size = value;
            ForgetShape();
        }
    }

    internal override ColliderShape ComputeShape()
    {
        Vector3 scale = Owner.WorldScale;
        Vector2 half = _size * new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y)) * 0.5f;
        return ColliderShape.Box(WorldCenter(), half);
    }
}
