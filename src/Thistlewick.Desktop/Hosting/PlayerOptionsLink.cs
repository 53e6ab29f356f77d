using Thistlewick.Desktop.Files;
using Thistlewick.Runtime.Services;

namespace Thistlewick.Desktop.Hosting;

/// <summary>The game's comfort options, read from settings.json and written back whenever the
/// settings window changes one, so a crash later in the run keeps the choice.</summary>
public static class PlayerOptionsLink
{
    public static PlayerOptions Open(HostContext context)
    {
        PlayerSettings settings = context.PlayerSettings;
        var options = new PlayerOptions
        {
            HoldToRepeat = settings.HoldToRepeat,
            FewerFlashes = settings.FewerFlashes,
            LargerText = settings.LargerText,
        };
        options.Changed += () =>
        {
            settings.HoldToRepeat = options.HoldToRepeat;
            settings.FewerFlashes = options.FewerFlashes;
            settings.LargerText = options.LargerText;
            JsonFileStore.Save(context.Folders.SettingsPath, settings, context.Log);
        };
        return options;
    }
}
