namespace Thistlewick.Runtime.Services;

/// <summary>A clock that only moves when told to; for tests and scripted runs.</summary>
public sealed class FakeWallClock(DateTime start) : IWallClock
{
    public DateTime Now { get; private set; } = DateTime.SpecifyKind(start, DateTimeKind.Local);

    public void Advance(TimeSpan by) => Now = Now.Add(by);

    public void Set(DateTime now) => Now = DateTime.SpecifyKind(now, DateTimeKind.Local);
}
