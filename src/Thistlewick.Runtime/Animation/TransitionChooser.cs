/*
 * Works out, once per animator step, which state should follow the current one, using the shared
 * controller's transitions and that animator's own bool values; the caller does the entering.
 */
namespace Thistlewick.Runtime.Animation;

/// <summary>Picks the first transition, in the order they were added, that may leave the current state.</summary>
internal static class TransitionChooser
{
    public static string? Next(AnimatorController controller, string current, IReadOnlyDictionary<string, bool> values, bool clipPlayedThrough)
    {
        IReadOnlyList<AnimatorTransition> transitions = controller.Transitions;
        for (int i = 0; i < transitions.Count; i++)
        {
            AnimatorTransition t = transitions[i];
            // For a looping clip, clipPlayedThrough stays true after the first pass, so
            // AfterClipEnds does not wait for later loop ends.
            if ((t.From is null || t.From == current) && t.To != current && (!t.AfterClipEnds || clipPlayedThrough) && AllHold(t, values))
            {
                return t.To;
            }
        }

        return null;
    }

    private static bool AllHold(AnimatorTransition transition, IReadOnlyDictionary<string, bool> values)
    {
        IReadOnlyList<AnimatorCondition> conditions = transition.Conditions;
        for (int i = 0; i < conditions.Count; i++)
        {
            AnimatorCondition c = conditions[i];
            // A parameter missing from the values fails even a condition that wants false.
            if (!values.TryGetValue(c.Parameter, out bool v) || v != c.Value)
            {
                return false;
            }
        }

        // An empty condition list also ends here, so such a transition is unconditional.
        return true;
    }
}
