using System.Numerics;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Runtime.Physics;

/// <summary>
/// Moves its object by <see cref="Velocity"/> every physics step and stops it at solid colliders,
/// one axis at a time so it slides along walls. Its shape is the solid colliders on its own
/// object; trigger colliders on it or below it (sensors) report their contacts to its object.
/// </summary>
public sealed class RigidBody : Component
{
    /// <summary>Units per second.</summary>
    public Vector2 Velocity { get; set; }

    private ContactListeners? _listeners;

    /// <summary>The contact listeners of the body's object (which hear its child colliders' contacts), kept between steps.</summary>
    internal ContactListeners Listeners => _listeners ??= new ContactListeners();

    protected internal override void OnEnable() => Scene.Physics.AddBody(this);

    protected internal override void OnDisable() => Scene.Physics.RemoveBody(this);

    /// <summary>A copy looks for its own object's listeners, not the template's.</summary>
    protected internal override void OnCopied()
    {
        base.OnCopied();
        _listeners = null;
    }

    /// <summary>The nearest body on this object or above it, if any.</summary>
    internal static RigidBody? FindFor(SceneObject obj)
    {
        for (SceneObject? walk = obj; walk is not null; walk = walk.Parent)
        {
            RigidBody? body = walk.Get<RigidBody>();
            if (body is not null)
            {
                return body;
            }
        }

        return null;
    }
}
