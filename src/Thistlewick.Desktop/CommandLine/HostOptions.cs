namespace Thistlewick.Desktop.CommandLine;

/// <summary>How the player (or a test run) asked the host to start.</summary>
public sealed record HostOptions
{
    /// <summary>Forced window mode; null keeps the one stored in the settings.</summary>
    public bool? Fullscreen { get; init; }
    public bool Mute { get; init; }
    public string? DataDir { get; init; }
    public string? ScriptPath { get; init; }
    public string? ScreenshotPath { get; init; }
    /// <summary>Quit after this many drawn frames; null runs until the window closes.</summary>
    public int? Frames { get; init; }
    public bool Stats { get; init; }
    /// <summary>Testing keys (F9 hurts the hero); never on unless asked for.</summary>
    public bool DebugKeys { get; init; }
    public bool ShowHelp { get; init; }

    /// <summary>Print the version and stop.</summary>
    public bool ShowVersion { get; init; }
    /// <summary>The autoplayer plays until the player presses anything.</summary>
    public bool Autoplay { get; init; }

    /// <summary>A scripted or frame-limited run: it never waits for focus and steps at a fixed rate.</summary>
    public bool IsAutomated => ScriptPath is not null || Frames is not null;
}
