/*
 * Checks when a scene calls its components' hooks, and how it treats delayed calls, template
 * copies, lookups and delayed destruction. Each test sets up a small scene in the callback given
 * to TestGame.Build, advances it with Step or Run, and compares the outcome with what Probe
 * components recorded. The callback assigns the captured variables, so they are usable only once
 * Build has returned. Step counts matter in the timed tests, whose numbers fit a step of 0.02 s.
 */
using System.Numerics;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Runtime;

public class SceneLifecycleTests
{
    private sealed class Probe : Component
    {
        public List<string> Log { get; set; } = [];
        public SceneObject? Partner;
        /// <summary>
        /// Counted apart from Log, so that stepping adds no lines to the hook order the tests
        /// compare.
        /// </summary>
        public int Steps;

        protected internal override void OnCreate() => Log.Add("create " + Owner.Name);
        protected internal override void OnEnable() => Log.Add("enable " + Owner.Name);
        protected internal override void OnFirstFrame() => Log.Add("first " + Owner.Name);
        protected internal override void OnPhysicsStep(float dt) => Steps++;
        protected internal override void OnDisable() => Log.Add("disable " + Owner.Name);
        protected internal override void OnDestroy() => Log.Add("destroy " + Owner.Name);
        /// <summary>
        /// Gives the copy a list of its own. The template test expects a copy's log to open with
        /// its own create line, which also requires this hook to run before OnCreate.
        /// </summary>
        protected internal override void OnCopied() => Log = [];

        public void Ping() => Log.Add("ping " + Owner.Name);
    }

