/*
 * Measures one Scene.Step while animators and particle streams run together. Setup loads a scene
 * through GameHost, with Build as the callback that fills it, and steps it until the effects have
 * settled. The benchmark then steps that same scene again and again, so its state carries over
 * from one call to the next.
 */
using BenchmarkDotNet.Attributes;
using Thistlewick.Runtime.Animation;
using Thistlewick.Runtime.Audio;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Effects;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Services;
using Thistlewick.Runtime.Storage;

namespace Thistlewick.Benchmarks.Effects;

/// <summary>
/// A busy dungeon floor: twenty animated monsters and twenty looping particle streams. A step
/// must stay far below the 20 ms budget and allocate nothing once the effects are running.
/// </summary>
[MemoryDiagnoser]
public class EffectsStepBenchmarks
{
    private Scene _scene = null!;

    [GlobalSetup]
    public void Setup()
    {
        var services = new GameServices
        {
            Store = new MemorySaveStore(),
            Clock = new FakeWallClock(new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Local)),
            Random = new SeededRandom(7),
            Audio = new SilentAudioBackend(),
            Platform = new RecordingPlatformServices(),
            Diagnostics = new RecordingDiagnostics(),
        };
        var host = new GameHost(services, new SceneCatalogue().Add("Bench", Build));
        _scene = host.LoadNow("Bench");
        // With 30 particles a second that live 1 second, each stream levels off near 30 alive,
        // about 600 for all twenty. Stepping first keeps that filling up out of the measurement.
        for (int i = 0; i < 100; i++)
        {
            _scene.Step();
        }
    }

    [Benchmark]
    public void Step() => _scene.Step();

    private static void Build(Scene scene)
    {
        // The event holds its target as a string, and nameof keeps that string equal to the
        // method's name when Footfall is renamed.
        var walk = new AnimationClip("walk", ["w0", "w1", "w2", "w3"], 8f, true, [new AnimationEvent(2, nameof(Footfalls.Footfall))]);
        var controller = new AnimatorController().AddState("walk", walk).AddState("idle", walk).AddBool("move", true)
            .AddTransition("idle", "walk", new AnimatorCondition("move", true));
        for (int i = 0; i < 20; i++)
        {
            SceneObject monster = scene.CreateObject("Monster" + i, null, new System.Numerics.Vector2(i, 0));
            monster.Add<SpriteRenderer>();
            monster.Add<Footfalls>();
            // All twenty animators share the one controller built above the loop.
            monster.Add(new Animator { Controller = controller });
            monster.Add(new ParticleEffect { RatePerSecond = 30, Loop = true, Lifetime = 1f, Gravity = 4f }).Play();
        }
    }

    /// <summary>Takes the walk clip's event, as a monster's footstep sound would.</summary>
    private sealed class Footfalls : Component
    {
        public int Count { get; private set; }

        public void Footfall() => Count++;
    }
}
