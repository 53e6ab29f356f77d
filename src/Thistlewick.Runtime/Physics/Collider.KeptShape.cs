namespace Thistlewick.Runtime.Physics;

// Most colliders never move (walls, nodes, areas), yet bodies and the broad phase ask for every
// shape each step. The shape is kept with the stamp its object's world position and scale had
// when it was worked out, and worked out again only when that stamp or the collider's own
// settings changed.
public abstract partial class Collider
{
    private ColliderShape _keptShape;
    private long _keptAtStamp = -1;

    /// <summary>The world shape for the object's current position and scale.</summary>
    internal ColliderShape CurrentShape()
    {
        long stamp = Owner.WorldStamp;
        if (stamp != _keptAtStamp)
        {
            _keptShape = ComputeShape();
            _keptAtStamp = stamp;
        }

        return _keptShape;
    }

    /// <summary>A copy starts with nothing kept: what the template kept belongs to the template's object.</summary>
    protected internal override void OnCopied()
    {
        base.OnCopied();
        _keptAtStamp = -1;
        _listeners = null;
    }

    /// <summary>For setters of the shape's own settings (offset, size, radius).</summary>
    private protected void ForgetShape() => _keptAtStamp = -1;
}
