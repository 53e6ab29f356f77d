namespace Thistlewick.Desktop.Files;

/// <summary>The player's host settings kept beside the bindings (not in the game's save).</summary>
public sealed class PlayerSettings
{
    public bool Fullscreen { get; set; }

    /// <summary>The on-screen joystick and action button stay in view while keys or a pad are used.</summary>
    public bool AlwaysShowTouchControls { get; set; }

    /// <summary>Holding the action button repeats the action (off: every action is one press).</summary>
    public bool HoldToRepeat { get; set; }

    /// <summary>No damage blink, red hit flashes or black fades.</summary>
    public bool FewerFlashes { get; set; }

    /// <summary>Larger text in the log, story and help windows.</summary>
    public bool LargerText { get; set; }

    /// <summary>The picture only at whole scales (with bars), never resampled to fill the screen.</summary>
    public bool WholeNumberScaling { get; set; }
}
