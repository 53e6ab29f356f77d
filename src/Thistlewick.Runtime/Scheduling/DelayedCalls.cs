namespace Thistlewick.Runtime.Scheduling;

/// <summary>
/// Operations asked for "in N seconds", by name or as the operation itself. Calls fall due on the
/// step clock and run after the physics of the step, in the order they fall due (ties in the order
/// they were asked for).
/// </summary>
public sealed class DelayedCalls
{
    // Room for a busy fight's calls from the start (hit flashes, deaths, stairs), so a list that
    // grows for the first time mid-fight does not make garbage there.
    private const int UsualMostPending = 32;

    private readonly List<PendingCall> _pending = new(UsualMostPending);
    private readonly List<PendingCall> _due = new(UsualMostPending);
    private long _nextTicket;
    private double _now;

    public int Count => _pending.Count;

    public void Schedule(IOperationTarget target, string operation, float delaySeconds)
    {
        if (!target.HasOperation(operation))
        {
            throw new ArgumentException($"{target.GetType().Name} has no operation '{operation}'.", nameof(operation));
        }

        _pending.Add(new PendingCall(target, operation, null, _now + Math.Max(0f, delaySeconds), _nextTicket++));
    }

    /// <summary>Schedules <paramref name="call"/>, one of <paramref name="target"/>'s own operations, known as <paramref name="operation"/>.</summary>
    public void Schedule(IOperationTarget target, Action call, string operation, float delaySeconds)
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(call);
        if (call.Target != target)
        {
            throw new ArgumentException($"{target.GetType().Name} can only ask for its own operations later, not '{operation}'.", nameof(call));
        }

        _pending.Add(new PendingCall(target, operation, call, _now + Math.Max(0f, delaySeconds), _nextTicket++));
    }

    public bool IsPending(IOperationTarget target, string operation) =>
        _pending.Exists(call => call.Target == target && call.Operation == operation);

    /// <summary>Forgets every call of a destroyed component.</summary>
    public void CancelAll(IOperationTarget target) => _pending.RemoveAll(call => call.Target == target);

    /// <summary>Runs the calls due by <paramref name="now"/>; calls of <paramref name="frozen"/>
    /// targets (the paused world's components) are put back by the step instead, so they wait out the pause.</summary>
    internal void Advance(double now, Func<IOperationTarget, bool>? frozen = null, double stepSeconds = 0)
    {
        _now = now;
        if (frozen is not null)
        {
            for (int i = 0; i < _pending.Count; i++)
            {
                if (frozen(_pending[i].Target))
                {
                    _pending[i] = _pending[i] with { DueAt = _pending[i].DueAt + stepSeconds };
                }
            }
        }

        // A call may schedule new calls; those wait at least for the next step.
        _due.Clear();
        for (int i = _pending.Count - 1; i >= 0; i--)
        {
            // Half a microsecond of slack so a 0.1 s call after five 0.02 s steps is due on the fifth.
            if (_pending[i].DueAt <= now + 5e-7)
            {
                _due.Add(_pending[i]);
                _pending.RemoveAt(i);
            }
        }

        if (_due.Count == 0)
        {
            return;
        }

        _due.Sort(static (a, b) => a.DueAt != b.DueAt ? a.DueAt.CompareTo(b.DueAt) : a.Ticket.CompareTo(b.Ticket));
        foreach (PendingCall call in _due)
        {
            if (call.Target.IsDestroyed)
            {
                continue;
            }

            if (call.Call is { } operation)
            {
                operation();
            }
            else
            {
                call.Target.Invoke(call.Operation);
            }
        }
    }

    private readonly record struct PendingCall(IOperationTarget Target, string Operation, Action? Call, double DueAt, long Ticket);
}
