using Thistlewick.Runtime.Input;

namespace Thistlewick.Desktop.Input;

/// <summary>
/// A walk key, d-pad button or stick direction held down repeats its navigation press, as a text
/// field's arrow keys do: first after <see cref="FirstDelay"/>, then every <see cref="Interval"/>,
/// so holding Down runs through a long list. The walk itself does not repeat; it is held.
/// </summary>
internal sealed class NavigationRepeat
{
    public const double FirstDelay = 0.4;
    public const double Interval = 0.1;

    private readonly Dictionary<string, double> _heldFor = [];

    /// <summary>Adds the repeats due this frame to <paramref name="pressed"/>.</summary>
    public void Add(IReadOnlySet<string> held, double frameSeconds, List<GameAction> pressed)
    {
        foreach (BoundAction walk in BoundActions.Walking)
        {
            string binding = walk.Name;
            if (!held.Contains(binding))
            {
                _heldFor.Remove(binding);
                continue;
            }

            double before = _heldFor.GetValueOrDefault(binding);
            double after = before + Math.Max(0, frameSeconds);
            _heldFor[binding] = after;
            if (RepeatsBy(after) > RepeatsBy(before))
            {
                pressed.Add(walk.Press);
            }
        }
    }

    private static int RepeatsBy(double seconds) =>
        seconds < FirstDelay ? 0 : 1 + (int)((seconds - FirstDelay) / Interval);
}
