/*
 * Checks the order in which a step calls its hooks and how the active state passes down the object
 * tree. Stepper components write each call to a shared log. Within a step, the first-frame hooks
 * come before the physics hooks, and these before the after-step hooks, each group in the order
 * the components were added. The remaining tests switch, move or destroy objects and read
 * ActiveInHierarchy or the active camera.
 */
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Runtime;

/// <summary>The step visits only components with per-step hooks and keeps each object's active flag as the chain above it says.</summary>
public class SceneStepOrderTests
{
    private sealed class Stepper(List<string> log, string name) : Component
    {
        protected internal override void OnFirstFrame() => log.Add("first " + name);
        protected internal override void OnPhysicsStep(float dt) => log.Add("step " + name);
        protected internal override void OnAfterStep(float dt) => log.Add("after " + name);
    }

    /// <summary>
    /// Has no hooks of its own; placed between two steppers, it must leave no trace in their order.
    /// </summary>
    private sealed class Quiet : Component
    {
    }

    /// <summary>
    /// Switches its targets on from inside the first-frame walk, so some may already have been
    /// passed.
    /// </summary>
    private sealed class SwitchOnAtFirstFrame(params SceneObject[] targets) : Component
    {
        protected internal override void OnFirstFrame()
        {
            foreach (SceneObject target in targets)
            {
                target.SetActive(true);
            }
        }
    }

    [Fact]
    public void An_object_switched_on_late_or_by_a_first_frame_hook_gets_its_first_frame_as_the_walk_reaches_it()
    {
        var log = new List<string>();
        var game = new TestGame();
        SceneObject late = null!;
        game.Build(scene =>
        {
            late = Hidden(scene, "Late");
            SceneObject before = Hidden(scene, "Before");
            var after = scene.CreateObject("After");
            after.SetActive(false);
            scene.CreateObject("Starter").Add(new SwitchOnAtFirstFrame(before, after));
            // Added after the starter's component although its object is older. The walk follows
            // the order of components, so it still reaches "After" in the same step.
            after.Add(new Stepper(log, "After"));
        });

        // The walk has passed "Before" when the starter switches it on, but not "After"; after-step
        // hooks ask only for an active, created component.
        game.Step();
        Assert.Equal(["first After", "step After", "after Before", "after After"], log);
        log.Clear();
        game.Step();
        // "Before" gets its first frame one step late, while "After" doesn't get a second one.
        Assert.Equal(["first Before", "step Before", "step After", "after Before", "after After"], log);

        // However long an object has been off, its first-frame hook is still owed and comes on the
        // first step after the switch.
        game.Step(50);
        log.Clear();
        late.SetActive(true);
        game.Step();
        Assert.Equal(["first Late", "step Late", "step Before", "step After", "after Late", "after Before", "after After"], log);

        SceneObject Hidden(Scene scene, string name)
        {
            // The component is added before the switch-off and within the builder, so the stepper
            // takes its place in the order without having been enabled.
            SceneObject obj = scene.CreateObject(name);
            obj.Add(new Stepper(log, name));
            obj.SetActive(false);
            return obj;
        }
    }

    [Fact]
    public void Hooks_run_in_creation_order_across_kinds_and_reach_components_added_later()
    {
        var log = new List<string>();
        var game = new TestGame();
        game.Build(scene =>
        {
            scene.CreateObject("A").Add(new Stepper(log, "A"));
            scene.CreateObject("Q").Add(new Quiet());
            scene.CreateObject("B").Add(new Stepper(log, "B"));
        });

        game.Step();
        Assert.Equal(["first A", "first B", "step A", "step B", "after A", "after B"], log);

        log.Clear();
        // Added to a running scene, C gets its first frame in the next step, ahead of the physics
        // hooks of the older components.
        game.Scene.CreateObject("C").Add(new Stepper(log, "C"));
        game.Step();
        Assert.Equal(["first C", "step A", "step B", "step C", "after A", "after B", "after C"], log);

        log.Clear();
        game.Scene.Find("B")!.SetActive(false);
        game.Scene.Destroy(game.Scene.Find("A")!);
        game.Step();
        game.Step();
        Assert.Equal(["step C", "after C"], log.TakeLast(2));
        // Skipping three lines tolerates a last step by A in the first of the two steps. B was
        // switched off directly, so the next check allows it none.
        Assert.DoesNotContain("step A", log.Skip(3));
        Assert.DoesNotContain("step B", log);
    }

    [Theory]
    [InlineData(true, true, true, true)]
    [InlineData(false, true, true, false)]
    [InlineData(true, false, true, false)]
    [InlineData(true, true, false, false)]
    public void An_object_is_active_only_while_it_and_everything_above_it_are(bool root, bool middle, bool leaf, bool expected)
    {
        var game = new TestGame();
        SceneObject top = null!, mid = null!, bottom = null!;
        game.Build(scene =>
        {
            top = scene.CreateObject("Top");
            mid = scene.CreateObject("Middle", top);
            bottom = scene.CreateObject("Bottom", mid);
        });

        // Switched in an order that passes through other states first.
        top.SetActive(false);
        // Both lower objects are set while Top is off, so each must remember its own flag until
        // the last call. With all three true, that call alone makes Bottom active.
        bottom.SetActive(leaf);
        mid.SetActive(middle);
        top.SetActive(root);

        Assert.Equal(expected, bottom.ActiveInHierarchy);
        Assert.Equal(root && middle, mid.ActiveInHierarchy);
    }

    [Fact]
    public void Moving_an_object_under_a_switched_off_parent_and_back_switches_it_with_the_parent()
    {
        var game = new TestGame();
        SceneObject off = null!, on = null!, child = null!, grandchild = null!;
        game.Build(scene =>
        {
            off = scene.CreateObject("Off");
            on = scene.CreateObject("On");
            child = scene.CreateObject("Child", on);
            grandchild = scene.CreateObject("Grandchild", child);
            off.SetActive(false);
        });

        // Neither the child's nor the grandchild's own flag is touched here; what changes is the
        // chain above them, and it must reach two levels down.
        child.SetParent(off);
        Assert.False(grandchild.ActiveInHierarchy);

        child.SetParent(null);
        Assert.True(grandchild.ActiveInHierarchy);

        // Destroying the child takes the grandchild with it, so that one must stop counting as
        // active too.
        game.Scene.Destroy(child);
        game.Step();
        Assert.False(grandchild.ActiveInHierarchy);
    }

    [Fact]
    public void The_active_camera_is_the_first_one_switched_on_and_a_destroyed_one_is_forgotten()
    {
        var game = new TestGame();
        Camera2D first = null!, second = null!;
        game.Build(scene =>
        {
            first = scene.CreateObject("First").Add(new Camera2D());
            second = scene.CreateObject("Second").Add(new Camera2D());
        });

        Assert.Same(first, Camera2D.ActiveIn(game.Scene));
        // Switching the first camera off must hand over to the second. It stays off, so once the
        // second is destroyed no camera is left and the result is null.
        first.Owner.SetActive(false);
        Assert.Same(second, Camera2D.ActiveIn(game.Scene));
        game.Scene.Destroy(second.Owner);
        game.Step();
        Assert.Null(Camera2D.ActiveIn(game.Scene));
    }
}
