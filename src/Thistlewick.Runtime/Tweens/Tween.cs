using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Runtime.Tweens;

/// <summary>
/// A running change of one value over time, owned by the component that started it (destroying
/// that component kills it). It waits its delay, then reads the value it starts from and eases
/// it towards the end value. Only the tween's own starter reuses a handle (see
/// <see cref="Tweening.Restart"/>); otherwise a kept handle can be killed at any time without
/// touching another tween.
/// </summary>
public abstract class Tween
{
    private Action? _onComplete;
    private double _elapsed;
    private bool _started;

    private protected Tween(Component owner, float duration)
    {
        Owner = owner;
        Duration = float.IsFinite(duration) ? Math.Max(0f, duration) : 0f;
    }

    public Component Owner { get; }
    public float Duration { get; }
    public float Delay { get; private set; }
    public Ease Ease { get; private set; } = Ease.OutQuad;

    /// <summary>Passes to play; -1 plays for ever.</summary>
    public int Loops { get; private set; } = 1;
    public bool Yoyo { get; private set; }

    /// <summary>False once the tween completed or was killed; it never runs again.</summary>
    public bool IsActive { get; private set; } = true;
    public bool IsPaused { get; private set; }
    public bool IsPlaying => IsActive && !IsPaused;

    /// <summary>Seconds this tween has run, its delay included, pauses excluded.</summary>
    public double Elapsed => _elapsed;

    /// <summary>Counts the restarts, so the runner can tell a restarted tween's old place from its new one.</summary>
    internal int Run { get; private set; }

    /// <summary>Waits this long before reading its start value and moving.</summary>
    public Tween SetDelay(float seconds)
    {
        Delay = float.IsFinite(seconds) ? Math.Max(0f, seconds) : 0f;
        return this;
    }

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Plays the tween <paramref name="loops"/> times (-1: for ever); a yoyo plays every
    /// second pass backwards, so an endless yoyo goes back and forth between start and end.</summary>
    public Tween SetLoops(int loops, bool yoyo = false)
    {
        Loops = loops < 0 ? -1 : Math.Max(1, loops);
        Yoyo = yoyo;
        return this;
    }

    /// <summary>Runs once when the last pass ends; never for a kill or an endless tween.</summary>
    public Tween OnComplete(Action action)
    {
        _onComplete = action;
        return this;
    }

    public void Pause() => IsPaused = IsActive;

    public void Play() => IsPaused = false;

    /// <summary>Stops where the value is now, without its end value and without the completion callback.</summary>
    public void Kill()
    {
        IsActive = false;
        _onComplete = null;
    }

    /// <summary>
    /// Drops whatever the tween was doing (no end value, no completion callback) and makes it
    /// new again: it waits its delay, reads its start value afresh and plays its passes.
    /// </summary>
    internal void Rewind()
    {
        Kill();
        _elapsed = 0d;
        _started = false;
        IsPaused = false;
        IsActive = true;
        Run++;
    }

    /// <summary>False when the object or component the tween writes to has been destroyed.</summary>
    private protected abstract bool TargetAlive { get; }

    private protected abstract void CaptureStart();

    private protected abstract void Apply(float easedFraction);

    internal void Advance(float dt)
    {
        if (!IsPlaying)
        {
            return;
        }

        if (!TargetAlive)
        {
            Kill();
            return;
        }

        _elapsed += dt;
        double sinceStart = _elapsed - Delay;
        if (sinceStart < -5e-7)
        {
            return;
        }

        if (!_started)
        {
            _started = true;
            CaptureStart();
        }

        (float fraction, bool finished) = TweenTimeline.At(Math.Max(0.0, sinceStart), Duration, Loops, Yoyo);
        Apply(EaseCurve.Evaluate(Ease, fraction));
        if (finished)
        {
            Complete();
        }
    }

    private void Complete()
    {
        IsActive = false;
        Action? callback = _onComplete;
        _onComplete = null;
        callback?.Invoke();
    }
}
