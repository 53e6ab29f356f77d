namespace Thistlewick.Runtime.Physics;

/// <summary>
/// The broad phase: colliders kept sorted by the left edge of their bounds (insertion sort, which
/// is nearly free because the order barely changes between steps), then swept left to right so
/// only shapes whose x ranges meet are paired.
/// </summary>
internal static class SweepAndPrune
{
    public static void SortByLeftEdge(List<Collider> colliders)
    {
        for (int i = 1; i < colliders.Count; i++)
        {
            Collider moving = colliders[i];
            float key = moving.Shape.Bounds.Min.X;
            int j = i - 1;
            while (j >= 0 && colliders[j].Shape.Bounds.Min.X > key)
            {
                colliders[j + 1] = colliders[j];
                j--;
            }

            colliders[j + 1] = moving;
        }
    }

    /// <summary>Adds every pair whose bounds meet within the margin; the list must be sorted.</summary>
    public static void FindCandidates(List<Collider> sorted, float margin, List<(Collider A, Collider B)> pairs)
    {
        pairs.Clear();
        for (int i = 0; i < sorted.Count; i++)
        {
            Aabb a = sorted[i].Shape.Bounds;
            for (int j = i + 1; j < sorted.Count; j++)
            {
                Aabb b = sorted[j].Shape.Bounds;
                if (b.Min.X >= a.Max.X + margin)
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
