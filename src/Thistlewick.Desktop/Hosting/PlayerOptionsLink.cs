using Thistlewick.Desktop.Files;
using Thistlewick.Runtime.Services;

namespace Thistlewick.Desktop.Hosting;

/// <summary>The game's comfort options, read from settings.json and written back whenever the
/// settings window changes one, so a crash later in the run keeps the choice.</summary>
public static class PlayerOptionsLink
{
    public static PlayerOptions Open(HostContext context) =>
        Open(context.PlayerSettings, context.Folders.SettingsPath, context.Log);

    public static PlayerOptions Open(PlayerSettings settings, string path, IDiagnostics diagnostics)
    {
        var options = new PlayerOptions
        {
            HoldToRepeat = settings.HoldToRepeat,
            FewerFlashes = settings.FewerFlashes,
            LargerText = settings.LargerText,
            AlwaysShowTouchControls = settings.AlwaysShowTouchControls,
            WholeNumberScaling = settings.WholeNumberScaling,
        };
        options.Changed += () =>
        {
            settings.HoldToRepeat = options.HoldToRepeat;
            settings.FewerFlashes = options.FewerFlashes;
            settings.LargerText = options.LargerText;
            settings.AlwaysShowTouchControls = options.AlwaysShowTouchControls;
            settings.WholeNumberScaling = options.WholeNumberScaling;
            JsonFileStore.Save(path, settings, HostJsonContext.Default.PlayerSettings, diagnostics);
        };
        return options;
    }
}
