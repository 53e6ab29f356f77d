namespace Thistlewick.Runtime.Physics;

/// <summary>
/// The broad phase: colliders kept sorted by the left edge of their bounds (insertion sort, which
/// is nearly free because the order barely changes between steps and keeps ties as they were),
/// then swept left to right so only shapes whose x ranges meet are paired, in sweep order. The
/// bounds are copied into one array in sorted order, with the far edges already grown by the
/// margin, so the sweep reads them one after the other instead of chasing every collider.
/// Two solids without a body never make a pair (nothing moves them into each other), so a wall
/// is swept only against the colliders that can: triggers and solids on a body.
/// </summary>
internal sealed class SweepAndPrune(float margin)
{
    private SweepBounds[] _bounds = [];
    // For each place in the sorted order, the first place at or after it that is not an inert solid.
    private int[] _nextAlive = [0];
    private (int First, int Second)[] _found = new (int, int)[256];

    /// <summary>Sorts the colliders in place by this step's shapes and bodies and keeps their bounds alongside.</summary>
    public void Sort(List<Collider> colliders)
    {
        int count = colliders.Count;
        if (_bounds.Length < count)
        {
            int size = Math.Max(count, _bounds.Length * 2);
            _bounds = new SweepBounds[size];
            _nextAlive = new int[size + 1];
        }

        SweepBounds[] bounds = _bounds;
        for (int i = 0; i < count; i++)
        {
            Collider collider = colliders[i];
            bounds[i] = new SweepBounds(collider.Shape.Bounds, margin, inert: !collider.IsTrigger && collider.AttachedBody is null);
        }

        for (int i = 1; i < count; i++)
        {
            SweepBounds movingBounds = bounds[i];
            float key = movingBounds.MinX;
            int j = i - 1;
            if (bounds[j].MinX <= key)
            {
                continue;
            }

            Collider moving = colliders[i];
            while (j >= 0 && bounds[j].MinX > key)
            {
                colliders[j + 1] = colliders[j];
                bounds[j + 1] = bounds[j];
                j--;
            }

            colliders[j + 1] = moving;
            bounds[j + 1] = movingBounds;
        }

        int[] nextAlive = _nextAlive;
        nextAlive[count] = count;
        for (int i = count - 1; i >= 0; i--)
        {
            nextAlive[i] = bounds[i].Inert ? nextAlive[i + 1] : i;
        }
    }

    /// <summary>
    /// The places in the sorted order of every pair whose bounds meet within the margin, earlier
    /// place first, in sweep order; <see cref="Sort"/> must have run this step. Valid until the next call.
    /// </summary>
    public ReadOnlySpan<(int First, int Second)> FindCandidates(int count)
    {
        SweepBounds[] bounds = _bounds;
        int[] nextAlive = _nextAlive;
        (int First, int Second)[] pairs = _found;
        int found = 0;
        for (int i = 0; i < count; i++)
        {
            // Taken apart into locals: the inner loop then keeps them in registers.
            ref readonly SweepBounds a = ref bounds[i];
            float minX = a.MinX;
            float minY = a.MinY;
            float reachX = a.ReachX;
            float reachY = a.ReachY;
            bool inert = a.Inert;
            int j = inert ? nextAlive[i + 1] : i + 1;
            while (j < count)
            {
                ref readonly SweepBounds b = ref bounds[j];
                if (b.MinX >= reachX)
                {
                    break;
                }

                if (minX < b.ReachX && b.MinX < reachX && minY < b.ReachY && b.MinY < reachY)
                {
                    if (found == pairs.Length)
                    {
                        Array.Resize(ref _found, found * 2);
                        pairs = _found;
                    }

                    pairs[found++] = (i, j);
                }

                j = inert ? nextAlive[j + 1] : j + 1;
            }
        }

        return _found.AsSpan(0, found);
    }

    /// <summary>A box's near edges and its far edges grown by the margin, the figures <see cref="Aabb.Touches"/> compares.</summary>
    private readonly struct SweepBounds(Aabb box, float margin, bool inert)
    {
        public readonly float MinX = box.Min.X;
        public readonly float MinY = box.Min.Y;
        public readonly float ReachX = box.Max.X + margin;
        public readonly float ReachY = box.Max.Y + margin;
        public readonly bool Inert = inert;
    }
}