    [Fact]
    public void Hooks_run_in_the_documented_order_and_creation_reaches_inactive_objects()
    {
        var game = new TestGame();
        Probe a = null!, b = null!;
        var log = new List<string>();
        game.Build(scene =>
        {
            // Both probes write to one list, which shows the order between the objects as well as
            // within each.
            a = scene.CreateObject("A").Add(new Probe { Log = log });
            SceneObject hidden = scene.CreateObject("B");
            b = hidden.Add(new Probe { Log = log });
            hidden.SetActive(false);
        });

        // A is enabled only after both creations. B was already inactive when the build ended, so
        // it has a create line but no enable line.
        Assert.Equal(["create A", "create B", "enable A"], log);
        game.Step(3);
        Assert.Equal(3, a.Steps);
        Assert.Equal(0, b.Steps);

        // OnFirstFrame waits until the object is active and stepped: A had it during the three
        // steps above, B gets it only now, after its first enable.
        b.Owner.SetActive(true);
        game.Step();
        Assert.Equal(["create A", "create B", "enable A", "first A", "enable B", "first B"], log);

        game.Scene.Destroy(a.Owner);
        game.Step();
        Assert.Equal(["disable A", "destroy A"], log.TakeLast(2));
        Assert.Null(game.Scene.Find("A"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Delayed_calls_run_also_when_switched_off_but_not_after_destroy(bool asOperation)
    {
        var game = new TestGame();
        Probe a = null!, b = null!;
        game.Build(scene =>
        {
            a = scene.CreateObject("A").Add<Probe>();
            b = scene.CreateObject("B").Add<Probe>();
        });

        foreach (Probe probe in new[] { a, b })
        {
            if (asOperation)
            {
                probe.CallLater(probe.Ping, 0.1f);
            }
            else
            {
                probe.CallLater(nameof(Probe.Ping), 0.1f);
            }
        }

        // The call is listed under the method's name in both cases, so one scheduled from a
        // delegate can be looked up by name too.
        Assert.True(game.Scene.Calls.IsPending(a, nameof(Probe.Ping)));
        a.Owner.SetActive(false);
        game.Scene.Destroy(b.Owner);
        // At 0.02 s a step, four steps reach 0.08 s and the fifth reaches the 0.1 s delay.
        game.Step(4);
        Assert.DoesNotContain("ping A", a.Log);
        game.Step();
        Assert.Contains("ping A", a.Log);
        Assert.DoesNotContain("ping B", b.Log);
        // An unknown name fails when the call is asked for, not when it would fall due.
        Assert.Throws<ArgumentException>(() => a.CallLater("NoSuchOperation", 1f));
    }

    [Fact]
    public void A_component_asks_only_for_its_own_operations_later()
    {
        var game = new TestGame();
        Probe a = null!, b = null!;
        game.Build(scene =>
        {
            a = scene.CreateObject("A").Add<Probe>();
            b = scene.CreateObject("B").Add<Probe>();
        });

        // The delegate is bound to b while a is asked to run it, and that mismatch is what gets
        // refused.
        Assert.Throws<ArgumentException>(() => a.CallLater(b.Ping, 0.1f));
        // Ten steps go well past the 0.1 s delay, so a call queued in spite of the exception would
        // show up in the log.
        game.Step(10);
        Assert.DoesNotContain("ping B", b.Log);
    }

    [Fact]
    public void A_template_copy_points_its_inner_references_at_the_copies()
    {
        var game = new TestGame();
        SceneObject template = null!, outside = null!;
        game.Build(scene =>
        {
            outside = scene.CreateObject("Outside");
            template = scene.CreateObject("Template");
            template.LocalScale = new Vector3(2, 2, 1);
            SceneObject child = scene.CreateObject("Child", template, new Vector2(1, 0));
            // One reference points inside the copied tree and the other outside it: the first has
            // to be redirected to the copied child, the second left as it is.
            template.Add(new Probe { Partner = child });
            child.Add(new Probe { Partner = outside });
        });

        SceneObject copy = game.Scene.Instantiate(template, new Vector2(10, 5), outside);
        var rootProbe = copy.Require<Probe>();
        SceneObject copiedChild = copy.Child("Child")!;

        Assert.Same(copiedChild, rootProbe.Partner);
        Assert.Same(outside, copiedChild.Require<Probe>().Partner);
        Assert.Equal(new Vector2(10, 5), copy.Position);
        // The copy keeps its scale of 2, so the child lands at 10 + 0.5 * 2 = 11.
        Assert.Equal(new Vector2(11, 5), copiedChild.Position); // world (1, 0) under a parent of scale 2 is local 0.5
        Assert.Equal(["create Template", "enable Template"], rootProbe.Log);
        Assert.Equal(["create Child", "enable Child"], copiedChild.Require<Probe>().Log);
    }

    [Fact]
    public void Find_prefers_active_objects_and_tags_find_only_active_ones()
    {
        var game = new TestGame();
        game.Build(scene =>
        {
            // The inactive object is made first and is not scaled to 3, so a search that simply
            // took the first match would fail the scale check.
            SceneObject off = scene.CreateObject("Window");
            off.Tag = "Area";
            off.SetActive(false);
            SceneObject on = scene.CreateObject("Window");
            on.Tag = "Area";
            on.LocalScale = new Vector3(3, 3, 1);
        });

        Assert.Equal(3, game.Scene.Find("Window")!.LocalScale.X);
        Assert.Single(game.Scene.FindAllWithTag("Area"));
        // With the only active match switched off, the tag finds nothing, while the name still
        // falls back to an inactive object.
        game.Scene.FindWithTag("Area")!.SetActive(false);
        Assert.Null(game.Scene.FindWithTag("Area"));
        Assert.NotNull(game.Scene.Find("Window"));
    }

    [Fact]
    public void Destroy_after_a_delay_happens_on_the_step_it_falls_due()
    {
        var game = new TestGame();
        SceneObject target = null!;
        game.Build(scene => target = scene.CreateObject("Doomed"));
        game.Scene.Destroy(target, 1f);
        // 49 steps of 0.02 s make 0.98 s, one step short of the delay; the next step reaches 1 s.
        game.Run(0.98);
        Assert.False(target.IsDestroyed);
        game.Step();
        Assert.True(target.IsDestroyed);
    }
}
