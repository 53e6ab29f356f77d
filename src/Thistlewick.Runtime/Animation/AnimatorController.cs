namespace Thistlewick.Runtime.Animation;

/// <summary>
/// The shared description of a state machine: named states each playing a clip, bool parameters
/// with their starting values, transitions between states and the state to start in. Several
/// animators can share one controller; each keeps its own parameter values and playback.
/// </summary>
public sealed class AnimatorController
{
    private readonly Dictionary<string, AnimationClip> _states = new(StringComparer.Ordinal);
    private readonly Dictionary<string, bool> _parameters = new(StringComparer.Ordinal);
    private readonly List<AnimatorTransition> _transitions = [];

    /// <summary>The state entered at creation; the first state added unless set.</summary>
    public string? DefaultState { get; set; }

    public IReadOnlyDictionary<string, AnimationClip> States => _states;
    public IReadOnlyDictionary<string, bool> Parameters => _parameters;
    public IReadOnlyList<AnimatorTransition> Transitions => _transitions;

    public AnimatorController AddState(string name, AnimationClip clip)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(clip);
        _states[name] = clip;
        DefaultState ??= name;
        return this;
    }

    public AnimatorController AddBool(string name, bool defaultValue = false)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        _parameters[name] = defaultValue;
        return this;
    }

    /// <summary>Adds a transition; <paramref name="from"/> null means from any state.</summary>
    public AnimatorController AddTransition(string? from, string to, params AnimatorCondition[] conditions) =>
        AddTransition(new AnimatorTransition(from, to, conditions));

    public AnimatorController AddTransition(AnimatorTransition transition)
    {
        ArgumentNullException.ThrowIfNull(transition);
        if (!_states.ContainsKey(transition.To) || (transition.From is not null && !_states.ContainsKey(transition.From)))
        {
            throw new ArgumentException($"A transition from '{transition.From ?? "any state"}' to '{transition.To}' names a state that was not added.", nameof(transition));
        }

        foreach (AnimatorCondition c in transition.Conditions)
        {
            if (!_parameters.ContainsKey(c.Parameter))
            {
                throw new ArgumentException($"A transition to '{transition.To}' tests '{c.Parameter}', which is not a parameter.", nameof(transition));
            }
        }

        _transitions.Add(transition);
        return this;
    }
}
