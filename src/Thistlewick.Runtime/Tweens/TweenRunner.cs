using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Runtime.Tweens;

/// <summary>
/// Advances the scene's tweens once per step, in the order they were started, so when two
/// tweens write the same value the one started last wins. A tween started during the advance
/// (from a completion callback) first moves on the next step. A restarted tween takes a new
/// place at the end, as a freshly started one would; its old place is skipped and dropped.
/// </summary>
public sealed class TweenRunner : IScenePart
{
    private static readonly Predicate<Entry> Finished = static entry => !entry.IsCurrent || !entry.Tween.IsActive;
    private readonly List<Entry> _tweens = [];

    /// <summary>Tweens still running or paused.</summary>
    public int ActiveCount
    {
        get
        {
            int count = 0;
            foreach (Entry entry in _tweens)
            {
                count += entry.IsCurrent && entry.Tween.IsActive ? 1 : 0;
            }

            return count;
        }
    }

    StepPoint? IScenePart.StepsAt => StepPoint.Tweens;

    void IScenePart.Step(float dt, bool worldPaused) => Advance(dt, worldPaused ? WorldPause.IsFrozen : null);

    void IScenePart.ComponentEnded(Component component) => KillAllOf(component);

    internal T Add<T>(T tween) where T : Tween
    {
        if (tween.Owner.IsDestroyed)
        {
            // Nothing would ever kill it again.
            tween.Kill();
            return tween;
        }

        _tweens.Add(new Entry(tween, tween.Run));
        return tween;
    }

    /// <summary>Moves every tween on by a step, except those of <paramref name="frozen"/> owners (the paused world's).</summary>
    internal void Advance(float dt, Func<Component, bool>? frozen = null)
    {
        int count = _tweens.Count;
        for (int i = 0; i < count; i++)
        {
            Entry entry = _tweens[i];
            if (entry.IsCurrent && (frozen is null || !frozen(entry.Tween.Owner)))
            {
                entry.Tween.Advance(dt);
            }
        }

        _tweens.RemoveAll(Finished);
    }

    internal void KillAllOf(Component owner)
    {
        foreach (Entry entry in _tweens)
        {
            if (entry.Tween.Owner == owner)
            {
                entry.Tween.Kill();
            }
        }
    }

    /// <summary>A tween's place in the order, for the run it was given when it took the place.</summary>
    private readonly record struct Entry(Tween Tween, int Run)
    {
        public bool IsCurrent => Run == Tween.Run;
    }
}
