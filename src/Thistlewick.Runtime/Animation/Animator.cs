using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Runtime.Animation;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its object: keeps the bool parameters, follows
/// transitions, shows the current clip's frame on the object's sprite renderer (its own, else
/// the first one below it) and calls frame events by name on the object's components. Advances
/// after the step's tweens, so flags set during a physics step take effect in the same step.
/// </summary>
public sealed class Animator : Component
{
    private AnimatorController? _controller;
    private Dictionary<string, bool>? _values;
    private HashSet<(AnimatorProblem Kind, string Name)> _reported = [];
    private ClipPlayback _playback;
    private string? _state;
    private int _entries;

    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            _controller = value;
            _values = null;
            _state = null;
        }
    }

    /// <summary>The playing state's name; null before a controller with states is set.</summary>
    public string? CurrentState
    {
        get
        {
            EnsureReady();
            return _state;
        }
    }

    /// <summary>How far through the current clip: 0 at the start, 1 at the end of a pass (held clips stay at 1; looping ones count on).</summary>
    public float NormalisedTime => _state is null ? 0f : _playback.NormalisedTime;

    /// <summary>The clip frame on show, 0 when nothing plays.</summary>
    public int FrameIndex => _state is null ? 0 : _playback.FrameIndex;

    public void SetBool(string name, bool value)
    {
        EnsureReady();
        if (_values is not null && _values.ContainsKey(name))
        {
            _values[name] = value;
        }
        else
        {
            ReportOnce(AnimatorProblem.UnknownParameter, name);
        }
    }

    public bool GetBool(string name)
    {
        EnsureReady();
        if (_values is not null && _values.TryGetValue(name, out bool value))
        {
            return value;
        }

        ReportOnce(AnimatorProblem.UnknownParameter, name);
        return false;
    }

    /// <summary>Starts a state from its first frame, also when it is already playing.</summary>
    public void Play(string stateName)
    {
        EnsureReady();
        if (_controller is null || !_controller.States.ContainsKey(stateName))
        {
            ReportOnce(AnimatorProblem.UnknownState, stateName);
            return;
        }

        Enter(stateName);
    }

    protected internal override void OnCreate() => EnsureReady();

    /// <summary>An object switched on again starts over from the default state, so a one-shot
    /// effect that hid itself at the end of its clip plays (and fires its events) again.</summary>
    protected internal override void OnEnable()
    {
        EnsureReady();
        if (_controller?.DefaultState is { } start && _controller.States.ContainsKey(start))
        {
            Enter(start);
        }
    }

    protected internal override void OnCopied()
    {
        _values = _values is null ? null : new Dictionary<string, bool>(_values, StringComparer.Ordinal);
        _reported = [];
    }

    protected internal override void OnAfterStep(float dt)
    {
        EnsureReady();
        if (_state is null)
        {
            return;
        }

        string? next = TransitionChooser.Next(_controller!, _state, _values!, _playback.HasPlayedThrough);
        if (next is not null)
        {
            Enter(next);
        }

        int entry = _entries;
        (long first, long last) = _playback.Advance(dt);
        for (long counted = first; counted <= last && entry == _entries; counted++)
        {
            FireEventsOf(_playback.ToIndex(counted), entry);
        }

        ShowFrame();
    }

    private void FireEventsOf(int frame, int entry)
    {
        IReadOnlyList<AnimationEvent> events = _playback.Clip.Events;
        for (int i = 0; i < events.Count; i++)
        {
            AnimationEvent e = events[i];
            if (e.Frame == frame && entry == _entries && IsActive)
            {
                AnimationEventDispatch.Send(this, e.Operation);
            }
        }
    }

    private void Enter(string state)
    {
        _state = state;
        _playback = new ClipPlayback(_controller!.States[state]);
        _entries++;
        ShowFrame();
    }

    private void ShowFrame()
    {
        SpriteRenderer? renderer = Owner.Get<SpriteRenderer>() ?? Owner.GetInChildren<SpriteRenderer>();
        if (renderer is not null && _state is not null)
        {
            renderer.Sprite = _playback.Clip.Frames[_playback.FrameIndex];
        }
    }

    private void EnsureReady()
    {
        if (_controller is null || _values is not null)
        {
            return;
        }

        _values = new Dictionary<string, bool>(_controller.Parameters, StringComparer.Ordinal);
        if (_controller.DefaultState is { } start && _controller.States.ContainsKey(start))
        {
            Enter(start);
        }
        else if (_controller.DefaultState is not null)
        {
            ReportOnce(AnimatorProblem.UnknownState, _controller.DefaultState);
        }
    }

    /// <summary>One line per distinct problem, so a monster asking every step does not flood the log.</summary>
    internal void ReportOnce(AnimatorProblem kind, string name)
    {
        if (!_reported.Add((kind, name)))
        {
            return;
        }

        Services.Diagnostics.Warn(kind switch
        {
            AnimatorProblem.UnknownParameter => $"Animator on '{Owner.Name}' has no parameter '{name}'; it is ignored and reads false.",
            AnimatorProblem.UnknownState => $"Animator on '{Owner.Name}' has no state '{name}'; it keeps playing '{_state ?? "nothing"}'.",
            _ => $"Animation event '{name}' on '{Owner.Name}' found no component with that operation.",
        });
    }
}
