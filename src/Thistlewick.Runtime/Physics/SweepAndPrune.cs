namespace Thistlewick.Runtime.Physics;

/// <summary>
/// The broad phase: colliders kept sorted by the left edge of their bounds (insertion sort, which
/// is nearly free because the order barely changes between steps and keeps ties as they were),
/// then swept left to right so only shapes whose x ranges meet are paired, in sweep order. The
/// bounds are copied into one array in sorted order, with the far edges already grown by the
/// margin, so the sweep reads them one after the other instead of chasing every collider.
/// Two solids without a body never make a pair (nothing moves them into each other), so a wall
/// is swept only against the colliders that can: triggers and solids on a body. A collider whose
/// scan would read only bounds that are the same as last step's keeps last step's pairs
/// (<see cref="SweepHistory"/>).
/// </summary>
internal sealed class SweepAndPrune(float margin)
{
    private SweepBounds[] _bounds = [];
    // For each place in the sorted order, the first place at or after it that is not an inert solid.
    private int[] _nextAlive = [0];
    private readonly SweepHistory _history = new();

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
        ReadOnlySpan<SweepBounds> bounds = _bounds.AsSpan(0, count);
        int[] nextAlive = _nextAlive;
        SweepHistory history = _history;
        history.Begin(bounds);
        for (int i = 0; i < count; i++)
        {
            if (history.TryRepeat(i))
            {
                continue;
            }

            // Taken apart into locals: the inner loop then keeps them in registers.
            ref readonly SweepBounds a = ref bounds[i];
            float minX = a.MinX;
            float minY = a.MinY;
            float reachX = a.ReachX;
            float reachY = a.ReachY;
            bool inert = a.Inert;
            int start = history.FoundCount;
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
                    history.Add((i, j));
                }

                j = inert ? nextAlive[j + 1] : j + 1;
            }

            history.Ran(i, start, stoppedAt: j);
        }

        return history.Finish(bounds);
    }
}
