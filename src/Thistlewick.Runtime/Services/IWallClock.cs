namespace Thistlewick.Runtime.Services;

/// <summary>The local wall clock. Injected so tests can jump hours ahead.</summary>
public interface IWallClock
{
    /// <summary>The current local date and time (Kind = Local).</summary>
    DateTime Now { get; }
}
