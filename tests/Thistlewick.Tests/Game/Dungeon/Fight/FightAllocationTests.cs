using System.Numerics;
using Thistlewick.Game.Core;
using Thistlewick.Game.Dungeon.Floors;
using Thistlewick.Game.Scenes;
using Thistlewick.Runtime.Audio;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Services;
using Thistlewick.Runtime.Storage;

namespace Thistlewick.Tests.Game.Dungeon.Fight;

/// <summary>
/// A live fight on floor one of the real "Main" scene makes no garbage: monsters deciding,
/// walking, turning and striking, their animations and hit effects, the physics of their
/// contacts with the hero. In the best mail the hero survives every blow, so the fight goes on.
/// </summary>
public sealed class FightAllocationTests
{
    private const int StepsPerWalk = 150;

    [Fact]
    public void A_step_of_a_fight_on_floor_one_allocates_nothing()
    {
        var store = new MemorySaveStore();
        store.SetInt(SaveKeys.First.Name, 1);
        store.SetInt(SaveKeys.MailLv.Name, 10);
        var host = new GameHost(new GameServices
        {
            Store = store,
            Clock = new FakeWallClock(new DateTime(2026, 12, 23, 12, 0, 0, DateTimeKind.Local)),
            Random = new SeededRandom(1234),
            // Plays nothing and keeps no record: a recording backend's list would be the garbage.
            Audio = new SilentAudioBackend(),
            Platform = new RecordingPlatformServices("en-US"),
            Diagnostics = new RecordingDiagnostics(),
            TextMeasurer = new ApproximateTextMeasurer(),
        }, ThistlewickGame.CreateScenes());
        Scene scene = host.LoadNow("Main");
        host.StepOnce();
        SceneObject hero = scene.FindWithTag(SceneNames.PlayerTag)!;
        hero.Position = scene.Find("DungeonEntrance")!.Position;
        for (int i = 0; i <= (int)Math.Round(StairsMoveController.MoveDelaySeconds / Scene.FixedStep) + 1; i++)
        {
            host.StepOnce();
        }

        int walk = 0;
        void Step()
        {
            walk = (walk + 1) % (StepsPerWalk * 2);
            scene.Input.Move = walk < StepsPerWalk ? new Vector2(1f, 0.3f) : new Vector2(-1f, -0.3f);
            host.StepOnce();
        }

        // A minute of fighting first: every monster has walked, struck and turned, and every
        // pool and list the fight uses has grown to its size.
        for (int i = 0; i < 60 * 50; i++)
        {
            Step();
        }

        int writesBefore = store.WriteCount;
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 60 * 50; i++)
        {
            Step();
        }

        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // Every blow on the hero writes his hearts: blows landed while the garbage was counted.
        Assert.True(store.WriteCount > writesBefore, "no monster struck the hero");
        Assert.True(scene.Find(SceneNames.GameOverWindow) is not { ActiveInHierarchy: true }, "the hero fell: the fight measured was no fight");
        Assert.Contains(scene.ComponentsOf<IFloorMonster>(), m => m is Component { IsActive: true });
        Assert.Equal(0, allocated);
    }
}
