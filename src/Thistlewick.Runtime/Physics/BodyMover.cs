using System.Numerics;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Runtime.Physics;

/// <summary>
/// Moves a body by its velocity. A body whose one solid is a circle (the hero's feet) is moved
/// by <see cref="CircleBodyMover"/>, against the solids' true shapes, so what stops it is what
/// it touches (stairs fire where they block) and it slides round corners. Any other body moves
/// first along x and then along y, each move cut short at the first solid in the way, taken by
/// its bounding box: sweeping each axis means a fast body cannot step over a thin wall, and a
/// blocked axis leaves the other free. Either way a body that starts inside a solid may leave it freely.
/// </summary>
internal static class BodyMover
{
    /// <summary>Shapes closer than this on the cross axis do not block (sliding along a wall).</summary>
    private const float Slack = 1e-4f;

    // The solids' bounds are gathered into the scratch list once: the body itself moves only
    // after both axes are worked out, so the walls are the same for both.
    public static void Move(RigidBody body, List<Collider> solids, List<ColliderShape> walls, float dt)
    {
        Vector2 delta = body.Velocity * dt;
        if (delta == Vector2.Zero)
        {
            return;
        }

        SceneObject owner = body.Owner;
        if (!TryGetBounds(owner, out Aabb box, out ColliderShape? foot))
        {
            owner.Position += delta;
            return;
        }

        walls.Clear();
        for (int i = 0; i < solids.Count; i++)
        {
            Collider solid = solids[i];
            if (solid.Owner != owner && !solid.Owner.IsBelow(owner))
            {
                walls.Add(solid.CurrentShape());
            }
        }

        if (foot is { } circle)
        {
            owner.Position += CircleBodyMover.Move(circle, delta, walls);
            return;
        }

        float dx = Limit(box, delta.X, walls, alongX: true);
        box = box.Shifted(new Vector2(dx, 0f));
        float dy = Limit(box, delta.Y, walls, alongX: false);
        owner.Position += new Vector2(dx, dy);
    }

    /// <summary>The body's solid bounds; <paramref name="foot"/> is its shape when that is one circle alone.</summary>
    private static bool TryGetBounds(SceneObject owner, out Aabb box, out ColliderShape? foot)
    {
        box = default;
        foot = null;
        int count = 0;
        IReadOnlyList<Component> components = owner.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Collider { IsTrigger: false, IsLive: true } collider)
            {
                ColliderShape shape = collider.CurrentShape();
                box = count > 0 ? box.Union(shape.Bounds) : shape.Bounds;
                foot = count == 0 && shape.IsCircle ? shape : null;
                count++;
            }
        }

        return count > 0;
    }

    private static float Limit(Aabb box, float move, List<ColliderShape> walls, bool alongX)
    {
        if (move == 0f)
        {
            return 0f;
        }

        for (int i = 0; i < walls.Count; i++)
        {
            Aabb wall = walls[i].Bounds;
            move = alongX
                ? Clip(move, box.Min.X, box.Max.X, wall.Min.X, wall.Max.X, Crosses(box.Min.Y, box.Max.Y, wall.Min.Y, wall.Max.Y))
                : Clip(move, box.Min.Y, box.Max.Y, wall.Min.Y, wall.Max.Y, Crosses(box.Min.X, box.Max.X, wall.Min.X, wall.Max.X));
        }

        return move;
    }

    private static bool Crosses(float min, float max, float wallMin, float wallMax) =>
        min < wallMax - Slack && max > wallMin + Slack;

    private static float Clip(float move, float min, float max, float wallMin, float wallMax, bool inLine)
    {
        if (!inLine)
        {
            return move;
        }

        if (move > 0f && max <= wallMin + Slack)
        {
            return MathF.Min(move, MathF.Max(0f, wallMin - max));
        }

        if (move < 0f && min >= wallMax - Slack)
        {
            return MathF.Max(move, MathF.Min(0f, wallMax - min));
        }

        return move;
    }
}
