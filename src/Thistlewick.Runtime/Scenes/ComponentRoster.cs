namespace Thistlewick.Runtime.Scenes;

/// <summary>
/// A scene part that keeps the components of one kind that joined it, in the order they joined,
/// so what looks for them every step walks a short list instead of the scene. A destroyed
/// component leaves by itself.
/// </summary>
public abstract class ComponentRoster<T> : IScenePart where T : Component
{
    private readonly List<T> _members = [];

    public IReadOnlyList<T> All => _members;

    /// <summary>Adds the component unless it is on the roster already.</summary>
    public void Add(T member)
    {
        if (!_members.Contains(member))
        {
            _members.Add(member);
        }
    }

    public void Remove(T member) => _members.Remove(member);

    void IScenePart.ComponentEnded(Component component)
    {
        if (component is T member)
        {
            _members.Remove(member);
        }
    }
}
