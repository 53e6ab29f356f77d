namespace Thistlewick.Desktop.Files;

/// <summary>The player's host settings kept beside the bindings (not in the game's save).</summary>
public sealed class PlayerSettings
{
    public bool Fullscreen { get; set; }

    /// <summary>The on-screen joystick and action button stay in view while keys or a pad are used.</summary>
    public bool AlwaysShowTouchControls { get; set; }
}
