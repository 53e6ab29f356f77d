using System.Numerics;
using Thistlewick.Game.Hero;
using Thistlewick.Runtime.Input;
using Thistlewick.Runtime.Scenes;
using static Thistlewick.Game.Autoplay.MonsterReachGeometry;

namespace Thistlewick.Game.Autoplay;

/// <summary>
/// One fight step against the monsters of a floor, one at a time: the nearest is the target.
/// The hero keeps out of every monster's blow, stands beside the target a little below its
/// feet (where its body cannot touch his and the sword still reaches), faces it and swings.
/// A walking monster comes on while the hero is frozen in his swing, so he swings at one only
/// when it cannot reach him before the swing ends, and steps back otherwise; when a monster
/// has come too close he backs away first. Walls, the shut door and the stairs are kept clear.
/// </summary>
public sealed class MonsterFight(AutoplayHands hands)
{
    /// <summary>Seconds the hero stands frozen in one swing.</summary>
    private const float SwingSeconds = 0.55f;

    private const float SwingCost = 2f;

    private static readonly Vector2[] Directions = [.. Enumerable.Range(0, 16).Select(i => new Vector2(MathF.Cos(i * MathF.PI / 8f), MathF.Sin(i * MathF.PI / 8f)))];

    /// <summary>Steps a way out is kept once chosen: a sixth of a second.</summary>
    private const int FleeHoldSteps = 8;

    private Vector2 _lastFlee;
    private int _fleeHold;

    /// <summary>Swings given so far: each one pays stamina.</summary>
    public int Swings { get; private set; }

    public void Step(Scene scene, MainPlayerController hero, Vector2 at, IReadOnlyList<SeenMonster> monsters, Func<Vector2, bool> walkable)
    {
        if (HeroVitals.IsBusy(hero) || monsters.Count == 0)
        {
            hands.Stand(scene);
            return;
        }

        SeenMonster target = monsters.MinBy(m => Vector2.Distance(at + HeroFeet, BlowCentre(m.Position, m.Size)));
        if (monsters.Any(m => !IsSafe(at, m.Position, m.Size)))
        {
            Flee(scene, at, monsters, walkable);
            return;
        }

        float facing = hero.m_body is { } body && body.LocalScale.X < 0f ? -1f : 1f;
        float towards = target.Position.X >= at.X ? 1f : -1f;
        bool canSwing = HeroVitals.Stamina(hero) >= SwingCost;
        if (canSwing && InSwordReach(at, target.Position, target.Size, towards))
        {
            if (!monsters.All(m => SafeThroughSwing(at, m)))
            {
                // It would walk into him while he swings: back off along his side first.
                Walk(scene, at, new Vector2(-towards, 0f), monsters, walkable);
                return;
            }

            if (facing != towards)
            {
                // A touch of the stick turns him without carrying him anywhere.
                hands.Walk(scene, new Vector2(towards * 0.05f, 0f));
                return;
            }

            hands.Stand(scene);
            hands.Press(scene, GameAction.Action);
            Swings++;
            return;
        }

        if (StrikeSpot(at, target, monsters, walkable) is not { } spot)
        {
            // Nowhere beside it is clear now (it hugs a wall): keep a safe distance until it moves.
            hands.Stand(scene);
            return;
        }

        Vector2 waypoint = Detour(at, spot, monsters, walkable);
        Vector2 way = waypoint - at;
        float length = way.Length();
        hands.Walk(scene, length > 0.4f ? way / length : way / 0.4f);
    }

    /// <summary>Where the monster will stand when a swing begun now ends, if it walks all that time.</summary>
    private static bool SafeThroughSwing(Vector2 at, SeenMonster monster)
    {
        if (!monster.IsWalking)
        {
            return true;
        }

        Vector2 apart = at - monster.Position;
        float step = MathF.Min(apart.Length(), monster.Controller.m_speed * SwingSeconds);
        Vector2 then = apart.LengthSquared() > 0f ? monster.Position + (Vector2.Normalize(apart) * step) : monster.Position;
        return Vector2.Distance(at + HeroFeet, BlowCentre(then, monster.Size)) >= BlowRadius(monster.Size) + HeroFootRadius;
    }

    /// <summary>The nearest clear place beside the target to strike it from: his own side first.</summary>
    private static Vector2? StrikeSpot(Vector2 at, SeenMonster target, IReadOnlyList<SeenMonster> monsters, Func<Vector2, bool> walkable)
    {
        float side = at.X >= target.Position.X ? 1f : -1f;
        var spots = new List<Vector2>();
        foreach (float s in new[] { side, -side })
        {
            foreach (float lower in new[] { 0f, -0.15f, 0.1f })
            {
                spots.Add(target.Position + StrikeOffset(s, target.Size) + new Vector2(0f, lower));
            }
        }

        return spots.Where(p => walkable(p + HeroFeet) && monsters.All(m => IsSafe(p, m.Position, m.Size)))
            .Cast<Vector2?>()
            .OrderBy(p => Vector2.Distance(p!.Value, at) + (MathF.Sign(p.Value.X - target.Position.X) == side ? 0f : 1.5f))
            .FirstOrDefault();
    }

