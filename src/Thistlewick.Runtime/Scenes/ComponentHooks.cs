using System.Buffers;

namespace Thistlewick.Runtime.Scenes;

/// <summary>The creation and on/off hooks of components, in the order the engine promises them.</summary>
internal static class ComponentHooks
{
    /// <summary>Creation hooks for all given components first, then the enable hooks of the active ones,
    /// so every component can find its partners before anything reacts to being switched on.</summary>
    public static void RunCreation(List<Component> components)
    {
        foreach (Component c in components)
        {
            if (!c.Created && !c.IsDestroyed)
            {
                c.Created = true;
                c.OnCreate();
            }
        }

        foreach (Component c in components)
        {
            if (c.Created && c.IsActive)
            {
                c.OnEnable();
            }
        }
    }

    /// <summary>Enable or disable hooks below an object whose own flag changed; children switched off
    /// themselves keep their state and hear nothing. Each object's components, and then its
    /// children, are taken as they are when it is reached, so a hook that adds or removes some
    /// changes nothing in the walk under way. Objects are switched on and off all through play,
    /// so the walk borrows its snapshots from a pool instead of making lists.</summary>
    public static void ActiveChanged(SceneObject root, bool nowActive)
    {
        RunHooks(root, nowActive);
        int count = root.Children.Count;
        SceneObject[] children = Snapshot(root.Children);
        try
        {
            for (int i = 0; i < count; i++)
            {
                if (children[i].ActiveSelf)
                {
                    ActiveChanged(children[i], nowActive);
                }
            }
        }
        finally
        {
            ArrayPool<SceneObject>.Shared.Return(children, clearArray: true);
        }
    }

    private static void RunHooks(SceneObject obj, bool nowActive)
    {
        int count = obj.Components.Count;
        Component[] components = Snapshot(obj.Components);
        try
        {
            for (int i = 0; i < count; i++)
            {
                Component c = components[i];
                if (!c.Created || c.IsDestroyed)
                {
                    continue;
                }

                if (nowActive)
                {
                    c.OnEnable();
                }
                else
                {
                    c.OnDisable();
                }
            }
        }
        finally
        {
            ArrayPool<Component>.Shared.Return(components, clearArray: true);
        }
    }

    private static T[] Snapshot<T>(IReadOnlyList<T> items)
    {
        T[] copy = ArrayPool<T>.Shared.Rent(items.Count);
        for (int i = 0; i < items.Count; i++)
        {
            copy[i] = items[i];
        }

        return copy;
    }
}
