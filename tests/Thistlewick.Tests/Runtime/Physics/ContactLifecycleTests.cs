/*
 * Follows trigger contacts from begin through stay to end, and checks which pairs of shapes have
 * one at all. Shapes built with a log write lines such as "begin Zone Rock", the listener's own
 * name first and the other's second, so a test can compare the exact order of events. Changes made
 * between steps, such as moving, switching off or destroying, show up in the log only through the
 * steps that follow.
 */
using System.Numerics;
using Thistlewick.Runtime.Physics;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Runtime.Physics;

public class ContactLifecycleTests
{
    [Fact]
    public void Contact_begins_stays_each_step_and_ends_when_shapes_part()
    {
        var game = new TestGame();
        var log = new List<string>();
        BoxCollider zone = null!;
        game.Build(scene =>
        {
            zone = PhysicsScene.Box(scene, "Zone", Vector2.Zero, new Vector2(2, 2), trigger: true, log);
            PhysicsScene.Box(scene, "Rock", new Vector2(0.5f, 0), Vector2.One, trigger: false, log);
        });

        // The first step begins the contact and the next two each give a stay. Of the two after
        // the move, the first gives the end and the second nothing.
        game.Step(3);
        zone.Owner.Position = new Vector2(10, 0);
        game.Step(2);

        Assert.Equal(
        [
            "begin Zone Rock", "begin Rock Zone",
            "stay Zone Rock", "stay Rock Zone",
            "stay Zone Rock", "stay Rock Zone",
            "end Zone Rock", "end Rock Zone",
        ], log);
    }

    /// <summary>
    /// Rock and copy both lie inside the zone but 1 apart from each other, so the only contacts are
    /// with the zone.
    /// </summary>
    [Fact]
    public void Contacts_reach_the_listeners_the_object_has_now_and_a_copys_reach_the_copy()
    {
        var game = new TestGame();
        var log = new List<string>();
        var later = new List<string>();
        BoxCollider zone = null!;
        SceneObject rock = null!;
        game.Build(scene =>
        {
            zone = PhysicsScene.Box(scene, "Zone", Vector2.Zero, new Vector2(4, 4), trigger: true);
            rock = PhysicsScene.Box(scene, "Rock", new Vector2(-1, 0), Vector2.One, trigger: false, log).Owner;
        });

        // The rock has heard its contact before it is copied; the zone gets a listener only now.
        game.Step();
        // The zone's contact with the rock is already running, so this late listener hears a stay
        // for it, and a begin only for the copy.
        zone.Owner.Add(new ContactLog { Lines = later });
        SceneObject copy = game.Scene.Instantiate(rock, new Vector2(1, 0));
        // Named before the step, since the log lines carry the name. The copy's lines land in the
        // same list as the rock's.
        copy.Name = "Copy";
        game.Step();

        Assert.Equal(["begin Rock Zone", "stay Rock Zone", "begin Copy Zone"], log);
        Assert.Equal(["stay Zone Rock", "begin Zone Rock"], later);
    }

    // A destroy falls due at the end of the step, so that step still has its stay.
    [Theory]
    [InlineData("collider switched off", 0)]
    [InlineData("switched to solid", 0)]
    [InlineData("parent deactivated", 0)]
    [InlineData("object destroyed", 1)]
    [InlineData("moved apart", 0)]
    public void Contact_ends_for_the_remaining_side_and_does_not_come_back(string how, int extraStays)
    {
        // Only the watcher has a log, so the lines show what the remaining side hears, whatever
        // happened to the sensor.
        var game = new TestGame();
        var log = new List<string>();
        BoxCollider sensor = null!;
        game.Build(scene =>
        {
            SceneObject holder = scene.CreateObject("Holder");
            sensor = PhysicsScene.Box(scene, "Sensor", Vector2.Zero, Vector2.One, trigger: true, parent: holder);
            PhysicsScene.Box(scene, "Watcher", Vector2.Zero, Vector2.One, trigger: false, log);
        });
        game.Step(2);

        switch (how)
        {
            case "collider switched off": sensor.Enabled = false; break;
            // The watcher is solid too, so after this the pair has no trigger left and its contact
            // ends although the shapes still overlap.
            case "switched to solid": sensor.IsTrigger = false; break;
            // The sensor's own object is not touched; losing its active parent is enough to end
            // the contact.
            case "parent deactivated": sensor.Owner.Parent!.SetActive(false); break;
            case "object destroyed": game.Scene.Destroy(sensor.Owner); break;
            default: sensor.Owner.Position = new Vector2(5, 5); break;
        }

        // More steps than the end needs: the spare ones would show a contact that began again or
        // ended twice.
        game.Step(4);
        var expected = new List<string> { "begin Watcher Sensor", "stay Watcher Sensor" };
        expected.AddRange(Enumerable.Repeat("stay Watcher Sensor", extraStays));
        expected.Add("end Watcher Sensor");
        Assert.Equal(expected, log);
    }

