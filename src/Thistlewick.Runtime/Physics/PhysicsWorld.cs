using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Runtime.Physics;

/// <summary>
/// The scene's 2D physics. One step: apply the colliders switched on or off since the last step,
/// move the bodies against the solids, find overlapping pairs (sweep and prune), then send the
/// contact hooks: ends first, then begins and stays, then collision begins. Hooks may switch
/// colliders, objects and bodies on or off or destroy them; those changes take effect at the
/// next step, so nothing the step walks over changes under it. A steady step allocates nothing.
/// </summary>
public sealed class PhysicsWorld(Scene scene) : IScenePart
{
    /// <summary>Solids this close count as touching for collision begins.</summary>
    internal const float TouchMargin = 1e-3f;

    private readonly List<Collider> _members = [];
    private readonly HashSet<Collider> _memberSet = [];
    private readonly List<Collider> _changed = [];
    private readonly List<Collider> _solids = [];
    private readonly List<RigidBody> _bodies = [];
    private readonly List<ColliderShape> _walls = [];
    private readonly SweepAndPrune _broadPhase = new(TouchMargin);
    private readonly PairTracker _contacts = new(forCollisions: false);
    private readonly PairTracker _collisions = new(forCollisions: true);

    public Scene Scene { get; } = scene;

    /// <summary>Colliders taking part in physics as of the last step.</summary>
    public int ColliderCount => _members.Count;

    internal void MarkChanged(Collider collider) => _changed.Add(collider);

    internal void Remove(Collider collider) => collider.Leave();

    internal void AddBody(RigidBody body)
    {
        if (!_bodies.Contains(body))
        {
            _bodies.Add(body);
        }
    }

    internal void RemoveBody(RigidBody body) => _bodies.Remove(body);

    StepPoint? IScenePart.StepsAt => StepPoint.Physics;

    // A paused world's bodies stand still and its contacts wait: nothing overlaps anew meanwhile.
    void IScenePart.Step(float dt, bool worldPaused)
    {
        if (!worldPaused)
        {
            Step(dt);
        }
    }

    void IScenePart.ComponentEnded(Component component)
    {
        if (component is Collider collider)
        {
            Remove(collider);
        }
    }

    internal void Step(float dt)
    {
        ApplyChanges();
        MoveBodies(dt);
        RefreshShapes();
        FindPairs();
        SendContactHooks();
        _contacts.Advance();
        _collisions.Advance();
    }

    private void ApplyChanges()
    {
        for (int i = 0; i < _changed.Count; i++)
        {
            Collider collider = _changed[i];
            if (collider.IsLive)
            {
                if (_memberSet.Add(collider))
                {
                    _members.Add(collider);
                }
            }
            else if (_memberSet.Remove(collider))
            {
                _members.Remove(collider);
            }
        }

        _changed.Clear();
    }

    private void MoveBodies(float dt)
    {
        _solids.Clear();
        for (int i = 0; i < _members.Count; i++)
        {
            if (!_members[i].IsTrigger)
            {
                _solids.Add(_members[i]);
            }
        }

        for (int i = 0; i < _bodies.Count; i++)
        {
            if (_bodies[i].IsActive)
            {
                BodyMover.Move(_bodies[i], _solids, _walls, dt);
            }
        }
    }

    private void RefreshShapes()
    {
        for (int i = 0; i < _members.Count; i++)
        {
            Collider collider = _members[i];
            collider.Shape = collider.CurrentShape();
            collider.RefreshAttachedBody();
        }

        _broadPhase.Sort(_members);
    }

    private void FindPairs()
    {
        foreach ((int first, int second) in _broadPhase.FindCandidates(_members.Count))
        {
            Collider a = _members[first];
            Collider b = _members[second];
            if (a.Owner == b.Owner || (a.AttachedBody is not null && a.AttachedBody == b.AttachedBody))
            {
                continue;
            }

            if (a.IsTrigger || b.IsTrigger)
            {
                if (a.Shape.Overlaps(b.Shape, 0f))
                {
                    _contacts.Add(PairKey.Of(a, b));
                }
            }
            else if ((a.AttachedBody is not null || b.AttachedBody is not null) && a.Shape.Overlaps(b.Shape, TouchMargin))
            {
                _collisions.Add(PairKey.Of(a, b));
            }
        }
    }

    private void SendContactHooks()
    {
        PairList ended = _contacts.Previous;
        for (int i = 0; i < ended.Count; i++)
        {
            if (!ended.IsStillPresent(i))
            {
                SendBothSides(ended.KeyAt(i), ContactEvent.End);
            }
        }

        PairList contacts = _contacts.Current;
        for (int i = 0; i < contacts.Count; i++)
        {
            SendBothSides(contacts.KeyAt(i), contacts.WasPresent(i) ? ContactEvent.Stay : ContactEvent.Begin);
        }

        PairList collisions = _collisions.Current;
        for (int i = 0; i < collisions.Count; i++)
        {
            if (!collisions.WasPresent(i))
            {
                SendBothSides(collisions.KeyAt(i), ContactEvent.CollisionBegin);
            }
        }
    }

    private static void SendBothSides(PairKey pair, ContactEvent kind)
    {
        ContactDispatcher.Send(pair.First, pair.Second, kind);
        ContactDispatcher.Send(pair.Second, pair.First, kind);
    }
}
