using Thistlewick.Desktop.Audio;
using Thistlewick.Desktop.Rendering;
using Thistlewick.Desktop.Text;
using Thistlewick.Game.Content;
using Thistlewick.Game.Scenes;
using Thistlewick.Runtime.Audio;
using Thistlewick.Runtime.Services;
using Thistlewick.Runtime.Storage;

namespace Thistlewick.Desktop.Hosting;

/// <summary>
/// What the first title frame needs that does not need the window — the save, fonts, the
/// atlas, the sound output and the title's sounds — begun on worker threads once the command
/// line is settled, so it is done while the window comes up. The other clips render behind
/// them, well before the farm asks for them.
/// </summary>
public sealed class StartupWork
{
    private readonly Task<SaveStoreOpenResult> _store;

    private StartupWork(Task<SaveStoreOpenResult> store, Task<FontLibrary> fonts, Task<AtlasUpload> atlas, Task<IAudioBackend> audio, Task sounds)
    {
        _store = store;
        Fonts = fonts;
        Atlas = atlas;
        Audio = audio;
        Sounds = sounds;
    }

    public Task<FontLibrary> Fonts { get; }
    public Task<AtlasUpload> Atlas { get; }
    public Task<IAudioBackend> Audio { get; }

    /// <summary>The title's and the farm's clips rendered. Nothing waits on it: a clip asked for early is rendered on the spot.</summary>
    public Task Sounds { get; }

    /// <summary>The opened save, or null (the reason already logged) when the game must not start.</summary>
    public SqliteSaveStore? WaitForStore() => WaitForSave().Store;

    /// <summary>How opening the save went: the store, or the reason the game must not start, and what to tell the player.</summary>
    public SaveStoreOpenResult WaitForSave() => _store.GetAwaiter().GetResult();

    public static StartupWork Begin(string savePath, bool mute, HostLog log) => new(
        Task.Run(() => SaveStoreFactory.Open(savePath, log, new SystemWallClock())),
        Task.Run(() => new FontLibrary(FontFinder.Match, log)),
        Task.Run(() => AtlasUpload.Bake(ThistlewickGame.BuildAtlas())),
        Task.Run(() => AudioStartup.Open(mute, log)),
        Task.Run(RenderAhead));

    // The title's click and music first, then what the farm plays; the story's tracks wait
    // until they are asked for.
    private static void RenderAhead()
    {
        SoundBank bank = SoundBank.Shared;
        bank.RenderAhead([SoundNames.Click, .. bank.SoundNamesBaked], [MusicNames.Title, MusicNames.Farm]);
    }
}
