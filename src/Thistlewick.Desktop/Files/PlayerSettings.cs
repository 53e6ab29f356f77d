namespace Thistlewick.Desktop.Files;

/// <summary>The player's host settings kept beside the bindings (not in the game's save).</summary>
public sealed class PlayerSettings
{
    public bool Fullscreen { get; set; }
}
