namespace Thistlewick.Desktop.Scripting;

/// <summary>Hands out a script's events as game time reaches them, each exactly once.</summary>
public sealed class ScriptPlayer(IReadOnlyList<ScriptEvent> events)
{
    private int _next;

    public bool Finished => _next >= events.Count;

    /// <summary>The events due by <paramref name="gameSeconds"/> that have not been handed out yet.</summary>
    public IReadOnlyList<ScriptEvent> TakeDue(double gameSeconds)
    {
        var due = new List<ScriptEvent>();
        while (_next < events.Count && events[_next].Seconds <= gameSeconds + 1e-9)
        {
            due.Add(events[_next++]);
        }

        return due;
    }
}
