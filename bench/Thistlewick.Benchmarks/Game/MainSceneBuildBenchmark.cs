using BenchmarkDotNet.Attributes;
using Thistlewick.Runtime.Rendering;

namespace Thistlewick.Benchmarks.Game;

/// <summary>
/// Building "Main" as the start press does once the advertisement and the loading wait are
/// over: the scene built and started, its first step, and its first frame described to a sink.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class MainSceneBuildBenchmark
{
    private readonly DiscardingDrawSink _sink = new();
    private MainSceneRig _rig = null!;

    [GlobalSetup]
    public void SetUp() => _rig = new MainSceneRig();

    [Benchmark]
    public void BuildMainToFirstFrame()
    {
        _rig.Host.LoadNow(MainSceneRig.MainSceneName);
        _rig.Host.StepOnce();
        SceneDrawer.Draw(_rig.Scene, _sink);
    }
}
