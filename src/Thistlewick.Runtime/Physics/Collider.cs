using System.Numerics;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Runtime.Physics;

/// <summary>
/// A 2D collider on an object: a trigger (contacts) or solid (blocks bodies and collides).
/// It takes part in physics while it is enabled and its object is active; switching it off,
/// deactivating or destroying its object, or changing it between trigger and solid ends its
/// contacts at the next physics step. Contact hooks go to every active component of its
/// object and of the nearest object above it that carries a <see cref="RigidBody"/>.
/// </summary>
public abstract partial class Collider : Component
{
    private bool _isTrigger;
    private bool _enabled = true;
    private Vector2 _offset;

    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            if (_isTrigger != value)
            {
                _isTrigger = value;
                Epoch++;
            }
        }
    }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }

            _enabled = value;
            if (!value)
            {
                Epoch++;
            }

            NotifyWorld();
        }
    }

    /// <summary>Centre offset from the object's position, in the object's scaled units.</summary>
    public Vector2 Offset
    {
        get => _offset;
        set
        {
            _offset = value;
            ForgetShape();
        }
    }

    /// <summary>The other collider's object tag; what the game compares in its contact hooks.</summary>
    public string Tag => Owner.Tag;

    /// <summary>Counts the times this collider left physics or changed kind; part of its pair keys.</summary>
    internal int Epoch { get; private set; }

    /// <summary>This step's world shape, refreshed by the world before pairs are found.</summary>
    internal ColliderShape Shape { get; set; }

    /// <summary>The body this collider belongs to (own object or nearest above), as of the last step.</summary>
    internal RigidBody? AttachedBody { get; private set; }

    /// <summary>Where this collider's trigger and solid pairs start in the pair lists; kept by <see cref="PairTracker"/>.</summary>
    internal PairChain ContactChain;
    internal PairChain CollisionChain;

    // The tree's shape when the body was last looked for: bodies come and go only with it.
    private long _bodyFoundAt = -1;
    private ContactListeners? _listeners;

    /// <summary>The contact listeners of the collider's object, kept between steps.</summary>
    internal ContactListeners Listeners => _listeners ??= new ContactListeners();

    /// <summary>True when the collider should take part in this step.</summary>
    internal bool IsLive => Created && Enabled && IsActive;

    /// <summary>Works out the world shape for the object's current position and scale; <see cref="CurrentShape"/> keeps it.</summary>
    internal abstract ColliderShape ComputeShape();

    internal Vector2 WorldCenter()
    {
        Vector3 scale = Owner.WorldScale;
        return Owner.Position + (Offset * new Vector2(scale.X, scale.Y));
    }

    /// <summary>Looks for the body again if objects were moved under others or components added or removed since the last look.</summary>
    internal void RefreshAttachedBody()
    {
        long version = Scene.StructureVersion;
        if (version != _bodyFoundAt)
        {
            AttachedBody = RigidBody.FindFor(Owner);
            _bodyFoundAt = version;
        }
    }

    internal void Leave()
    {
        Epoch++;
        NotifyWorld();
    }

    protected internal sealed override void OnEnable() => NotifyWorld();

    protected internal sealed override void OnDisable() => Leave();

    protected internal sealed override void OnDestroy() => Leave();

    private void NotifyWorld()
    {
        if (IsAttached)
        {
            Scene.Physics.MarkChanged(this);
        }
    }
}