    /// <summary>
    /// The next point on the way to <paramref name="spot"/>: the spot itself when the straight way
    /// keeps out of every blow, otherwise a point round the monster in the way, below it when
    /// that is clear (its blow reaches least there), above it otherwise.
    /// </summary>
    private static Vector2 Detour(Vector2 at, Vector2 spot, IReadOnlyList<SeenMonster> monsters, Func<Vector2, bool> walkable)
    {
        foreach (SeenMonster m in monsters.OrderBy(m => Vector2.Distance(m.Position, at)))
        {
            Vector2 centre = BlowCentre(m.Position, m.Size);
            float clear = SafeDistance(m.Size) + 0.1f;
            if (DistanceToSegment(centre, at + HeroFeet, spot + HeroFeet) >= clear)
            {
                continue;
            }

            Vector2[] round = [centre + new Vector2(0f, -clear - 0.15f) - HeroFeet, centre + new Vector2(0f, clear + 0.15f) - HeroFeet];
            foreach (Vector2 point in round)
            {
                if (walkable(point + HeroFeet))
                {
                    // Go round at the monster's side first, then pass it.
                    Vector2 beside = new(at.X, point.Y);
                    return MathF.Abs(at.Y - point.Y) > 0.25f && walkable(beside + HeroFeet) ? beside : point;
                }
            }
        }

        return spot;
    }

    /// <summary>How much room the hero has: the least distance from his feet to the edge of a safe circle round a blow.</summary>
    public static float Room(Vector2 at, IReadOnlyList<SeenMonster> monsters) =>
        monsters.Count == 0 ? float.MaxValue : monsters.Min(m => Vector2.Distance(at + HeroFeet, BlowCentre(m.Position, m.Size)) - SafeDistance(m.Size));

    /// <summary>
    /// Backs away from the monsters, to the clear direction that gains the most room, keeping
    /// to open ground (a corner is where a monster pins him) and to the direction he took last,
    /// so that two nearly equal ways out do not take turns step by step.
    /// </summary>
    public void Flee(Scene scene, Vector2 at, IReadOnlyList<SeenMonster> monsters, Func<Vector2, bool> walkable)
    {
        if (_fleeHold > 0 && walkable(at + (_lastFlee * 0.15f) + HeroFeet))
        {
            // Once chosen, a way out is kept for a moment: a choice made again every step can flip back and forth.
            _fleeHold--;
            hands.Walk(scene, _lastFlee);
            return;
        }

        Vector2 best = Vector2.Zero;
        float bestScore = float.MinValue;
        foreach (Vector2 direction in Directions)
        {
            if (!walkable(at + (direction * 0.15f) + HeroFeet))
            {
                continue;
            }

            Vector2 ahead = at + (direction * 0.5f);
            float open = Directions.Count(d => walkable(ahead + (d * 0.8f) + HeroFeet)) / (float)Directions.Length;
            float runway = Runway(at, direction, walkable);
            float score = Room(ahead, monsters) + (0.5f * open) + (RunwayWeight * runway) + (Vector2.Dot(direction, _lastFlee) > 0.9f ? 0.1f : 0f);
            if (score > bestScore)
            {
                (bestScore, best) = (score, direction);
            }
        }

        _lastFlee = best;
        _fleeHold = FleeHoldSteps;
        hands.Walk(scene, best);
    }

    /// <summary>
    /// How far he can run this way before a wall, up to <see cref="LongestRunway"/>: a way that
    /// gains room for one step but ends against a wall is where a quick monster pins him.
    /// </summary>
    private static float Runway(Vector2 at, Vector2 direction, Func<Vector2, bool> walkable)
    {
        float runway = 0f;
        for (float d = RunwayStep; d <= LongestRunway; d += RunwayStep)
        {
            if (!walkable(at + (direction * d) + HeroFeet))
            {
                break;
            }

            runway = d;
        }

        return runway;
    }

    private const float RunwayStep = 0.5f;
    private const float LongestRunway = 2.5f;
    private const float RunwayWeight = 0.2f;

    private void Walk(Scene scene, Vector2 at, Vector2 direction, IReadOnlyList<SeenMonster> monsters, Func<Vector2, bool> walkable)
    {
        if (walkable(at + (direction * 0.45f) + HeroFeet))
        {
            hands.Walk(scene, direction);
        }
        else
        {
            Flee(scene, at, monsters, walkable);
        }
    }

    private static float DistanceToSegment(Vector2 point, Vector2 a, Vector2 b)
    {
        Vector2 ab = b - a;
        float t = ab.LengthSquared() > 0f ? Math.Clamp(Vector2.Dot(point - a, ab) / ab.LengthSquared(), 0f, 1f) : 0f;
        return Vector2.Distance(point, a + (ab * t));
    }
}
