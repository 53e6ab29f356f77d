/*
 * Measures TweenRunner.Advance by itself, without the rest of a scene step. Setup builds a bare
 * scene with no GameHost, gives each body one endless scale tween, starts the scene and keeps its
 * runner. Each benchmark call then moves the same tweens on by one fixed step.
 */
using BenchmarkDotNet.Attributes;
using Thistlewick.Runtime.Audio;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Services;
using Thistlewick.Runtime.Storage;
using Thistlewick.Runtime.Tweens;

namespace Thistlewick.Benchmarks;

/// <summary>A busy farm: hundreds of breathing pulses running at once, advanced one step.</summary>
[MemoryDiagnoser]
public class TweenAdvanceBenchmark
{
    private TweenRunner _runner = null!;

    [Params(100, 1000)]
    public int Tweens { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        var services = new GameServices
        {
            Store = new MemorySaveStore(),
            Clock = new FakeWallClock(new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Local)),
            Random = new SeededRandom(1),
            Audio = new SilentAudioBackend(),
            Platform = new RecordingPlatformServices(),
            Diagnostics = new RecordingDiagnostics(),
        };
        var scene = new Scene("Bench", services, new NoLoads());
        SceneObject owner = scene.CreateObject("Owner");
        var effects = owner.Add<Effects>();
        for (int i = 0; i < Tweens; i++)
        {
            SceneObject body = scene.CreateObject("Body" + i);
            // A tween that finished would leave less work for later calls; looping without end,
            // back and forth, keeps the load at the Tweens count.
            Tweening.ScaleTo(body, 1.1f, 0.8f, effects).SetLoops(-1, yoyo: true);
        }

        scene.Start();
        _runner = scene.Tweens;
    }

    [Benchmark]
    public void AdvanceOneStep() => _runner.Advance(Scene.FixedStep);

    private sealed class Effects : Component;

    /// <summary>
    /// The Scene constructor takes a loader, and this one ignores requests because the benchmark
    /// stays in one scene.
    /// </summary>
    private sealed class NoLoads : ISceneLoader
    {
        public void RequestLoad(string name) { }
    }
}
