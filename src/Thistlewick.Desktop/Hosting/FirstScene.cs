using Thistlewick.Desktop.Ads;
using Thistlewick.Desktop.Input;
using Thistlewick.Desktop.Platform;
using Thistlewick.Desktop.Text;
using Thistlewick.Game.Core;
using Thistlewick.Game.Scenes;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Services;
using Thistlewick.Runtime.Storage;

namespace Thistlewick.Desktop.Hosting;

/// <summary>
/// The game host with its first scene (the title) built and started. Nothing in it needs the
/// window, so it is made on a worker while the window and its GL device come up; the window
/// takes it over before its first step.
/// </summary>
public static class FirstScene
{
    /// <summary>The host with the title loaded, or null when the save could not be opened (the reason already logged).</summary>
    public static GameHost? Build(HostContext context, BindingsEditor bindings)
    {
        StartupWork prepared = context.Prepared;
        if (prepared.WaitForStore() is not { } store)
        {
            return null;
        }

        var clock = new SystemWallClock();
        var services = new GameServices
        {
            Store = store,
            Clock = clock,
            Random = new SeededRandom(unchecked((int)clock.Now.Ticks)),
            Audio = prepared.WaitForAudio(),
            Platform = new DesktopPlatformServices(context.Os, context.Log),
            Diagnostics = context.Log,
            Settings = DebugKeys.Settings(context.BuildSettings, context.Options.DebugKeys),
            TextMeasurer = new FontTextMeasurer(prepared.WaitForFonts()),
            CurrentControls = () => BindingNames.For(context.Bindings),
            Options = PlayerOptionsLink.Open(context),
            Bindings = bindings,
            Notices = new HostNotices(prepared.WaitForSave().Notice, () => PendingRecoveryNotice.Shown(store.FilePath)),
            SaveWrites = new SaveWriteWatch(store),
            Version = GameVersion.Current,
        };
        var host = new GameHost(services, ThistlewickGame.CreateScenes(new LocalAdvertisingSdk(), prepared.SoundBank));
        host.LoadNow(SceneNames.TitleScene);
        return host;
    }
}
