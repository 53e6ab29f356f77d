using System.Diagnostics;
using Thistlewick.Desktop.Ads;
using Thistlewick.Game.Autoplay;
using Thistlewick.Game.Core;
using Thistlewick.Game.Scenes;
using Thistlewick.Runtime.Audio;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Services;
using Thistlewick.Runtime.Storage;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Game.Autoplay;

/// <summary>
/// The autoplayer on the real scenes with a real SQLite save in a temporary folder, stepped as
/// fast as the machine runs. Waiting for regrowth closes the game (scene and save), moves the
/// wall clock on and opens it again from the same file, as a player who comes back later.
/// </summary>
public sealed class HeadlessAutoplayRun : IDisposable
{
    /// <summary>Longer than a node's regrowth, so everything harvested is back when the game reopens.</summary>
    public const double RegrowthWaitSeconds = 100;

    private static readonly Dictionary<string, string> BuildSettings = new()
    {
        ["InterstitialAdUnitId"] = "local-interstitial",
        ["RewardedAdUnitId"] = "local-rewarded",
    };

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("thistlewick-autoplay-");
    private SqliteSaveStore? _store;
    private GameHost? _host;

    /// <param name="seed">Writes a player's progress into the save before the first start (none: a fresh save).</param>
    public HeadlessAutoplayRun(Action<ISaveStore>? seed = null)
    {
        if (seed is not null)
        {
            using var store = SqliteSaveStore.Open(SavePath);
            seed(store);
        }

        Open();
    }

    public AutoPlayer Player { get; } = new();
    public FakeWallClock Clock { get; } = new(new DateTime(2026, 12, 23, 9, 0, 0, DateTimeKind.Local));
    public RecordingDiagnostics Diagnostics { get; } = new();
    public string SavePath => Path.Combine(_folder.FullName, "save.db");
    public Scene Scene => _host!.CurrentScene!;
    public ISaveStore Store => _store!;
    public double GameSeconds { get; private set; }

    /// <summary>Machine time spent by the autoplayer looking and deciding, by the scene's steps, and by closing and opening the game.</summary>
    public (TimeSpan Player, TimeSpan Scene, TimeSpan Restarts) MachineTime => (_playerTime.Elapsed, _sceneTime.Elapsed, _restartTime.Elapsed);

    private readonly Stopwatch _playerTime = new();
    private readonly Stopwatch _sceneTime = new();
    private readonly Stopwatch _restartTime = new();

    /// <summary>Plays until the condition holds or the game time runs out; returns whether it held.</summary>
    public bool PlayUntil(Func<HeadlessAutoplayRun, bool> done, double limitSeconds)
    {
        while (GameSeconds < limitSeconds)
        {
            if (done(this))
            {
                return true;
            }

            if (Player.WantsRegrowthWait)
            {
                _restartTime.Start();
                CloseAndReopen(RegrowthWaitSeconds);
                _restartTime.Stop();
                continue;
            }

            _playerTime.Start();
            Player.BeforeStep(Scene);
            _playerTime.Stop();
            _sceneTime.Start();
            _host!.StepFrame();
            _sceneTime.Stop();
            Clock.Advance(TimeSpan.FromSeconds(Scene.FixedStep));
            GameSeconds += Scene.FixedStep;
        }

        return done(this);
    }

    public void Dispose()
    {
        Close();
        try
        {
            _folder.Delete(recursive: true);
        }
        catch (IOException)
        {
            // A temp folder left behind is harmless.
        }
    }

    private void CloseAndReopen(double seconds)
    {
        Close();
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Open();
        Player.Restarted(seconds);
    }

    private void Open()
    {
        _store = SqliteSaveStore.Open(SavePath);
        var services = new GameServices
        {
            Store = _store,
            Clock = Clock,
            Random = new SeededRandom(20261223),
            Audio = new RecordingAudioBackend(),
            Platform = new RecordingPlatformServices("en-US"),
            Diagnostics = Diagnostics,
            Settings = BuildSettings,
        };
        _host = new GameHost(services, ThistlewickGame.CreateScenes(new LocalAdvertisingSdk(work => work())));
        _host.LoadNow(SceneNames.TitleScene);
    }

    private void Close()
    {
        _host?.CurrentScene?.Unload();
        _host = null;
        _store?.Dispose();
        _store = null;
    }
}
