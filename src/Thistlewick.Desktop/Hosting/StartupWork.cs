using Thistlewick.Desktop.Audio;
using Thistlewick.Desktop.Rendering;
using Thistlewick.Desktop.Text;
using Thistlewick.Game.Content;
using Thistlewick.Game.Scenes;
using Thistlewick.Runtime.Audio;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Services;
using Thistlewick.Runtime.Storage;

namespace Thistlewick.Desktop.Hosting;

/// <summary>
/// What the first title frame needs that does not need the window — the save, fonts, the
/// atlas, the sound output, the title's sounds and the title scene itself — begun on worker
/// threads once the command line is settled, so it is done while the window comes up. The
/// other clips render after the first frame, well before the farm asks for them.
/// </summary>
public sealed class StartupWork
{
    private readonly Task<SaveStoreOpenResult> _store;
    private Task<GameHost?>? _firstScene;
    private Task? _restOfTheSounds;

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

    /// <summary>The title's clips rendered. Nothing waits on it: a clip asked for early is rendered on the spot.</summary>
    public Task Sounds { get; }

    /// <summary>
    /// Renders the farm's clips behind the first frame: before it, every core the window does not
    /// use goes to what that frame needs. Once only; returns at once.
    /// </summary>
    public void RenderTheRestOfTheSounds() => _ = _restOfTheSounds ??= Task.Run(RenderFarmSounds);

    /// <summary>The opened save, or null (the reason already logged) when the game must not start.</summary>
    public SqliteSaveStore? WaitForStore() => WaitForSave().Store;

    /// <summary>How opening the save went: the store, or the reason the game must not start, and what to tell the player.</summary>
    public SaveStoreOpenResult WaitForSave() => _store.GetAwaiter().GetResult();

    /// <summary>Starts building the game host and its first scene on a worker (once the rest of the command line is settled).</summary>
    public void BeginFirstScene(Func<GameHost?> build) => _firstScene ??= Task.Run(build);

    /// <summary>The host with its first scene started, or null when the save could not be opened.</summary>
    public GameHost? WaitForFirstScene() =>
        (_firstScene ?? throw new InvalidOperationException("The first scene was never begun.")).GetAwaiter().GetResult();

    public static StartupWork Begin(string savePath, bool mute, HostLog log) => new(
        Task.Run(() => SaveStoreFactory.Open(savePath, log, new SystemWallClock())),
        Task.Run(() => new FontLibrary(FontFinder.Match, log)),
        Task.Run(() => AtlasUpload.Bake(ThistlewickGame.BuildAtlas())),
        Task.Run(() => AudioStartup.Open(mute, log)),
        Task.Run(RenderTitleSounds));

    // The title's music is made behind its first frame, when its voice first asks for it.
    private static void RenderTitleSounds() => SoundBank.Shared.RenderAhead([SoundNames.Click], []);

    // What the farm plays; the story's tracks wait until they are asked for.
    private static void RenderFarmSounds()
    {
        SoundBank bank = SoundBank.Shared;
        bank.RenderAhead(bank.SoundNamesBaked, [MusicNames.Title, MusicNames.Farm]);
    }
}
