namespace Thistlewick.Runtime.Services;

/// <summary>
/// The player's own choices that the host keeps beside its other settings, outside the game's
/// save (the desktop writes them to its settings file at once).
/// </summary>
public interface IPlayerOptions
{
    /// <summary>Keep the on-screen joystick and action button in view even while keys or a pad are used.</summary>
    bool AlwaysShowTouchControls { get; set; }
}

/// <summary>Options that last for the run only; for tests and hosts without a settings file.</summary>
public sealed class MemoryPlayerOptions : IPlayerOptions
{
    public bool AlwaysShowTouchControls { get; set; }
}
