/*
 * Checks how a RigidBody travels through a scene: free movement, stopping and sliding at solid
 * shapes, passing triggers, and the collision lines written to a log. Each test builds its shapes
 * with PhysicsScene, runs a number of steps and then compares positions or log lines. The expected
 * numbers rest on a fixed step of 0.02 s, so a change to the step length shifts most of them.
 */
using System.Numerics;
using Thistlewick.Runtime.Physics;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Runtime.Physics;

public class BodyMovementTests
{
    /// <summary>
    /// The box is one unit wide, so the hero's centre stops 0.5 short of any face it meets. Without
    /// a log its collisions are not recorded.
    /// </summary>
    private static RigidBody AddHero(Scene scene, Vector2 position, Vector2 velocity, List<string>? log = null)
    {
        BoxCollider box = PhysicsScene.Box(scene, "Hero", position, Vector2.One, trigger: false, log);
        return box.Owner.Add(new RigidBody { Velocity = velocity });
    }

    [Fact]
    public void Body_moves_by_velocity_each_step_when_nothing_is_in_the_way()
    {
        var game = new TestGame();
        RigidBody hero = null!;
        game.Build(scene => hero = AddHero(scene, Vector2.Zero, new Vector2(2, -1)));

        game.Step(10);

        // Ten steps make 0.2 s: 2 * 0.2 = 0.4 and -1 * 0.2 = -0.2.
        Assert.Equal(0.4f, hero.Owner.Position.X, 4);
        Assert.Equal(-0.2f, hero.Owner.Position.Y, 4);
    }

    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(1f, 1f)]
    [InlineData(1f, -1f)]
    [InlineData(40f, 30f)]
    [InlineData(400f, -250f)]
    public void Body_stops_at_a_wall_and_slides_along_it_at_any_speed(float vx, float vy)
    {
        var game = new TestGame();
        RigidBody hero = null!;
        game.Build(scene =>
        {
            hero = AddHero(scene, Vector2.Zero, new Vector2(vx, vy));
            // A thin, tall wall whose left face is at x = 2.
            PhysicsScene.Box(scene, "Wall", new Vector2(2.05f, 0), new Vector2(0.1f, 1000f), trigger: false);
        });

        for (int i = 0; i < 100; i++)
        {
            game.Step();
            // Checked after each step, not just at the end. At a speed of 400 the hero would cover
            // 8 units in one step and jump clean over a wall 0.1 thick.
            Assert.True(hero.Owner.Position.X <= 1.5f + 1e-4f, $"passed the wall at step {i}: {hero.Owner.Position}");
        }

        Assert.Equal(1.5f, hero.Owner.Position.X, 3);
        // The wall takes away only the sideways part: at a vy of 30 the hero still covers 30 * 100
        // * 0.02 = 60 along it.
        Assert.Equal(vy * 100 * Scene.FixedStep, hero.Owner.Position.Y, 1);
    }

    [Fact]
    public void Body_is_not_held_back_by_triggers_or_by_its_own_sensor()
    {
        var game = new TestGame();
        RigidBody hero = null!;
        game.Build(scene =>
        {
            hero = AddHero(scene, Vector2.Zero, new Vector2(5, 0));
            // A child of the hero, so it travels along and overlaps its parent's box the whole
            // way.
            PhysicsScene.Box(scene, "Sensor", Vector2.Zero, new Vector2(3, 3), trigger: true, parent: hero.Owner);
            PhysicsScene.Box(scene, "Grass", new Vector2(2, 0), Vector2.One, trigger: true);
        });

        game.Step(50);

        // The full free distance, 5 * 50 * 0.02, though the grass lay across the path.
        Assert.Equal(5f, hero.Owner.Position.X, 3);
    }

    [Fact]
    public void Collision_begins_once_on_both_sides_with_the_other_tag()
    {
        var game = new TestGame();
        var log = new List<string>();
        game.Build(scene =>
        {
            AddHero(scene, Vector2.Zero, new Vector2(3, 0), log);
            PhysicsScene.Box(scene, "Wall", new Vector2(2, 0), Vector2.One, trigger: false, log);
            // Out of the hero's reach, so a line naming it would mean a collision without a touch.
            PhysicsScene.Box(scene, "Post", new Vector2(0, 5), Vector2.One, trigger: false, log);
        });

        // The gap of 1 closes at 0.06 a step, in the 17th step. The hero pushes on for the other
        // 13, which must add no further line.
        game.Step(30);

        Assert.Equal(["collide Hero Wall", "collide Wall Hero"], log);
    }

    [Fact]
    public void Collision_begins_again_after_the_body_leaves_and_returns()
    {
        var game = new TestGame();
        var log = new List<string>();
        RigidBody hero = null!;
        game.Build(scene =>
        {
            hero = AddHero(scene, Vector2.Zero, new Vector2(5, 0), log);
            PhysicsScene.Box(scene, "Wall", new Vector2(2, 0), Vector2.One, trigger: false);
        });

        // At 0.1 a step the hero touches the wall after 10 steps and presses on. Ten steps back
        // take it away again, and the last 20 are enough to return.
        game.Step(20);
        hero.Velocity = new Vector2(-5, 0);
        game.Step(10);
        hero.Velocity = new Vector2(5, 0);
        game.Step(20);

        Assert.Equal(2, log.Count(l => l == "collide Hero Wall"));
    }

    /// <summary>A round body (the hero's feet, radius 0.3) walked at a unit box from many heights
    /// (of its centre over the box's): whenever the box's face stops it, the two touch and the
    /// collision begins; a corner it meets with its rim is slipped round, not held on.</summary>
    [Theory]
    [InlineData(0.0f, false)]
    [InlineData(0.3f, false)]
    [InlineData(0.49f, false)]
    [InlineData(0.55f, true)]
    [InlineData(0.7f, true)]
    [InlineData(-0.6f, true)]
    public void A_round_body_is_stopped_only_by_what_it_touches_and_slips_round_corners(float height, bool slipsPast)
    {
        // The block's near face is at 1.5, so a stopped circle rests at 1.5 - 0.3 = 1.2.
        // Unhindered it would cover 6 units, well beyond the far face at 2.5. At 0.49 the centre
        // is still level with the face (half height 0.5); at 0.55 it is above the corner, though
        // the rim reaches down to 0.25 and meets it.
        var game = new TestGame();
        var log = new List<string>();
        RigidBody feet = null!;
        game.Build(scene =>
        {
            CircleCollider circle = PhysicsScene.Circle(scene, "Feet", new Vector2(0, height), 0.3f, trigger: false, log);
            feet = circle.Owner.Add(new RigidBody { Velocity = new Vector2(3, 0) });
            PhysicsScene.Box(scene, "Block", new Vector2(2, 0), Vector2.One, trigger: false, log);
        });

        game.Step(100);

        Vector2 at = feet.Owner.Position;
        Assert.Equal(slipsPast, at.X > 2.5f);
        if (!slipsPast)
        {
            Assert.Equal(1.2f, at.X, 3);
            Assert.Contains("collide Feet Block", log);
        }
    }
}
