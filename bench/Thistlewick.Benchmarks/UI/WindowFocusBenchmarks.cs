using BenchmarkDotNet.Attributes;
using Thistlewick.Game.Scenes;
using Thistlewick.Runtime.Audio;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Services;
using Thistlewick.Runtime.Storage;
using Thistlewick.Runtime.UI.Toggles;

namespace Thistlewick.Benchmarks.UI;

/// <summary>
/// One fixed step of the farm with no window open, with the item bag open (its keyboard focus
/// finds the bag's controls every step) and with the settings open (the world paused).
/// </summary>
[MemoryDiagnoser]
public class WindowFocusBenchmarks
{
    private GameHost _host = null!;

    [Params("", "ItemWindow", "ConfigWindow")]
    public string OpenWindow { get; set; } = "";

    [GlobalSetup]
    public void Setup()
    {
        var store = new MemorySaveStore();
        store.SetInt("First", 1);
        var services = new GameServices
        {
            Store = store,
            Clock = new FakeWallClock(new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Local)),
            Random = new SeededRandom(7),
            Audio = new SilentAudioBackend(),
            Platform = new RecordingPlatformServices(),
            Diagnostics = new RecordingDiagnostics(),
        };
        _host = new GameHost(services, ThistlewickGame.CreateScenes());
        Scene scene = _host.LoadNow("Main");
        for (int i = 0; i < 150; i++)
        {
            _host.StepOnce();
        }

        if (OpenWindow.Length > 0)
        {
            ToggleKit.For(scene).TurnOn(OpenWindow);
            _host.StepOnce();
        }
    }

    [Benchmark]
    public void Step() => _host.StepOnce();
}
