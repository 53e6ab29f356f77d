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
    /// themselves keep their state and hear nothing.</summary>
    public static void ActiveChanged(SceneObject root, bool nowActive)
    {
        foreach (SceneObject obj in SubtreeWhoseStateFollows(root))
        {
            foreach (Component c in obj.Components.ToList())
            {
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
    }

    private static IEnumerable<SceneObject> SubtreeWhoseStateFollows(SceneObject root)
    {
        yield return root;
        foreach (SceneObject child in root.Children.ToList())
        {
            if (!child.ActiveSelf)
            {
                continue;
            }

            foreach (SceneObject below in SubtreeWhoseStateFollows(child))
            {
                yield return below;
            }
        }
    }
}
