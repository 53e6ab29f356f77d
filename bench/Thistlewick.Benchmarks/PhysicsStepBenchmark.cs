using System.Numerics;
using BenchmarkDotNet.Attributes;
using Thistlewick.Runtime.Audio;
using Thistlewick.Runtime.Physics;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Services;
using Thistlewick.Runtime.Storage;

namespace Thistlewick.Benchmarks;

/// <summary>
/// One scene step with 300 colliders: 20 solid walls, 280 triggers spread over a 60 x 40 map,
/// 30 of them on bodies or moved by hand each step, in steady state: each node overlaps its
/// neighbours, so about 500 contacts stay every step.
/// </summary>
[MemoryDiagnoser]
public class PhysicsStepBenchmark
{
    private readonly List<SceneObject> _movedByHand = [];
    private readonly List<RigidBody> _bodies = [];
    private Scene _scene = null!;
    private int _tick;

    [GlobalSetup]
    public void SetUp()
    {
        var services = new GameServices
        {
            Store = new MemorySaveStore(),
            Clock = new FakeWallClock(new DateTime(2026, 1, 1, 8, 0, 0, DateTimeKind.Local)),
            Random = new SeededRandom(7),
            Audio = new RecordingAudioBackend(),
            Platform = new RecordingPlatformServices("en-US"),
            Diagnostics = new RecordingDiagnostics(),
        };
        var host = new GameHost(services, new SceneCatalogue().Add("Bench", Build));
        _scene = host.LoadNow("Bench");
        for (int i = 0; i < 100; i++)
        {
            _scene.Step();
        }
    }

    [Benchmark]
    public void Step()
    {
        _tick++;
        float sway = (_tick & 32) == 0 ? 0.01f : -0.01f;
        for (int i = 0; i < _movedByHand.Count; i++)
        {
            _movedByHand[i].Position += new Vector2(sway, 0f);
        }

        // Bodies and hand-moved nodes swing back and forth so the scene stays in steady state.
        for (int i = 0; i < _bodies.Count; i++)
        {
            _bodies[i].Velocity = new Vector2(0f, sway * 50f);
        }

        _scene.Step();
    }

    private void Build(Scene scene)
    {
        for (int i = 0; i < 20; i++)
        {
            SceneObject wall = scene.CreateObject("Wall", null, new Vector2(3 * i, i % 2 == 0 ? -1 : 41));
            wall.Add(new BoxCollider { Size = new Vector2(2, 1) });
        }

        for (int i = 0; i < 280; i++)
        {
            var at = new Vector2(i % 20 * 3, i / 20 * 3);
            SceneObject node = scene.CreateObject("Node", null, at);
            node.Add(new CircleCollider { Radius = 1.6f, IsTrigger = true });
            if (i % 19 == 0)
            {
                _bodies.Add(node.Add(new RigidBody()));
            }
            else if (i % 19 == 9)
            {
                _movedByHand.Add(node);
            }
        }
    }
}
