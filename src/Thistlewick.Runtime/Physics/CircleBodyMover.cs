using System.Numerics;

namespace Thistlewick.Runtime.Physics;

/// <summary>
/// Moves a circular body against the solids' true shapes: in short steps (never more than half
/// the radius, so no wall is stepped over), each followed by pushing the circle back out of
/// whatever it went into, along the line from the nearest point of that solid. Against a flat
/// face that cancels only the part of the move into the face, so the body slides along it; at
/// a corner the push is slanted, so the body slips round the corner instead of catching on it.
/// The circle ends exactly touching what stopped it, which is what makes that solid's collision
/// begin. Solids the circle already overlaps at the start are left out, so it can walk out of them.
/// </summary>
internal static class CircleBodyMover
{
    /// <summary>Overlap deeper than this at the start means the body began inside the solid.</summary>
    private const float StartedInside = 1e-3f;

    /// <summary>Push-out rounds per step: enough to settle in the corner between two solids.</summary>
    private const int Rounds = 3;

    /// <summary>The body's displacement for <paramref name="delta"/>; <paramref name="walls"/> is reordered and cut down.</summary>
    public static Vector2 Move(ColliderShape circle, Vector2 delta, List<ColliderShape> walls)
    {
        float radius = circle.Radius;
        Vector2 start = circle.Center;
        LeaveOutSolidsAlreadyEntered(start, radius, walls);
        if (radius <= 0f || walls.Count == 0)
        {
            return delta;
        }

        int steps = Math.Max(1, (int)MathF.Ceiling(delta.Length() / (radius * 0.5f)));
        Vector2 step = delta / steps;
        Vector2 centre = start;
        for (int s = 0; s < steps; s++)
        {
            centre += step;
            for (int round = 0; round < Rounds && PushOut(ref centre, radius, walls); round++)
            {
            }
        }

        return centre - start;
    }

    private static void LeaveOutSolidsAlreadyEntered(Vector2 centre, float radius, List<ColliderShape> walls)
    {
        for (int i = walls.Count - 1; i >= 0; i--)
        {
            if (Depth(centre, radius, walls[i], out _) > StartedInside)
            {
                walls[i] = walls[^1];
                walls.RemoveAt(walls.Count - 1);
            }
        }
    }

    /// <summary>Pushes the circle out of every solid it overlaps; true when it had to.</summary>
    private static bool PushOut(ref Vector2 centre, float radius, List<ColliderShape> walls)
    {
        bool pushed = false;
        for (int i = 0; i < walls.Count; i++)
        {
            float depth = Depth(centre, radius, walls[i], out Vector2 away);
            if (depth > 0f)
            {
                centre += away * depth;
                pushed = true;
            }
        }

        return pushed;
    }

    /// <summary>How far the circle reaches into the solid, and the way out (unit length); 0 when apart.</summary>
    private static float Depth(Vector2 centre, float radius, in ColliderShape wall, out Vector2 away)
    {
        away = Vector2.Zero;
        if (wall.IsCircle)
        {
            Vector2 between = centre - wall.Center;
            float distance = between.Length();
            float reach = radius + wall.Radius;
            if (distance >= reach)
            {
                return 0f;
            }

            away = distance > 1e-6f ? between / distance : Vector2.UnitY;
            return reach - distance;
        }

        Aabb box = wall.Bounds;
        Vector2 nearest = Vector2.Clamp(centre, box.Min, box.Max);
        Vector2 off = centre - nearest;
        float gap = off.Length();
        if (gap > 1e-6f)
        {
            if (gap >= radius)
            {
                return 0f;
            }

            away = off / gap;
            return radius - gap;
        }

        // The centre is inside the box: out through the nearest face.
        float left = centre.X - box.Min.X;
        float right = box.Max.X - centre.X;
        float down = centre.Y - box.Min.Y;
        float up = box.Max.Y - centre.Y;
        float least = MathF.Min(MathF.Min(left, right), MathF.Min(down, up));
        away = least == left ? -Vector2.UnitX : least == right ? Vector2.UnitX : least == down ? -Vector2.UnitY : Vector2.UnitY;
        return least + radius;
    }
}
