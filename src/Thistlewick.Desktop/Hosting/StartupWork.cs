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
    private readonly Task<FontLibrary> _fonts;
    private Task<AtlasUpload>? _atlas;
    private readonly Task<IAudioBackend> _audio;
    private readonly Lazy<SoundBank> _soundBank;
    private Task<GameHost?>? _firstScene;
    private Task? _restOfTheSounds;

    private StartupWork(Task<SaveStoreOpenResult> store, Task<FontLibrary> fonts, Task<AtlasUpload> atlas, Task<IAudioBackend> audio, Lazy<SoundBank> soundBank)
    {
        _soundBank = soundBank;
        _store = store;
        _fonts = fonts;
        _atlas = atlas;
        _audio = audio;
    }

    public FontLibrary WaitForFonts() => Join(_fonts);

    /// <summary>The atlas to upload, handed over once: its pixels (some MB) are not kept once the texture holds them.</summary>
    public AtlasUpload TakeAtlas()
    {
        AtlasUpload atlas = Join(_atlas ?? throw new InvalidOperationException("The atlas was already taken."));
        _atlas = null;
        return atlas;
    }

    public IAudioBackend WaitForAudio() => Join(_audio);

    /// <summary>The one sound bank of the run, read by whichever thread asks first; its broken files go to the log.</summary>
    public SoundBank SoundBank => _soundBank.Value;

    /// <summary>
    /// Renders the farm's clips behind the first frame: before it, every core the window does not
    /// use goes to what that frame needs. Once only; returns at once.
    /// </summary>
    public void RenderTheRestOfTheSounds() => _ = _restOfTheSounds ??= Task.Run(RenderFarmSounds);

    /// <summary>The opened save, or null (the reason already logged) when the game must not start.</summary>
    public SqliteSaveStore? WaitForStore() => WaitForSave().Store;

    /// <summary>How opening the save went: the store, or the reason the game must not start, and what to tell the player.</summary>
    public SaveStoreOpenResult WaitForSave() => Join(_store);

    /// <summary>Starts building the game host and its first scene on a worker (once the rest of the command line is settled).</summary>
    public void BeginFirstScene(Func<GameHost?> build) => _firstScene ??= Task.Run(build);

    /// <summary>The host with its first scene started, or null when the save could not be opened.</summary>
    public GameHost? WaitForFirstScene() =>
        Join(_firstScene ?? throw new InvalidOperationException("The first scene was never begun."));

    public static StartupWork Begin(string savePath, bool mute, HostLog log, HostSpeech speech)
    {
        var soundBank = new Lazy<SoundBank>(() => SoundBank.Bake(log));
        var work = new StartupWork(
            Task.Run(() => SaveStoreFactory.Open(savePath, log, new SystemWallClock())),
            Task.Run(() =>
            {
                var fonts = new FontLibrary(FontFinder.Match, log);
                speech.Fonts(log, fonts, OperatingSystem.IsLinux());
                return fonts;
            }),
            Task.Run(() => AtlasUpload.Bake(ThistlewickGame.BuildAtlas(log))),
            Task.Run(() =>
            {
                IAudioBackend audio = AudioStartup.Open(mute, log);
                if (!mute && audio is SilentAudioBackend)
                {
                    speech.Follow(log, HostMessages.NoSound);
                }

                return audio;
            }),
            soundBank);
        // Nothing waits on the title's clips: a clip asked for before it is ready renders on the spot.
        _ = Task.Run(() => RenderTitleSounds(soundBank.Value));
        return work;
    }

    // MonoGame's content loading is synchronous and nothing can be drawn without the save, fonts,
    // atlas, sound output and title, so the window's thread (and the worker building the title)
    // joins this work, which has been running while the window came up. With the font lookups'
    // fan-out (on a worker) these are the game's only blocking waits on tasks. A failure rethrows
    // as itself, not wrapped.
#pragma warning disable RS0030
    private static T Join<T>(Task<T> work) => work.GetAwaiter().GetResult();
#pragma warning restore RS0030

    // Music needs no rendering ahead: it is made while it plays.
    private static void RenderTitleSounds(SoundBank bank) => bank.RenderAhead([SoundNames.Click], []);

    // What the farm plays.
    private void RenderFarmSounds() => SoundBank.RenderAhead(SoundBank.SoundNamesBaked, []);
}
