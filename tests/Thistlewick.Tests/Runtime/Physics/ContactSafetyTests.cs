/*
 * Checks who hears a contact, what happens when a hook changes colliders during a step, and
 * whether contacts are found among many colliders. Each test builds its scene with
 * PhysicsScene.Box, steps the game, and then reads the list that the ContactLog components share.
 */
using System.Numerics;
using Thistlewick.Runtime.Physics;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Runtime.Physics;

public class ContactSafetyTests
{
    [Fact]
    public void Child_sensor_reports_to_its_own_object_and_to_the_body_owner()
    {
        var game = new TestGame();
        var log = new List<string>();
        game.Build(scene =>
        {
            BoxCollider hero = PhysicsScene.Box(scene, "Hero", Vector2.Zero, Vector2.One, trigger: false, log);
            hero.Owner.Add<RigidBody>();
            // The offset puts the sensor's box at 2.5 to 3.5 in X, where it meets Field at 3 to 4.
            // Hero's own box ends at 0.5, so Hero can hear Field just through its child.
            PhysicsScene.Box(scene, "ZoneSensor", Vector2.Zero, Vector2.One, trigger: true, log, parent: hero.Owner).Offset = new Vector2(3, 0);
            PhysicsScene.Box(scene, "Field", new Vector2(3.5f, 0), Vector2.One, trigger: true);
        });

        game.Step();

        Assert.Equal(["begin ZoneSensor Field", "begin Hero Field"], log);
    }

    [Theory]
    [InlineData("destroy other")]
    [InlineData("deactivate other")]
    [InlineData("disable own collider")]
    [InlineData("spawn a trigger")]
    public void Hooks_that_change_colliders_mid_step_are_safe_and_take_effect_next_step(string action)
    {
        var game = new TestGame();
        var log = new List<string>();
        game.Build(scene =>
        {
            BoxCollider watcher = PhysicsScene.Box(scene, "Watcher", Vector2.Zero, Vector2.One, trigger: true, log);
            for (int i = 0; i < 3; i++)
            {
                PhysicsScene.Box(scene, "Coin", new Vector2(0.1f * i, 0), Vector2.One, trigger: true);
            }

            // ContactLog clears this callback before running it, so the action happens once, on
            // the first coin's begin, while the other two begins are still to come.
            watcher.Owner.Get<ContactLog>()!.OnFirstBegin = other =>
            {
                switch (action)
                {
                    case "destroy other": scene.Destroy(other.Owner); break;
                    case "deactivate other": other.Owner.SetActive(false); break;
                    case "disable own collider": watcher.Enabled = false; break;
                    default: PhysicsScene.Box(scene, "Spark", Vector2.Zero, Vector2.One, trigger: true); break;
                }
            };
        });

        game.Step(3);

        // All three begins are expected whatever the action, since the running step is completed.
        // The ends then differ: one for a lost coin, three when the watcher's own collider goes
        // off, none when a spark is added.
        int begins = log.Count(l => l == "begin Watcher Coin");
        int ends = log.Count(l => l == "end Watcher Coin");
        (int expectedBegins, int expectedEnds, int sparks) = action switch
        {
            "destroy other" => (3, 1, 0),
            "deactivate other" => (3, 1, 0),
            "disable own collider" => (3, 3, 0),
            _ => (3, 0, 1),
        };
        Assert.Equal(expectedBegins, begins);
        Assert.Equal(expectedEnds, ends);
        Assert.Equal(sparks, log.Count(l => l == "begin Watcher Spark"));
    }

    [Fact]
    public void Contacts_are_found_among_many_colliders_spread_over_the_map()
    {
        var game = new TestGame();
        var log = new List<string>();
        game.Build(scene =>
        {
            for (int i = 0; i < 100; i++)
            {
                // Pairs overlap only with their partner: (3i, 0) and (3i + 0.5, 0.5).
                PhysicsScene.Box(scene, "Left", new Vector2(3 * i, 0), Vector2.One, trigger: true, log);
                // Neighbouring pairs lie apart: Right ends at 3i + 1 and the next Left starts at
                // 3i + 2.5.
                PhysicsScene.Box(scene, "Right", new Vector2((3 * i) + 0.5f, 0.5f), Vector2.One, trigger: false);
            }
        });

        game.Step();

        Assert.Equal(100, log.Count(l => l == "begin Left Right"));
        // The total rules out contacts with strangers and repeated lines.
        Assert.Equal(100, log.Count);
    }
}
