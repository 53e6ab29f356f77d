namespace Thistlewick.Runtime.Physics;

/// <summary>
/// What the sweep knows of one collider: the near edges of its box, the far edges grown by the
/// margin (the figures <see cref="Aabb.Touches"/> compares), and whether it is an inert solid
/// (no trigger, no body), which pairs only with colliders that are not.
/// </summary>
internal readonly struct SweepBounds(Aabb box, float margin, bool inert)
{
    public readonly float MinX = box.Min.X;
    public readonly float MinY = box.Min.Y;
    public readonly float ReachX = box.Max.X + margin;
    public readonly float ReachY = box.Max.Y + margin;
    public readonly bool Inert = inert;

    /// <summary>True when the sweep would treat both alike (a figure that is not a number never is).</summary>
    public bool SameAs(in SweepBounds other) =>
        MinX == other.MinX && MinY == other.MinY && ReachX == other.ReachX && ReachY == other.ReachY && Inert == other.Inert;
}
