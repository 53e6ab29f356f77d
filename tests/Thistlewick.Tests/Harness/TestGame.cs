using Thistlewick.Runtime.Audio;
using Thistlewick.Runtime.Input;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Services;
using Thistlewick.Runtime.Storage;

namespace Thistlewick.Tests.Harness;

/// <summary>
/// The headless host: a game with an in-memory (or given) store, a fake clock, recorded audio
/// and platform calls, and no window. Tests build or load a scene, step time and read results.
/// </summary>
public sealed class TestGame
{
    public TestGame(ISaveStore? store = null, DateTime? clockStart = null, SceneCatalogue? scenes = null, string systemLanguage = "en-US", IRandom? random = null, IReadOnlyDictionary<string, string>? settings = null, ControlNames? controls = null, ITextMeasurer? textMeasurer = null, IControlBindings? bindings = null, Func<ControlNames>? liveControls = null)
    {
        Store = store ?? new MemorySaveStore();
        Clock = new FakeWallClock(clockStart ?? new DateTime(2026, 12, 23, 12, 0, 0, DateTimeKind.Local));
        Platform = new RecordingPlatformServices(systemLanguage);
        Services = new GameServices
        {
            Store = Store,
            Clock = Clock,
            Random = random ?? new SeededRandom(1234),
            Audio = Audio,
            Platform = Platform,
            Diagnostics = Diagnostics,
            Settings = settings ?? new Dictionary<string, string>(),
            CurrentControls = liveControls ?? (() => controls ?? ControlNames.None),
            TextMeasurer = textMeasurer ?? new ApproximateTextMeasurer(),
            Bindings = bindings ?? new NoControlBindings(),
        };
        Catalogue = scenes ?? new SceneCatalogue();
        Host = new GameHost(Services, Catalogue);
    }

    public ISaveStore Store { get; }
    public FakeWallClock Clock { get; }
    public RecordingAudioBackend Audio { get; } = new();
    public RecordingPlatformServices Platform { get; }
    public RecordingDiagnostics Diagnostics { get; } = new();
    public GameServices Services { get; }
    public SceneCatalogue Catalogue { get; }
    public GameHost Host { get; }

    public Scene Scene => Host.CurrentScene ?? throw new InvalidOperationException("No scene is loaded.");

    /// <summary>Builds a one-off scene from a delegate and starts it; the parts it left unlinked are
    /// handed to each other by name first (<see cref="RigLinksByName"/>), as the game's own builders would.</summary>
    public Scene Build(Action<Scene> build, string name = "Test")
    {
        Catalogue.Add(name, scene =>
        {
            build(scene);
            RigLinksByName.HandOver(scene);
        });
        return Host.LoadNow(name);
    }

    public Scene Load(string name) => Host.LoadNow(name);

    /// <summary>Runs steps, each as one frame: the step, then its picture shown (a window that
    /// came up is seen). <see cref="GameHost.StepOnce"/> alone is a step no frame has shown.</summary>
    public void Step(int steps = 1)
    {
        for (int i = 0; i < steps; i++)
        {
            Host.StepFrame();
        }
    }

    /// <summary>Runs whole steps for the given game time (rounded to the nearest step).</summary>
    public void Run(double seconds) => Step((int)Math.Round(seconds / Scene.FixedStep));

    /// <summary>Steps until the condition holds, failing after the time limit.</summary>
    public void RunUntil(Func<bool> condition, double limitSeconds = 10)
    {
        int limit = (int)Math.Round(limitSeconds / Scene.FixedStep);
        for (int i = 0; i < limit && !condition(); i++)
        {
            Step();
        }

        Assert.True(condition(), $"Condition not met within {limitSeconds} s of game time.");
    }
}
