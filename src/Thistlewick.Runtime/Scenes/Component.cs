using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Thistlewick.Runtime.Scheduling;
using Thistlewick.Runtime.Storage;

namespace Thistlewick.Runtime.Scenes;

/// <summary>
/// Behaviour attached to a <see cref="SceneObject"/>. The engine calls the hooks; a component
/// never loops by itself. Order of the hooks for one component:
/// <list type="number">
/// <item><see cref="OnCreate"/>: once, after every object of the scene exists (also for objects
/// that start switched off), in the order the scene builder added the components. Components of
/// a template copy get it at the moment of the copy.</item>
/// <item><see cref="OnEnable"/>: right after <see cref="OnCreate"/> when the object is active,
/// and every time the object becomes active in the hierarchy.</item>
/// <item><see cref="OnFirstFrame"/>: once, at the start of the first step in which the object is active.</item>
/// <item><see cref="OnPhysicsStep"/>: every fixed step (0.02 s) while active, in creation order;
/// then physics and its contact hooks (for components that listen for contacts), then due
/// delayed calls, then tweens and animations.</item>
/// <item><see cref="OnDisable"/> when switched off; <see cref="OnDestroy"/> once when destroyed
/// (also when its scene is unloaded).</item>
/// </list>
/// Operations, hooks and reference fields are found by name; <see cref="ComponentMembers"/>
/// keeps them through trimming.
/// </summary>
[DynamicallyAccessedMembers(ComponentMembers.FoundByName)]
public abstract class Component : IOperationTarget
{
    private SceneObject? _owner;
    private OperationCalls? _operations;

    public SceneObject Owner => _owner ?? throw new InvalidOperationException("The component is not attached.");
    public Scene Scene => Owner.Scene;
    public GameServices Services => Scene.Services;
    public ISaveStore Store => Scene.Services.Store;

    /// <summary>Creation order within the scene; the engine calls components in this order.</summary>
    internal long Sequence { get; set; }
    internal bool Created { get; set; }

    /// <summary>Which per-step and contact hooks this component's type overrides, set when it is added to an object.</summary>
    internal OwnHooks OwnHooks { get; set; }
    internal bool FirstFrameDone { get; set; }
    public bool IsDestroyed { get; internal set; }
    public bool IsAttached => _owner is not null;

    /// <summary>True while the component's object is active in the hierarchy and not destroyed.</summary>
    public bool IsActive => _owner is not null && !IsDestroyed && _owner.ActiveInHierarchy;

    internal void Attach(SceneObject owner)
    {
        if (_owner is not null)
        {
            throw new InvalidOperationException($"{GetType().Name} is already attached to '{_owner.Name}'.");
        }

        _owner = owner;
    }

    internal void Detach() => _owner = null;

    /// <summary>This component's type with the annotation that keeps its named members: asked for
    /// here, the trimmer sees it also from generic code whose parameter is only constrained to components.</summary>
    [DynamicallyAccessedMembers(ComponentMembers.FoundByName)]
    internal Type KeptType => GetType();

    /// <summary>True for components outside the UI that must still run while the world is paused
    /// (the key that closes the pause menu, the focus of its buttons).</summary>
    protected internal virtual bool RunsWhileWorldPaused => false;

    /// <summary>Once when the world pauses, for components that then stand still: stop what would
    /// go on by itself meanwhile (a looping footstep sound, a velocity).</summary>
    protected internal virtual void OnWorldPaused() { }

    protected internal virtual void OnCreate() { }
    protected internal virtual void OnFirstFrame() { }
    protected internal virtual void OnPhysicsStep(float dt) { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    /// <summary>Runtime-level hook as the component is added to its object, before any other:
    /// what the scene's parts must know of from the start (cameras) registers here.</summary>
    internal virtual void OnAddedToScene() { }

    /// <summary>Runtime-level hook after the step's tweens: animators and particles advance here.</summary>
    protected internal virtual void OnAfterStep(float dt) { }

    /// <summary>
    /// Called on the copy after a template copy; the copy's fields start as the template's
    /// (references into the template tree already point at the copies). Components with
    /// mutable collections or per-instance state make their own copies here.
    /// </summary>
    protected internal virtual void OnCopied() { }

    /// <summary>Shallow copy of the settings; the template cloner remaps references afterwards.</summary>
    internal Component CloneForCopy()
    {
        var copy = (Component)MemberwiseClone();
        copy._owner = null;
        // The copy's operations are bound to the copy, not to the template.
        copy._operations = null;
        copy.Created = false;
        copy.FirstFrameDone = false;
        copy.IsDestroyed = false;
        return copy;
    }

    /// <summary>Has one of this component's own operations, named by string, called after a delay.
    /// The call runs even if the object is switched off meanwhile; destroying the component cancels it.</summary>
    public void CallLater(string operation, float delaySeconds) =>
        Scene.Calls.Schedule(this, operation, delaySeconds);

    /// <summary>Has one of this component's own operations called after a delay, as <see cref="CallLater(string, float)"/>
    /// does, with the operation itself instead of its name (the name is kept for what is pending).</summary>
    public void CallLater(Action operation, float delaySeconds, [CallerArgumentExpression(nameof(operation))] string name = "") =>
        Scene.Calls.Schedule(this, operation, OperationName(name), delaySeconds);

    /// <summary>"hero.Retry" and "Retry" both name the operation Retry.</summary>
    private static string OperationName(string expression) => expression[(expression.LastIndexOf('.') + 1)..];

    /// <summary>Runs one of this component's parameterless operations by name (buttons, animation events, delayed calls).</summary>
    public bool Invoke(string operation) => (_operations ??= new OperationCalls(this)).Invoke(operation);

    bool IOperationTarget.HasOperation(string operation) => OperationTable.Has(KeptType, operation);
}
