using System.Numerics;
using Thistlewick.Runtime.Input;
using Thistlewick.Runtime.Scheduling;

namespace Thistlewick.Runtime.Scenes;

/// <summary>
/// One loaded scene: its object tree, its components in creation order, its delayed calls and
/// its parts (physics, tweens, window toggles, cameras: see <see cref="SceneParts"/>). A step
/// runs, in order: the parts at <see cref="StepPoint.Start"/> and <see cref="StepPoint.Input"/>,
/// first-frame hooks, physics-step hooks (creation order), the parts at
/// <see cref="StepPoint.Physics"/> (physics and contact hooks), due delayed calls, the parts at
/// <see cref="StepPoint.Tweens"/>, after-step hooks (animators, particles), then the destroys
/// that fell due.
/// </summary>
public sealed class Scene
{
    public const float FixedStep = 0.02f;

    private readonly List<SceneObject> _objects = [];
    private readonly List<Component> _components = [];
    private readonly StepHookLists _hooks = new();
    private readonly ComponentsByType _byType;
    private readonly ISceneLoader _loader;
    private readonly SceneDestroyer _destroys;
    private readonly HashSet<object> _worldHolds = [];
    private long _nextSequence;
    private int _creationHold;
    private bool _started;

    public Scene(string name, GameServices services, ISceneLoader loader)
    {
        Name = name;
        Services = services;
        _loader = loader;
        _destroys = new SceneDestroyer(this);
        _byType = new ComponentsByType(_components);
        Parts = new SceneParts(this);
    }

    public string Name { get; }
    public GameServices Services { get; }
    public DelayedCalls Calls { get; } = new();

    /// <summary>The systems the scene holds besides its objects, each made by its own folder.</summary>
    public SceneParts Parts { get; }

    /// <summary>This step's keyboard, gamepad and pointer input, written by the host.</summary>
    public InputState Input { get; } = new();

    /// <summary>Seconds of game time since the scene started, in whole steps.</summary>
    public double Time { get; private set; }
    public long StepCount { get; private set; }
    public bool IsUnloaded { get; private set; }

    /// <summary>
    /// True while something holds the world still (an open pause menu): physics, and the steps,
    /// delayed calls and tweens of every component outside the UI, wait; the UI keeps running.
    /// </summary>
    public bool IsWorldPaused => _worldHolds.Count > 0;

    public IReadOnlyList<SceneObject> Objects => _objects;
    public IEnumerable<SceneObject> Roots => _objects.Where(o => o.Parent is null);

    public SceneObject CreateObject(string name, SceneObject? parent = null, Vector2 position = default)
    {
        var obj = new SceneObject(this, name);
        _objects.Add(obj);
        if (parent is not null)
        {
            obj.SetParent(parent, keepWorldPosition: false);
        }

        obj.Position = position;
        return obj;
    }

    /// <summary>Asks the host to replace this scene by another at the end of the step.</summary>
    public void LoadScene(string name) => _loader.RequestLoad(name);

    /// <summary>The first object with this name, active ones first; inactive ones are found too,
    /// so windows that start switched off can still be wired up.</summary>
    public SceneObject? Find(string name)
    {
        SceneObject? inactive = null;
        foreach (SceneObject obj in _objects)
        {
            if (obj.Name != name || obj.IsDestroyed)
            {
                continue;
            }

            if (obj.ActiveInHierarchy)
            {
                return obj;
            }

            inactive ??= obj;
        }

        return inactive;
    }

    /// <summary>The first active object with this tag.</summary>
    public SceneObject? FindWithTag(string tag)
    {
        foreach (SceneObject obj in _objects)
        {
            if (obj.Tag == tag && obj.ActiveInHierarchy)
            {
                return obj;
            }
        }

        return null;
    }

    /// <summary>Every active object with this tag, in creation order.</summary>
    public List<SceneObject> FindAllWithTag(string tag) =>
        _objects.Where(o => o.Tag == tag && o.ActiveInHierarchy).ToList();

    /// <summary>Every live component of a type, active or not, in creation order.</summary>
    public IEnumerable<T> ComponentsOf<T>() where T : class =>
        _byType.Of<T>();

