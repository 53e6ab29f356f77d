/*
 * Tests the parts registry of a scene: how a part is made and found, when it is stepped, and what
 * it is told. Logging and AtStart are parts, and Stepper is a component that marks the scene's own
 * phases. They write into a list handed in by the test, so the order of its lines is the order of
 * work within a step. A part is registered by the first Parts.Get for its type, after the scene
 * has been built.
 */
using Thistlewick.Runtime.Scenes;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Runtime.Scenes;

/// <summary>The parts a scene holds: one of each kind, stepped at their point of the step, told of destroyed components and shown frames.</summary>
public class ScenePartsTests
{
    /// <summary>
    /// A null point means the part is not stepped; it still hears of ended components and shown
    /// frames.
    /// </summary>
    private sealed class Logging(List<string> log, StepPoint? point, string name) : IScenePart
    {
        public StepPoint? StepsAt => point;

        public void Step(float dt, bool worldPaused) => log.Add($"{name}{(worldPaused ? " paused" : "")}");

        public void ComponentEnded(Component component) => log.Add($"{name} ended {component.Owner.Name}");

        public int FramesShown { get; private set; }

        public void FrameShown() => FramesShown++;
    }

    // Distinct types, since a scene keeps one part of each.
    private sealed class AtStart(List<string> log) : IScenePart
    {
        /// <summary>
        /// Borrows the logging by holding a Logging instead of deriving from it. The registry
        /// therefore sees a separate type, and both can live in one scene.
        /// </summary>
        private readonly Logging _log = new(log, StepPoint.Start, "start");
        public StepPoint? StepsAt => _log.StepsAt;
        public void Step(float dt, bool worldPaused) => _log.Step(dt, worldPaused);
    }

    private sealed class Stepper(List<string> log) : Component
    {
        protected internal override void OnFirstFrame() => log.Add("first frame");

        protected internal override void OnPhysicsStep(float dt)
        {
            log.Add("physics step");
            // StepCount is still 0 during the first step, so the call is scheduled once. With a
            // delay of 0 it runs later in that same step, after the physics step.
            if (Scene.StepCount == 0)
            {
                CallLater(nameof(Later), 0f);
            }
        }

        protected internal override void OnAfterStep(float dt) => log.Add("after step");

        public void Later() => log.Add("delayed call");
    }

    [Fact]
    public void A_part_is_made_once_on_first_use_and_found_only_after()
    {
        var game = new TestGame();
        Scene scene = game.Build(_ => { });
        int made = 0;
        var log = new List<string>();

        // Find only looks and makes nothing, so it gives null until a Get has made the part.
        Assert.Null(scene.Parts.Find<Logging>());
        Logging first = scene.Parts.Get(_ => { made++; return new Logging(log, null, "part"); });
        // The type alone decides: a Logging exists already, so this factory is not run and the
        // name "other" is dropped.
        Logging again = scene.Parts.Get(_ => { made++; return new Logging(log, null, "other"); });

        Assert.Same(first, again);
        Assert.Same(first, scene.Parts.Find<Logging>());
        Assert.Equal(1, made);
    }

    [Fact]
    public void Parts_step_at_their_points_between_the_scenes_own_work()
    {
        var log = new List<string>();
        var game = new TestGame();
        Scene scene = game.Build(s => s.CreateObject("Stepper").Add(new Stepper(log)));
        // Made in the reverse of their order in the step: the point decides, not the making.
        scene.Parts.Get(_ => new Logging(log, StepPoint.Tweens, "tweens"));
        scene.Parts.Get(_ => new AtStart(log));

        game.Step();

        // Start comes before the first-frame hook, and Tweens falls between the delayed calls and
        // OnAfterStep.
        Assert.Equal(["start", "first frame", "physics step", "delayed call", "tweens", "after step"], log);
    }

    [Fact]
    public void Every_part_hears_of_each_destroyed_component_and_each_frame_shown()
    {
        var log = new List<string>();
        var game = new TestGame();
        SceneObject doomed = null!;
        Scene scene = game.Build(s => doomed = s.CreateObject("Doomed"));
        // The component gets a throwaway list, so log receives lines from the part alone.
        doomed.Add(new Stepper([]));
        Logging part = scene.Parts.Get(_ => new Logging(log, null, "part"));

        scene.Destroy(doomed);
        // Destroy only marks the object; the part is told when the next step carries it out.
        Assert.Empty(log);
        game.Step();
        Assert.Equal(["part ended Doomed"], log);

        // The test host shows a frame after each step, as the window does.
        Assert.Equal(1, part.FramesShown);
        scene.FrameShown();
        Assert.Equal(2, part.FramesShown);
    }

    [Fact]
    public void A_part_steps_on_while_the_world_is_held_and_is_told_so()
    {
        var log = new List<string>();
        var game = new TestGame();
        Scene scene = game.Build(_ => { });
        scene.Parts.Get(_ => new Logging(log, StepPoint.Physics, "physics"));
        // Any object can serve as the holder; the same one is passed again to release the hold.
        object holder = new();

        scene.HoldWorld(holder);
        game.Step();
        scene.ReleaseWorld(holder);
        game.Step();

        // Both steps reached the part, even at the Physics point; only the flag it was passed
        // differs.
        Assert.Equal(["physics paused", "physics"], log);
    }
}
