namespace Thistlewick.Runtime.Physics;

/// <summary>
/// The broad phase: colliders kept sorted by the left edge of their bounds (insertion sort, which
/// is nearly free because the order barely changes between steps and keeps ties as they were),
/// then swept left to right so only shapes whose x ranges meet are paired. The bounds are copied
/// into one array in sorted order, with the far edges already grown by the margin, so the sweep
/// reads them one after the other instead of chasing every collider.
/// </summary>
internal sealed class SweepAndPrune(float margin)
{
    private SweepBounds[] _bounds = [];

    /// <summary>Sorts the colliders in place by this step's shapes and keeps their bounds alongside.</summary>
    public void Sort(List<Collider> colliders)
    {
        int count = colliders.Count;
        if (_bounds.Length < count)
        {
            _bounds = new SweepBounds[Math.Max(count, _bounds.Length * 2)];
        }

        SweepBounds[] bounds = _bounds;
        for (int i = 0; i < count; i++)
        {
            bounds[i] = new SweepBounds(colliders[i].Shape.Bounds, margin);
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
    }

    /// <summary>Adds every pair whose bounds meet within the margin, in sweep order; <see cref="Sort"/> must have run this step.</summary>
    public void FindCandidates(List<Collider> sorted, List<(Collider A, Collider B)> pairs)
    {
        pairs.Clear();
        int count = sorted.Count;
        ReadOnlySpan<SweepBounds> bounds = _bounds.AsSpan(0, count);
        for (int i = 0; i < bounds.Length; i++)
        {
            SweepBounds a = bounds[i];
            for (int j = i + 1; j < bounds.Length; j++)
            {
                SweepBounds b = bounds[j];
                if (b.MinX >= a.ReachX)
                {
                    break;
                }

                if (a.MinX < b.ReachX && b.MinX < a.ReachX && a.MinY < b.ReachY && b.MinY < a.ReachY)
                {
                    pairs.Add((sorted[i], sorted[j]));
                }
            }
        }
    }

    /// <summary>A box's near edges and its far edges grown by the margin, the figures <see cref="Aabb.Touches"/> compares.</summary>
    private readonly struct SweepBounds(Aabb box, float margin)
    {
        public readonly float MinX = box.Min.X;
        public readonly float MinY = box.Min.Y;
        public readonly float ReachX = box.Max.X + margin;
        public readonly float ReachY = box.Max.Y + margin;
    }
}
