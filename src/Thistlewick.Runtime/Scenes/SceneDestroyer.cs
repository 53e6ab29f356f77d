namespace Thistlewick.Runtime.Scenes;

/// <summary>
/// Destroys objects at step boundaries, so nothing disappears under a component in the middle of
/// a step: requests made during a step take effect when it ends, delayed ones once their time
/// has come. Destroying ends an object's hooks and delayed calls, and tells the scene's parts (tweens, contacts).
/// </summary>
internal sealed class SceneDestroyer(Scene scene)
{
    // Steps add up 0.02 s in doubles; a hair of slack lets a 1 s delay land on its 50th step.
    private const double DueSlack = 5e-7;

    private readonly List<(SceneObject Target, double DueAt)> _delayed = [];
    private readonly List<SceneObject> _pending = [];

    public void AtStepEnd(SceneObject target)
    {
        if (!_pending.Contains(target))
        {
            _pending.Add(target);
        }
    }

    public void Later(SceneObject target, double dueAt) => _delayed.Add((target, dueAt));

    /// <summary>Carries out what is due at the end of the step ending at <paramref name="now"/>; true when anything went.</summary>
    public bool Flush(double now)
    {
        for (int i = _delayed.Count - 1; i >= 0; i--)
        {
            if (_delayed[i].DueAt <= now + DueSlack)
            {
                AtStepEnd(_delayed[i].Target);
                _delayed.RemoveAt(i);
            }
        }

        if (_pending.Count == 0)
        {
            return false;
        }

        List<SceneObject> batch = [.. _pending];
        _pending.Clear();
        foreach (SceneObject target in batch)
        {
            DestroyNow(target);
        }

        return true;
    }

    public void DestroyNow(SceneObject target)
    {
        if (target.IsDestroyed)
        {
            return;
        }

        bool wasActive = target.ActiveInHierarchy;
        foreach (SceneObject child in target.Children.ToList())
        {
            DestroyNow(child);
        }

        foreach (Component c in target.Components.ToList())
        {
            if (!c.IsDestroyed)
            {
                End(c, wasActive);
            }
        }

        target.IsDestroyed = true;
        target.DetachFromParent();
    }

    private void End(Component c, bool wasActive)
    {
        if (wasActive && c.Created)
        {
            c.OnDisable();
        }

        if (c.Created)
        {
            c.OnDestroy();
        }

        c.IsDestroyed = true;
        scene.Calls.CancelAll(c);
        scene.Parts.ComponentEnded(c);
    }
}
