using System.Numerics;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Runtime.UI.Focus;

/// <summary>
/// Where a direction key takes the focus: to the nearest control lying wholly that way, by the
/// gap between the two rectangles, a sideways gap weighing double. Left and right stay within a
/// row (the rectangles must share some height), so the end of a row keeps the focus; up and
/// down may go to any control above or below, and with none there step to the previous or next
/// control of the order, so a column never traps the focus.
/// </summary>
internal static class FocusMoves
{
    /// <summary>Pixels two rectangles may overlap and still count as lying one beyond the other.</summary>
    private const float Overlap = 2f;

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

        int toward = Toward(order, from, direction);
        if (toward >= 0)
        {
            return toward;
        }

        return direction.Y != 0 ? Math.Clamp(from + (direction.Y < 0 ? -1 : 1), 0, order.Count - 1) : from;
    }

    /// <summary>The nearest control lying wholly that way from <paramref name="from"/>, or -1 when none does.</summary>
    public static int Toward(IReadOnlyList<SceneObject> order, int from, Vector2 direction)
    {
        if (from < 0 || from >= order.Count)
        {
            return -1;
        }

        UiBounds origin = Box(order[from]);
        bool vertical = direction.Y != 0;
        int best = -1;
        float bestScore = float.MaxValue;
        for (int i = 0; i < order.Count; i++)
        {
            if (i == from || Score(origin, Box(order[i]), direction, vertical) is not { } score || score >= bestScore)
            {
                continue;
            }

            (best, bestScore) = (i, score);
        }

        return best;
    }

    private static float? Score(UiBounds from, UiBounds to, Vector2 direction, bool vertical)
    {
        float along = direction switch
        {
            { Y: > 0 } => to.Top - from.Bottom,
            { Y: < 0 } => from.Top - to.Bottom,
            { X: > 0 } => to.Left - from.Right,
            _ => from.Left - to.Right,
        };
        if (along < -Overlap)
        {
            return null;
        }

        float side = vertical ? Gap(from.Left, from.Right, to.Left, to.Right) : Gap(from.Top, from.Bottom, to.Top, to.Bottom);
        if (!vertical && side > 0f)
        {
            return null;
        }

        return MathF.Max(0f, along) + (2f * side);
    }

    /// <summary>The distance between two intervals, 0 when they overlap.</summary>
    private static float Gap(float startA, float endA, float startB, float endB) =>
        MathF.Max(0f, MathF.Max(startB - endA, startA - endB));

    private static UiBounds Box(SceneObject obj) => obj.Require<UiRect>().Bounds;
}
