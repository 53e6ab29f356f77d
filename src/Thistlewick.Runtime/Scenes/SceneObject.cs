using System.Numerics;

namespace Thistlewick.Runtime.Scenes;

/// <summary>
/// One node of a scene tree: a name, a tag, an active flag, a parent and children, a position
/// and a scale (no rotation). Behaviour lives in the <see cref="Component"/>s attached to it.
/// Positions are world positions; a child moves with its parent and inherits its scale.
/// </summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private bool _activeSelf = true;
    // Whether every object above is active and alive, kept up to date by whatever changes the
    // chain, so the step's many active checks read one flag instead of walking to the root.
    private bool _aboveActive = true;
    private bool _isDestroyed;

    internal SceneObject(Scene scene, string name)
    {
        Scene = scene;
        Name = name;
        _worldStamp = scene.TakeWorldStamp();
    }

    public Scene Scene { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;
    public bool IsDestroyed
    {
        get => _isDestroyed;
        internal set
        {
            _isDestroyed = value;
            RefreshBelow();
        }
    }

    /// <summary>Drawing order among siblings of the same layer; larger draws later.</summary>
    public int SortOrder { get; set; }

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy => _activeSelf && _aboveActive && !_isDestroyed;

    /// <summary>Switches the object on or off; components below it get their enable or disable hook.</summary>
    public void SetActive(bool active)
    {
        if (_activeSelf == active)
        {
            return;
        }

        bool wasActive = ActiveInHierarchy;
        _activeSelf = active;
        RefreshBelow();
        bool isActive = ActiveInHierarchy;
        if (wasActive != isActive)
        {
            Scene.NotifyActiveChanged(this, isActive);
        }
    }

    public T? Get<T>() where T : class
    {
        foreach (Component component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"'{Name}' carries no {typeof(T).Name}.");

    /// <summary>The first component of type T on this object or any object below it, active or not.</summary>
    public T? GetInChildren<T>() where T : class
    {
        T? own = Get<T>();
        if (own is not null)
        {
            return own;
        }

        foreach (SceneObject child in _children)
        {
            T? found = child.GetInChildren<T>();
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    public SceneObject? Child(string name)
    {
        foreach (SceneObject child in _children)
        {
            if (child.Name == name)
            {
                return child;
            }
        }

        return null;
    }

    public SceneObject Child(int index) => _children[index];

    /// <summary>Searches the whole subtree below this object by name, depth first.</summary>
    public SceneObject? Descendant(string name)
    {
        foreach (SceneObject child in _children)
        {
            if (child.Name == name)
            {
                return child;
            }

            SceneObject? deeper = child.Descendant(name);
            if (deeper is not null)
            {
                return deeper;
            }
        }

        return null;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        component.OwnHooks = OwnHookTable.Of(component.KeptType);
        _components.Add(component);
        Scene.StructureVersion++;
        Scene.RegisterComponent(component);
        return component;
    }

    /// <summary>Moves this object under a new parent, keeping its world position.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPosition = true)
    {
        if (parent == this || (parent is not null && parent.IsBelow(this)))
        {
            throw new InvalidOperationException($"'{Name}' cannot be placed under itself.");
        }

        bool wasActive = ActiveInHierarchy;
        Vector2 world = Position;
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        Scene.StructureVersion++;
        MarkWorldStale();
        RefreshAbove();
        if (keepWorldPosition)
        {
            Position = world;
        }

        bool isActive = ActiveInHierarchy;
        if (wasActive != isActive)
        {
            Scene.NotifyActiveChanged(this, isActive);
        }
    }

    public bool IsBelow(SceneObject ancestor)
    {
        for (SceneObject? walk = Parent; walk is not null; walk = walk.Parent)
        {
            if (walk == ancestor)
            {
                return true;
            }
        }

        return false;
    }

    internal void DetachFromParent()
    {
        Parent?._children.Remove(this);
        Parent = null;
        Scene.StructureVersion++;
        MarkWorldStale();
        RefreshAbove();
    }

    private void RefreshAbove()
    {
        bool above = Parent is null || Parent.ActiveInHierarchy;
        if (above != _aboveActive)
        {
            _aboveActive = above;
            RefreshBelow();
        }
    }

    // A child whose own view of the chain does not change keeps its whole subtree as it was.
    private void RefreshBelow()
    {
        foreach (SceneObject child in _children)
        {
            child.RefreshAbove();
        }
    }

    internal void RemoveComponent(Component component)
    {
        _components.Remove(component);
        Scene.StructureVersion++;
    }

    public override string ToString() => $"{Name} [{Tag}]";
}
