using System.Collections.Concurrent;
using System.Reflection;

namespace Thistlewick.Runtime.Scenes;

/// <summary>
/// The components each per-step hook has to visit, in creation order: those still waiting for
/// their first frame, and those whose type really has a physics-step or after-step hook. A scene
/// holds thousands of components (every dungeon floor's monsters among them) and only a few
/// hundred do anything per step, so the step walks these short lists instead of all of them.
/// </summary>
internal sealed class StepHookLists
{
    private static readonly ConcurrentDictionary<Type, (bool Physics, bool After)> Overrides = new();

    private readonly List<Component> _awaitingFirstFrame = [];
    private readonly List<Component> _physicsStep = [];
    private readonly List<Component> _afterStep = [];

    public void Add(Component component)
    {
        _awaitingFirstFrame.Add(component);
        (bool physics, bool after) = Overrides.GetOrAdd(component.GetType(), static type => (HasOwn(type, nameof(Component.OnPhysicsStep)), HasOwn(type, nameof(Component.OnAfterStep))));
        if (physics)
        {
            _physicsStep.Add(component);
        }

        if (after)
        {
            _afterStep.Add(component);
        }
    }

    /// <summary>First-frame hooks of the components that are created and active by now.</summary>
    public void RunFirstFrames()
    {
        int count = _awaitingFirstFrame.Count;
        bool anyDone = false;
        for (int i = 0; i < count; i++)
        {
            Component c = _awaitingFirstFrame[i];
            if (!c.FirstFrameDone && c.Created && c.IsActive)
            {
                c.FirstFrameDone = true;
                c.OnFirstFrame();
                anyDone = true;
            }
        }

        if (anyDone)
        {
            _awaitingFirstFrame.RemoveAll(static c => c.FirstFrameDone);
        }
    }

    /// <summary>Physics-step hooks; while the world is paused only of what keeps running through a pause.</summary>
    public void RunPhysicsSteps(float dt, bool worldPaused)
    {
        int count = _physicsStep.Count;
        for (int i = 0; i < count; i++)
        {
            Component c = _physicsStep[i];
            if (c.FirstFrameDone && c.IsActive && (!worldPaused || WorldPause.KeepsRunning(c)))
            {
                c.OnPhysicsStep(dt);
            }
        }
    }

    public void RunAfterSteps(float dt, bool worldPaused)
    {
        int count = _afterStep.Count;
        for (int i = 0; i < count; i++)
        {
            Component c = _afterStep[i];
            if (c.Created && c.IsActive && (!worldPaused || WorldPause.KeepsRunning(c)))
            {
                c.OnAfterStep(dt);
            }
        }
    }

    public void RemoveDestroyed()
    {
        _awaitingFirstFrame.RemoveAll(static c => c.IsDestroyed);
        _physicsStep.RemoveAll(static c => c.IsDestroyed);
        _afterStep.RemoveAll(static c => c.IsDestroyed);
    }

    public void Clear()
    {
        _awaitingFirstFrame.Clear();
        _physicsStep.Clear();
        _afterStep.Clear();
    }

    private static bool HasOwn(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)?.DeclaringType != typeof(Component);
}
