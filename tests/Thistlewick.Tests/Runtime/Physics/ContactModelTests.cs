/*
 * Runs a seeded random scene for 400 steps and compares the contact lines the hooks write with
 * lines computed by brute force. The test builds 4 holders and 30 triggers. Each round then calls
 * Shake, clears the shared log, steps the game, and builds the expected lines from
 * OverlappingInSweepOrder and Heard. Two things carry over between rounds: the last step's pairs,
 * which tell begin, stay and end apart, and the leave counts that Shake raises when it switches a
 * collider off. Names must keep the form T plus a number, since Number reads the creation order
 * from them.
 */
using System.Globalization;
using System.Numerics;
using Thistlewick.Runtime.Physics;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Services;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Runtime.Physics;

/// <summary>
/// Triggers that wander, grow, change parents, get copied and are switched off and on, checked
/// step by step against a plain model: every pair whose true outlines overlap, found by trying
/// all pairs, ordered as the sweep promises (by the left edges), ends first in last step's order,
/// each pair heard by the earlier-made collider's object first. Whatever the physics keeps between steps (shapes, world
/// positions, pairs) must never show: the hooks are exactly what a fresh look at the scene gives.
/// </summary>
public sealed class ContactModelTests
{
    private const int Steps = 400;

    [Theory]
    [InlineData(11)]
    [InlineData(2026)]
    [InlineData(777)]
    public void Contacts_match_a_fresh_look_at_every_pair_while_things_move_grow_change_parents_get_copied_and_switch(int seed)
    {
        var game = new TestGame();
        var log = new List<string>();
        // Each random choice in the scene and in Shake draws from this one generator, so a failing
        // seed can be replayed. Adding or reordering a draw changes the whole run that follows.
        var chance = new SeededRandom(seed);
        var colliders = new List<Collider>();
        var holders = new List<SceneObject>();
        game.Build(scene =>
        {
            for (int i = 0; i < 4; i++)
            {
                holders.Add(scene.CreateObject($"Holder{i}", null, new Vector2(chance.Range(0, 20), chance.Range(0, 20))));
            }

            for (int i = 0; i < 30; i++)
            {
                // Every third trigger starts under a holder: T0 under Holder0, T3 under Holder3,
                // T6 under Holder2, T9 under Holder1. The other twenty start without a parent.
                SceneObject? parent = i % 3 == 0 ? holders[i % holders.Count] : null;
                colliders.Add(MakeTrigger(scene, $"T{i}", parent, chance, log));
            }
        });

        // Switching a collider off counts as leaving: when it is back, its contacts begin afresh.
        var leaves = new Dictionary<Collider, int>();
        // Empty at first, so each pair found in the first step is expected as a begin.
        List<Pair> previous = [];
        for (int step = 0; step < Steps; step++)
        {
            Shake(game.Scene, chance, colliders, holders, log, leaves);
            // Cleared after Shake and before the step, so that the comparison covers just the
            // lines of this step.
            log.Clear();
            game.Step();

            // The leave counts are stored as they stand now, which makes them part of the pair's
            // identity when the next step compares.
            List<Pair> current = [.. OverlappingInSweepOrder(colliders.Where(c => c.Enabled).ToList())
                .Select(p => new Pair(p.First, p.Second, leaves.GetValueOrDefault(p.First), leaves.GetValueOrDefault(p.Second)))];
            var expected = new List<string>();
            // A pair also counts as gone when a leave count has changed. If T3 goes off and back
            // on while touching T7, (T3, T7, 0, 0) becomes (T3, T7, 1, 0), so an end and a begin
            // are expected in the same step.
            foreach (Pair gone in previous.Where(p => !current.Contains(p)))
            {
                expected.AddRange(Heard("end", gone.First, gone.Second));
            }

            foreach (Pair pair in current)
            {
                expected.AddRange(Heard(previous.Contains(pair) ? "stay" : "begin", pair.First, pair.Second));
            }

            Assert.True(expected.SequenceEqual(log), $"step {step}:\nexpected {string.Join(", ", expected)}\nheard    {string.Join(", ", log)}");
            previous = current;
        }
    }