    [Fact]
    public void Switching_a_collider_off_and_on_within_a_step_restarts_its_contact()
    {
        var game = new TestGame();
        var log = new List<string>();
        BoxCollider sensor = null!;
        game.Build(scene =>
        {
            sensor = PhysicsScene.Box(scene, "Sensor", Vector2.Zero, Vector2.One, trigger: true);
            PhysicsScene.Box(scene, "Watcher", Vector2.Zero, Vector2.One, trigger: true, log);
        });
        game.Step();

        // By the next step the sensor is on again and in the same place, yet the contact is not
        // carried on as a stay: that one step gives an end and then a new begin.
        sensor.Enabled = false;
        sensor.Enabled = true;
        game.Step();

        Assert.Equal(["begin Watcher Sensor", "end Watcher Sensor", "begin Watcher Sensor"], log);
    }

    /// <summary>
    /// Both boxes have a half width of 1, so they meet at a distance of 2. At 1.9 they overlap by
    /// 0.1; at exactly 2.0 they only touch, which is no contact. One trigger in the pair is enough,
    /// and two solid boxes give none.
    /// </summary>
    [Theory]
    [InlineData(true, true, 1.9f, true)]
    [InlineData(true, false, 1.9f, true)]
    [InlineData(false, false, 1.9f, false)]
    [InlineData(true, true, 2.0f, false)]
    [InlineData(true, true, 2.1f, false)]
    public void Contacts_need_a_trigger_and_real_overlap(bool firstTrigger, bool secondTrigger, float distance, bool expected)
    {
        var game = new TestGame();
        var log = new List<string>();
        game.Build(scene =>
        {
            PhysicsScene.Box(scene, "A", Vector2.Zero, new Vector2(2, 2), firstTrigger, log);
            PhysicsScene.Box(scene, "B", new Vector2(distance, 0), new Vector2(2, 2), secondTrigger);
        });

        game.Step();

        Assert.Equal(expected, log.Contains("begin A B"));
    }

    [Theory]
    [InlineData("circle-circle", 1.9f, true)]
    [InlineData("circle-circle", 2.1f, false)]
    [InlineData("circle-box corner", 0.45f, true)]
    [InlineData("circle-box corner", 0.6f, false)]
    [InlineData("scaled box", 2.9f, true)]
    [InlineData("scaled box", 3.1f, false)]
    public void Shapes_overlap_by_their_true_outline_and_scale(string pairing, float distance, bool expected)
    {
        var game = new TestGame();
        var log = new List<string>();
        game.Build(scene =>
        {
            switch (pairing)
            {
                case "circle-circle":
                    // Two radii of 1 reach each other at a distance of 2, between the tested 1.9
                    // and 2.1.
                    PhysicsScene.Circle(scene, "A", Vector2.Zero, 1f, trigger: true, log);
                    PhysicsScene.Circle(scene, "B", new Vector2(distance, 0), 1f, trigger: false);
                    break;
                case "circle-box corner":
                    // The circle sits on the diagonal beyond the box corner (0.5, 0.5), "distance" from it;
                    // at 0.6 the bounding boxes still overlap but the outlines do not.
                    PhysicsScene.Box(scene, "A", Vector2.Zero, Vector2.One, trigger: true, log);
                    // Shares the distance equally between x and y. For 0.6 that is about 0.424
                    // each, so the circle's bounds begin at 0.5 + 0.424 - 0.5 = 0.424, inside the
                    // corner at 0.5, while its radius of 0.5 falls short of it.
                    float along = distance / MathF.Sqrt(2f);
                    PhysicsScene.Circle(scene, "B", new Vector2(0.5f + along, 0.5f + along), 0.5f, trigger: false);
                    break;
                default:
                    BoxCollider a = PhysicsScene.Box(scene, "A", Vector2.Zero, Vector2.One, trigger: true, log);
                    // Set after the collider was made, and negative in x: the width must follow
                    // the object's scale by its size, not its sign. Half widths of 2 and 1 meet at
                    // 3, between 2.9 and 3.1.
                    a.Owner.LocalScale = new Vector3(-4, 1, 1);
                    PhysicsScene.Box(scene, "B", new Vector2(distance, 0), Vector2.One * 2, trigger: false);
                    break;
            }
        });

        game.Step();

        Assert.Equal(expected, log.Contains("begin A B"));
    }
}
