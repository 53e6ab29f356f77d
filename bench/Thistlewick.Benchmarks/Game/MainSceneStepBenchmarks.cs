using BenchmarkDotNet.Attributes;

namespace Thistlewick.Benchmarks.Game;

/// <summary>
/// One logic step of the whole "Main" scene (farm, both dungeons, HUD and windows) in steady
/// state: on the farm with the hero walking and nodes regrowing, and on dungeon floor one with
/// its monsters acting. The log button's and the nodes' tweens run in both.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class MainSceneStepBenchmarks
{
    private MainSceneRig _farm = null!;
    private MainSceneRig _dungeon = null!;

    [GlobalSetup]
    public void SetUp()
    {
        _farm = new MainSceneRig();
        _farm.Run(20);
        if (_farm.NodesRegrowing == 0)
        {
            throw new InvalidOperationException("No node is regrowing: the farm step would measure an idle farm.");
        }

        _dungeon = new MainSceneRig();
        _dungeon.EnterDungeon();
        _dungeon.Run(5);
    }

    [Benchmark]
    public void FarmStep() => _farm.Step();

    [Benchmark]
    public void DungeonFloorStep() => _dungeon.Step();
}