    private static Collider MakeTrigger(Scene scene, string name, SceneObject? parent, SeededRandom chance, List<string> log)
    {
        SceneObject obj = scene.CreateObject(name, parent, new Vector2(chance.Range(0, 20), chance.Range(0, 20)));
        // ContactLog writes the receiver's name and the other's tag, so the two must match for
        // Heard to predict the line.
        obj.Tag = name;
        Collider collider = chance.Below(2) == 0
            ? obj.Add(new BoxCollider { Size = new Vector2(chance.Range(0.5f, 4), chance.Range(0.5f, 4)), IsTrigger = true })
            : obj.Add(new CircleCollider { Radius = chance.Range(0.3f, 2), IsTrigger = true });
        obj.Add(new ContactLog { Lines = log });
        return collider;
    }

    /// <summary>A few random changes of the kinds the physics keeps figures for.</summary>
    private static void Shake(Scene scene, SeededRandom chance, List<Collider> colliders, List<SceneObject> holders, List<string> log, Dictionary<Collider, int> leaves)
    {
        // The three changes may fall on the same collider or holder, so they can stack within one
        // step.
        for (int change = 0; change < 3; change++)
        {
            SceneObject holder = holders[chance.Below(holders.Count)];
            Collider collider = colliders[chance.Below(colliders.Count)];
            switch (chance.Below(10))
            {
                case 8:
                    // Counts a leave just when the collider was on; switching off one that is
                    // already off ends nothing.
                    if (collider.Enabled)
                    {
                        leaves[collider] = leaves.GetValueOrDefault(collider) + 1;
                    }

                    // Off, and now and then straight back on within the same step.
                    collider.Enabled = false;
                    collider.Enabled = chance.Below(3) == 0;
                    break;
                case 9:
                    collider.Enabled = true;
                    break;
                case 0:
                    holder.Position += new Vector2(chance.Range(-2, 2), chance.Range(-2, 2));
                    break;
                case 1:
                    // Half of the draws mirror the holder with a negative X scale, which moves its
                    // children and their offsets to the other side but must not give a negative
                    // size.
                    holder.LocalScale = new Vector3(chance.Range(0.5f, 2) * (chance.Below(2) == 0 ? -1 : 1), chance.Range(0.5f, 2), 1);
                    break;
                case 2:
                    // Holders are the only parents used and are not reparented themselves, so no
                    // cycle can arise.
                    collider.Owner.SetParent(chance.Below(3) == 0 ? null : holder, keepWorldPosition: chance.Below(2) == 0);
                    break;
                case 3:
                    collider.Offset = new Vector2(chance.Range(-1, 1), chance.Range(-1, 1));
                    break;
                case 4 when collider is BoxCollider box:
                    box.Size = new Vector2(chance.Range(0.5f, 4), chance.Range(0.5f, 4));
                    break;
                case 4 when collider is CircleCollider circle:
                    circle.Radius = chance.Range(0.3f, 2);
                    break;
                // Starting from 30 colliders, at most 15 copies are made. Once there are 45, this
                // guard fails and the draw falls to the default move, as 6 and 7 do.
                case 5 when colliders.Count < 45:
                    SceneObject copy = scene.Instantiate(collider.Owner, new Vector2(chance.Range(0, 20), chance.Range(0, 20)), collider.Owner.Parent);
                    // The count is read before the copy is added, so the first copy becomes T30
                    // and its number matches its place in the list. Keeping the source's name
                    // would make Number tie the two.
                    copy.Name = copy.Tag = $"T{colliders.Count}";
                    // A copy with a list of its own would write its contacts where the comparison
                    // can't see them.
                    Assert.Same(log, copy.Require<ContactLog>().Lines);
                    colliders.Add(copy.Require<Collider>());
                    break;
                default:
                    collider.Owner.LocalPosition += new Vector2(chance.Range(-1, 1), chance.Range(-1, 1));
                    break;
            }
        }
    }

