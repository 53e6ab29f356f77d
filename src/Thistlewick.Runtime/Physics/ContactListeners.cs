using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Runtime.Physics;

/// <summary>
/// The components of one object that listen for contacts, in the object's order. Hundreds of
/// contacts stay every step and most objects have no listener, so a collider or body keeps its
/// object's list and looks again only after components were added or removed or objects moved
/// under others somewhere in the scene.
/// </summary>
internal sealed class ContactListeners
{
    private readonly List<Component> _found = [];

    // One more than the scene's structure version at the last look, so a fresh list always looks.
    private long _lookedAt;

    public IReadOnlyList<Component> Of(SceneObject target)
    {
        long version = target.Scene.StructureVersion + 1;
        if (version != _lookedAt)
        {
            _found.Clear();
            foreach (Component component in target.Components)
            {
                if (component is IContactListener)
                {
                    _found.Add(component);
                }
            }

            _lookedAt = version;
        }

        return _found;
    }
}
