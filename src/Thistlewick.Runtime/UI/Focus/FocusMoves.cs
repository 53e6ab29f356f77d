using System.Numerics;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Runtime.UI.Focus;

/// <summary>Where a direction key takes the focus: to the nearest control lying that way, the
/// cross distance weighing double so a straight neighbour beats a diagonal one; with none that
/// way, to the previous (up, left) or next (down, right) control of the order.</summary>
internal static class FocusMoves
{
    public static int Step(IReadOnlyList<SceneObject> order, int from, Vector2 direction)
    {
        if (order.Count == 0)
        {
            return -1;
        }

        if (from < 0 || from >= order.Count)
        {
            return 0;
        }

        Vector2 origin = Centre(order[from]);
        var across = new Vector2(-direction.Y, direction.X);
        int best = -1;
        float bestScore = float.MaxValue;
        for (int i = 0; i < order.Count; i++)
        {
            if (i == from)
            {
                continue;
            }

            Vector2 offset = Centre(order[i]) - origin;
            float along = Vector2.Dot(offset, direction);
            if (along <= 1f)
            {
                continue;
            }

            float score = along + (2f * MathF.Abs(Vector2.Dot(offset, across)));
            if (score < bestScore)
            {
                (best, bestScore) = (i, score);
            }
        }

        if (best >= 0)
        {
            return best;
        }

        bool backwards = direction.X < 0 || direction.Y < 0;
        return Math.Clamp(from + (backwards ? -1 : 1), 0, order.Count - 1);
    }

    private static Vector2 Centre(SceneObject obj)
    {
        UiBounds box = obj.Require<UiRect>().Bounds;
        return new Vector2((box.Left + box.Right) / 2f, (box.Top + box.Bottom) / 2f);
    }
}