    /// <summary>Every overlapping pair, earlier-made collider first, ordered by the left edges as the sweep finds them.</summary>
    private static List<(Collider First, Collider Second)> OverlappingInSweepOrder(List<Collider> colliders)
    {
        // OrderBy is stable, so colliders with equal left edges stay in creation order.
        List<(Collider Collider, Outline Outline)> sorted = [.. colliders.Select(c => (c, Outline.Of(c))).OrderBy(e => e.Item2.Left)];
        var pairs = new List<(Collider, Collider)>();
        for (int i = 0; i < sorted.Count; i++)
        {
            for (int j = i + 1; j < sorted.Count; j++)
            {
                if (sorted[i].Outline.Overlaps(sorted[j].Outline))
                {
                    (Collider a, Collider b) = (sorted[i].Collider, sorted[j].Collider);
                    // The place in the list comes from the left edges, but the order inside the
                    // pair comes from the numbers: T7 lying left of T3 still gives (T3, T7).
                    pairs.Add(Number(a) < Number(b) ? (a, b) : (b, a));
                }
            }
        }

        return pairs;
    }

    /// <summary>
    /// Compared by value, so Contains matches on both colliders and both leave counts.
    /// </summary>
    private readonly record struct Pair(Collider First, Collider Second, int FirstLeaves, int SecondLeaves);

    private static int Number(Collider collider) => int.Parse(collider.Owner.Name[1..], CultureInfo.InvariantCulture);

    /// <summary>
    /// For T3 and T7 this gives "begin T3 T7" and then "begin T7 T3".
    /// </summary>
    private static IEnumerable<string> Heard(string kind, Collider first, Collider second) =>
        [$"{kind} {first.Owner.Name} {second.Tag}", $"{kind} {second.Owner.Name} {first.Tag}"];

    /// <summary>A collider's true outline worked out afresh from its object's world position and scale.</summary>
    private readonly record struct Outline(bool IsCircle, Vector2 Center, Vector2 Half)
    {
        public float Left => Center.X - Half.X;

        public static Outline Of(Collider collider)
        {
            Vector3 scale = collider.Owner.WorldScale;
            // The offset keeps the sign of the scale: an offset of 1 under a scale of -2 puts the
            // centre 2 to the left.
            Vector2 center = collider.Owner.Position + (collider.Offset * new Vector2(scale.X, scale.Y));
            // Sizes use absolute scales. A circle stays round by taking the larger one, so radius
            // 1 under (-2, 0.5) becomes 2; a box 3 wide under -2 has a half width of 3.
            return collider switch
            {
                CircleCollider circle => new Outline(true, center, new Vector2(circle.Radius * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y)))),
                BoxCollider box => new Outline(false, center, box.Size * new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y)) * 0.5f),
                _ => throw new InvalidOperationException(),
            };
        }

        /// <summary>
        /// Each comparison is strict, so shapes that merely touch don't overlap: unit boxes centred
        /// at 0 and 1 share the edge 0.5 and give false.
        /// </summary>
        public bool Overlaps(Outline other)
        {
            if (!IsCircle && !other.IsCircle)
            {
                return Center.X - Half.X < other.Center.X + other.Half.X && other.Center.X - other.Half.X < Center.X + Half.X &&
                    Center.Y - Half.Y < other.Center.Y + other.Half.Y && other.Center.Y - other.Half.Y < Center.Y + Half.Y;
            }

            if (IsCircle && other.IsCircle)
            {
                float reach = Half.X + other.Half.X;
                return Vector2.DistanceSquared(Center, other.Center) < reach * reach;
            }

            (Outline circle, Outline box) = IsCircle ? (this, other) : (other, this);
            // The point of the box closest to the circle's centre, or the centre itself when it
            // lies inside. For a box of half size 1 at the origin and a circle at (3, 0), it is
            // (1, 0), so the radius must exceed 2.
            Vector2 nearest = Vector2.Clamp(circle.Center, box.Center - box.Half, box.Center + box.Half);
            return Vector2.DistanceSquared(circle.Center, nearest) < circle.Half.X * circle.Half.X;
        }
    }
}
