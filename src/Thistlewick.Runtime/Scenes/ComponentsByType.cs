namespace Thistlewick.Runtime.Scenes;

/// <summary>
/// The components of each type the game looks up (buttons, action keys, window toggles), in
/// creation order. A scene holds thousands of components and a few types are asked for every
/// step, so each type's list is kept: components added since the last look are taken from the
/// end of the scene's list, and the lists are made afresh only after destroyed components left it.
/// </summary>
internal sealed class ComponentsByType(List<Component> all)
{
    private readonly Dictionary<Type, KeptList> _lists = [];
    private long _removals;

    /// <summary>The scene's list lost components; every kept list is made afresh at its next look.</summary>
    public void Removed() => _removals++;

    /// <summary>Every live component of the type when the walk begins, each checked for being destroyed as the walk reaches it.</summary>
    public IEnumerable<T> Of<T>() where T : class
    {
        List<Component> items = ListOf<T>();
        int count = items.Count;
        for (int i = 0; i < count; i++)
        {
            Component component = items[i];
            if (!component.IsDestroyed)
            {
                yield return (T)(object)component;
            }
        }
    }

    private List<Component> ListOf<T>() where T : class
    {
        if (!_lists.TryGetValue(typeof(T), out KeptList? kept))
        {
            kept = new KeptList();
            _lists[typeof(T)] = kept;
        }

        if (kept.Removals != _removals)
        {
            kept.Items.Clear();
            kept.LookedUpTo = 0;
            kept.Removals = _removals;
        }

        for (int i = kept.LookedUpTo; i < all.Count; i++)
        {
            if (all[i] is T)
            {
                kept.Items.Add(all[i]);
            }
        }

        kept.LookedUpTo = all.Count;
        return kept.Items;
    }

    private sealed class KeptList
    {
        public List<Component> Items { get; } = [];
        public int LookedUpTo { get; set; }
        public long Removals { get; set; }
    }
}
