using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Runtime.Tweens;

/// <summary>
/// Advances the scene's tweens once per step, in the order they were started, so when two
/// tweens write the same value the one started last wins. A tween started during the advance
/// (from a completion callback) first moves on the next step.
/// </summary>
public sealed class TweenRunner
{
    private static readonly Predicate<Tween> Finished = static tween => !tween.IsActive;
    private readonly List<Tween> _tweens = [];

    /// <summary>Tweens still running or paused.</summary>
    public int ActiveCount
    {
        get
        {
            int count = 0;
            foreach (Tween tween in _tweens)
            {
                count += tween.IsActive ? 1 : 0;
            }

            return count;
        }
    }

    internal T Add<T>(T tween) where T : Tween
    {
        if (tween.Owner.IsDestroyed)
        {
            // Nothing would ever kill it again.
            tween.Kill();
            return tween;
        }

        _tweens.Add(tween);
        return tween;
    }

    /// <summary>Moves every tween on by a step, except those of <paramref name="frozen"/> owners (the paused world's).</summary>
    internal void Advance(float dt, Func<Component, bool>? frozen = null)
    {
        int count = _tweens.Count;
        for (int i = 0; i < count; i++)
        {
            if (frozen is null || !frozen(_tweens[i].Owner))
            {
                _tweens[i].Advance(dt);
            }
        }

        _tweens.RemoveAll(Finished);
    }

    internal void KillAllOf(Component owner)
    {
        foreach (Tween tween in _tweens)
        {
            if (tween.Owner == owner)
            {
                tween.Kill();
            }
        }
    }
}