    /// <summary>Copies a template's tree with its components and settings at a position under a parent.</summary>
    public SceneObject Instantiate(SceneObject template, Vector2 position, SceneObject? parent = null)
    {
        _creationHold++;
        List<Component> created;
        SceneObject copy;
        try
        {
            (copy, created) = TemplateCloner.Copy(template, this, parent, position);
        }
        finally
        {
            _creationHold--;
        }

        if (_started)
        {
            ComponentHooks.RunCreation(created);
            _hooks.MarkMaybeReady();
        }

        return copy;
    }

    /// <summary>Destroys an object and everything below it at the end of this step, or after a delay.</summary>
    public void Destroy(SceneObject target, float delaySeconds = 0f)
    {
        if (delaySeconds > 0f)
        {
            _destroys.Later(target, Time + delaySeconds);
        }
        else
        {
            _destroys.AtStepEnd(target);
        }
    }

    /// <summary>Pauses the world until every holder has released it; holding twice with one holder counts once.</summary>
    public void HoldWorld(object holder)
    {
        bool wasPaused = IsWorldPaused;
        _worldHolds.Add(holder);
        if (wasPaused)
        {
            return;
        }

        foreach (Component c in _components.ToList())
        {
            if (c.Created && c.IsActive && !WorldPause.KeepsRunning(c))
            {
                c.OnWorldPaused();
            }
        }
    }

    public void ReleaseWorld(object holder) => _worldHolds.Remove(holder);

    /// <summary>Runs the creation hooks of everything built so far; the scene builder calls this once.</summary>
    public void Start()
    {
        if (_started)
        {
            return;
        }

        _started = true;
        ComponentHooks.RunCreation(_components.ToList());
        _hooks.MarkMaybeReady();
    }

    /// <summary>One fixed step of 0.02 s.</summary>
    public void Step(float dt = FixedStep)
    {
        bool paused = IsWorldPaused;
        Parts.Step(StepPoint.Start, dt, paused);
        Parts.Step(StepPoint.Input, dt, paused);
        _hooks.RunFirstFrames();
        _hooks.RunPhysicsSteps(dt, paused);
        Parts.Step(StepPoint.Physics, dt, paused);

        StepCount++;
        Time = StepCount * (double)dt;
        Calls.Advance(Time, paused ? WorldPause.CallIsFrozen : null, dt);
        Parts.Step(StepPoint.Tweens, dt, paused);
        _hooks.RunAfterSteps(dt, paused);

        Input.EndStep();
        if (_destroys.Flush(Time))
        {
            _components.RemoveAll(c => c.IsDestroyed);
            _byType.Removed();
            _hooks.RemoveDestroyed();
            _objects.RemoveAll(o => o.IsDestroyed);
        }
    }

    /// <summary>The host has put a frame of this scene on screen (a window that came up is now seen).</summary>
    public void FrameShown() => Parts.FrameShown();

    /// <summary>Destroys every object; the host calls this before loading the next scene.</summary>
    public void Unload()
    {
        foreach (SceneObject root in _objects.Where(o => o.Parent is null).ToList())
        {
            _destroys.DestroyNow(root);
        }

        _objects.Clear();
        _components.Clear();
        _byType.Removed();
        _hooks.Clear();
        IsUnloaded = true;
    }

    internal void NotifyActiveChanged(SceneObject root, bool nowActive)
    {
        if (nowActive)
        {
            _hooks.MarkMaybeReady();
        }

        ComponentHooks.ActiveChanged(root, nowActive);
    }

    private long _lastWorldStamp;

    /// <summary>A number no object of this scene had before; see <see cref="SceneObject.WorldStamp"/>.</summary>
    internal long TakeWorldStamp() => ++_lastWorldStamp;

    /// <summary>Counts the changes to which object is below which and which components they carry;
    /// what is worked out from the tree's shape stays good while it holds still.</summary>
    internal long StructureVersion { get; set; }

    /// <summary>How many components were ever added: it changes exactly when there may be new ones to find.</summary>
    internal long ComponentsAdded => _nextSequence;

    internal void RegisterComponent(Component component)
    {
        component.Sequence = _nextSequence++;
        _components.Add(component);
        _hooks.Add(component);
        component.OnAddedToScene();
        if (_started && _creationHold == 0)
        {
            ComponentHooks.RunCreation([component]);
            _hooks.MarkMaybeReady();
        }
    }
}
