namespace Thistlewick.Runtime.Animation;

/// <summary>One requirement of a transition: a bool parameter must hold this value.</summary>
public readonly record struct AnimatorCondition(string Parameter, bool Value);

/// <summary>
/// A move from one state (or from any state when <see cref="From"/> is null) to another once every
/// condition holds. With <see cref="AfterClipEnds"/> it also waits until the current clip has
/// played through once. A transition never re-enters the state that is already playing, so an
/// any-state move to "die" does not restart the death on every step.
/// </summary>
public sealed record AnimatorTransition(string? From, string To, IReadOnlyList<AnimatorCondition> Conditions, bool AfterClipEnds = false);
