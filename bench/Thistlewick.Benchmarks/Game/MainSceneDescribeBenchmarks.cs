using BenchmarkDotNet.Attributes;
using Thistlewick.Runtime.Rendering;

namespace Thistlewick.Benchmarks.Game;

/// <summary>
/// The runtime's part of a frame of "Main": walking the scene and describing every sprite, text
/// and rectangle to the host, on the farm and on dungeon floor one (the host's own batching and
/// the driver come on top, in the host frame benchmarks).
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class MainSceneDescribeBenchmarks
{
    private readonly DiscardingDrawSink _sink = new();
    private MainSceneRig _farm = null!;
    private MainSceneRig _dungeon = null!;

    [GlobalSetup]
    public void SetUp()
    {
        _farm = new MainSceneRig();
        _farm.Run(5);
        _dungeon = new MainSceneRig();
        _dungeon.EnterDungeon();
        _dungeon.Run(3);
    }

    [Benchmark]
    public void DescribeFarmFrame() => SceneDrawer.Draw(_farm.Scene, _sink);

    [Benchmark]
    public void DescribeDungeonFloorFrame() => SceneDrawer.Draw(_dungeon.Scene, _sink);
}
