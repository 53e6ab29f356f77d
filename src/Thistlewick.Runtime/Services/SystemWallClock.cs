namespace Thistlewick.Runtime.Services;

/// <summary>The machine's own clock: the only place the game reads the real time.</summary>
public sealed class SystemWallClock : IWallClock
{
#pragma warning disable RS0030 // The one sanctioned reader of the real clock.
    public DateTime Now => DateTime.Now;
#pragma warning restore RS0030
}
