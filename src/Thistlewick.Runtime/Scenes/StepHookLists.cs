namespace Thistlewick.Runtime.Scenes;

/// <summary>
/// The components each per-step hook has to visit, in creation order: those still waiting for
/// their first frame, and those whose type really has a physics-step or after-step hook. A scene
/// holds thousands of components (every dungeon floor's monsters among them) and only a few
/// hundred do anything per step, so the step walks these short lists instead of all of them.
/// </summary>
internal sealed class StepHookLists
{
    private readonly List<Component> _awaitingFirstFrame = [];
    private readonly List<Component> _physicsStep = [];
    private readonly List<Component> _afterStep = [];

    // A component waiting for its first frame can only become ready by being added, created or
    // switched on; until one of those happens the waiting list (every switched-off dungeon floor
    // among it) has nothing new to offer and is not walked.
    private bool _maybeReady;

    /// <summary>Something may have become ready for its first frame: an object was switched on.</summary>
    public void MarkMaybeReady() => _maybeReady = true;

    public void Add(Component component)
    {
        _awaitingFirstFrame.Add(component);
        _maybeReady = true;
        if ((component.OwnHooks & OwnHooks.PhysicsStep) != 0)
        {
            _physicsStep.Add(component);
        }

        if ((component.OwnHooks & OwnHooks.AfterStep) != 0)
        {
            _afterStep.Add(component);
        }
    }

    /// <summary>First-frame hooks of the components that are created and active by now.</summary>
    public void RunFirstFrames()
    {
        if (!_maybeReady)
        {
            return;
        }

        // Cleared before the walk: what a first-frame hook switches on is looked at next step.
        _maybeReady = false;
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
}
