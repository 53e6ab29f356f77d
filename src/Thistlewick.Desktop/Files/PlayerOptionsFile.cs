using Thistlewick.Runtime.Services;

namespace Thistlewick.Desktop.Files;

/// <summary>The game's view of the player's options in settings.json: each change is written at once.</summary>
public sealed class PlayerOptionsFile(PlayerSettings settings, string path, IDiagnostics diagnostics) : IPlayerOptions
{
    public bool AlwaysShowTouchControls
    {
        get => settings.AlwaysShowTouchControls;
        set
        {
            if (settings.AlwaysShowTouchControls == value)
            {
                return;
            }

            settings.AlwaysShowTouchControls = value;
            JsonFileStore.Save(path, settings, diagnostics);
        }
    }
}
