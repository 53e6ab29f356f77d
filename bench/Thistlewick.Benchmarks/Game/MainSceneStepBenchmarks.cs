using BenchmarkDotNet.Attributes;
using Thistlewick.Game.Core;
using Thistlewick.Game.Dungeon.Floors;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Benchmarks.Game;

/// <summary>
/// One logic step of the whole "Main" scene (farm, both dungeons, HUD and windows) in steady
/// state: on the farm with the hero walking and nodes regrowing, and on dungeon floor one with
/// its monsters acting. The log button's and the nodes' tweens run in both. On floor one the
/// hero in his first clothes falls within a minute or so and the floor then waits behind the
/// game over window; in the best mail no blow there hurts him, so the fight goes on for as long
/// as the benchmark runs.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class MainSceneStepBenchmarks
{
    private MainSceneRig _farm = null!;
    private MainSceneRig _dungeon = null!;
    private MainSceneRig _fight = null!;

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

        _fight = new MainSceneRig(gear: store => store.SetInt(SaveKeys.MailLv.Name, 10));
        _fight.EnterDungeon();
        _fight.Run(60);
        if (!_fight.HeroStands || !_fight.Scene.ComponentsOf<IFloorMonster>().Any(m => m is Component { IsActive: true }))
        {
            throw new InvalidOperationException("The fight on floor one is over: the step would measure an empty floor or the game over window.");
        }
    }

    [Benchmark]
    public void FarmStep() => _farm.Step();

    [Benchmark]
    public void DungeonFloorStep() => _dungeon.Step();

    [Benchmark]
    public void DungeonFloorFightStep() => _fight.Step();
}
