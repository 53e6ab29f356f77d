/*
 * Checks how switching a parent reaches its children: which ones hear it, that repeated switching
 * allocates no memory, and what happens when a hook changes the children during the walk. Rig
 * builds a parent with three children, the last switched off, and Counter counts the hooks on
 * each.
 */
using Thistlewick.Runtime.Scenes;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Runtime.Scenes;

public class ActiveSwitchTests
{
    private sealed class Counter : Component
    {
        public int Enables;
        public int Disables;
        public Action? OnSwitchedOff;

        protected internal override void OnEnable() => Enables++;

        protected internal override void OnDisable()
        {
            Disables++;
            OnSwitchedOff?.Invoke();
        }
    }

    private sealed class Rig
    {
        public Rig()
        {
            Game.Build(scene =>
            {
                Parent = scene.CreateObject("Parent");
                ParentCounter = Parent.Add<Counter>();
                for (int i = 0; i < 3; i++)
                {
                    Children.Add(scene.CreateObject("Child" + i, Parent).Add<Counter>());
                }

                // Done inside the builder, before any enable hook, so this child's counters stay
                // at 0.
                Children[2].Owner.SetActive(false);
            });
        }

        public TestGame Game { get; } = new();
        public SceneObject Parent { get; private set; } = null!;
        public Counter ParentCounter { get; private set; } = null!;
        public List<Counter> Children { get; } = [];
    }

    [Fact]
    public void Switching_a_parent_reaches_its_switched_on_children_and_allocates_nothing_once_warm()
    {
        var rig = new Rig();
        // Ten unmeasured rounds let one-time allocations happen before the byte count is taken.
        for (int i = 0; i < 10; i++)
        {
            rig.Parent.SetActive(false);
            rig.Parent.SetActive(true);
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            rig.Parent.SetActive(false);
            rig.Parent.SetActive(true);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The 10 warm-up rounds and the 100 measured ones give 110.
        Assert.Equal(110, rig.ParentCounter.Disables);
        Assert.Equal(110, rig.Children[1].Disables);
        // A child that is off by its own flag hears nothing when its parent switches.
        Assert.Equal(0, rig.Children[2].Disables);
    }

    [Fact]
    public void A_hook_that_adds_a_child_or_switches_a_later_one_off_is_seen_as_the_walk_reaches_it()
    {
        var rig = new Rig();
        Counter? added = null;
        // The ??= adds one child at most, however often the hook runs.
        rig.ParentCounter.OnSwitchedOff = () => added ??= rig.Game.Scene.CreateObject("Late", rig.Parent).Add<Counter>();
        rig.Children[0].OnSwitchedOff = () => rig.Children[1].Owner.SetActive(false);

        rig.Parent.SetActive(false);

        // The child added by the parent's own hook is in the children taken after it, and hears the switch.
        Assert.NotNull(added);
        Assert.Equal(1, added.Disables);
        Assert.Equal(1, rig.Children[0].Disables);
        // Switched off by its sibling before the walk got there: it keeps its own state and hears nothing more.
        Assert.Equal(0, rig.Children[1].Disables);
    }
}
