namespace Thistlewick.Runtime.Physics;

/// <summary>
/// The broad phase: colliders kept sorted by the left edge of their bounds (insertion sort, which
/// is nearly free because the order barely changes between steps and keeps ties as they were),
/// then swept left to right so only shapes whose x ranges meet are paired. The bounds are copied
/// into one array in sorted order, so the sweep reads them one after the other instead of
/// chasing every collider.
/// </summary>
internal sealed class SweepAndPrune
{
    private Aabb[] _bounds = [];

    /// <summary>Sorts the colliders in place by this step's shapes and keeps their bounds alongside.</summary>
    public void Sort(List<Collider> colliders)
    {
        int count = colliders.Count;
        if (_bounds.Length < count)
        {
            _bounds = new Aabb[Math.Max(count, _bounds.Length * 2)];
        }

        Aabb[] bounds = _bounds;
        for (int i = 0; i < count; i++)
        {
            bounds[i] = colliders[i].Shape.Bounds;
        }

        for (int i = 1; i < count; i++)
        {
            Aabb movingBounds = bounds[i];
            float key = movingBounds.Min.X;
            int j = i - 1;
            if (bounds[j].Min.X <= key)
            {
                continue;
            }

            Collider moving = colliders[i];
            while (j >= 0 && bounds[j].Min.X > key)
            {
                colliders[j + 1] = colliders[j];
                bounds[j + 1] = bounds[j];
                j--;
            }

            colliders[j + 1] = moving;
            bounds[j + 1] = movingBounds;
        }
    }

    /// <summary>Adds every pair whose bounds meet within the margin, in sweep order; <see cref="Sort"/> must have run this step.</summary>
    public void FindCandidates(List<Collider> sorted, float margin, List<(Collider A, Collider B)> pairs)
    {
        pairs.Clear();
        int count = sorted.Count;
        ReadOnlySpan<Aabb> bounds = _bounds.AsSpan(0, count);
        for (int i = 0; i < bounds.Length; i++)
        {
            Aabb a = bounds[i];
            float reachX = a.Max.X + margin;
            for (int j = i + 1; j < bounds.Length; j++)
            {
                Aabb b = bounds[j];
                if (b.Min.X >= reachX)
                {
                    break;
                }

                if (a.Touches(b, margin))
                {
                    pairs.Add((sorted[i], sorted[j]));
                }
            }
        }
    }
}
