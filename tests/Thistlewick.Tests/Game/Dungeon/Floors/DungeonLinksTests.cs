/*
 * Loads the complete "Main" scene and compares the references its components hold with the objects
 * found by name or tag. Assert.All passes on an empty list, so the groups of stairs, floors and
 * monsters are also counted or checked for not being empty. References are compared after loading
 * only; no step is run here to play the scene.
 */
using Thistlewick.Game.Core;
using Thistlewick.Game.Crafting.Reward;
using Thistlewick.Game.Dungeon.Floors;
using Thistlewick.Game.Dungeon.Monsters;
using Thistlewick.Game.Hero;
using Thistlewick.Game.Scenes;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Sound;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Game.Dungeon.Floors;

/// <summary>
/// The dungeons' parts look nothing up by name: "Main" hands each stairs, floor, monster and blow
/// what it works with. The test finds the expected partners by their scene names.
/// </summary>
public sealed class DungeonLinksTests
{
    [Fact]
    public void Main_hands_every_stairs_floor_monster_blow_and_the_sword_the_parts_they_work_with()
    {
        var game = new TestGame(scenes: ThistlewickGame.CreateScenes());
        game.Load(SceneNames.MainScene);
        Scene scene = game.Scene;
        MainPlayerController hero = scene.FindWithTag(SceneNames.PlayerTag)!.Require<MainPlayerController>();
        // Music, effects, footsteps: the same order as the three fields compared for each stairs
        // below, and index 1 is the effects source the floors must hold.
        AudioSource[] sources = [.. new[] { SceneNames.MusicSource, SceneNames.EffectSource, SceneNames.FootstepSource }.Select(n => scene.Find(n)!.Require<AudioSource>())];
        var monsters = scene.ComponentsOf<MonsterController>().ToList();

        // The count covers both dungeons and must be changed when stairs are added or removed.
        Assert.Equal(8, scene.ComponentsOf<StairsMoveController>().Count());
        Assert.All(scene.ComponentsOf<StairsMoveController>(), s => Assert.Equal(sources, [s.m_BGMaudio!, s.m_SEaudio!, s.m_STEPaudio!]));
        Assert.Equal(DungeonDepth.Main.FloorCount + DungeonDepth.Hidden.FloorCount, scene.ComponentsOf<DungeonFloorGroup>().Count());
        Assert.All(scene.ComponentsOf<DungeonFloorGroup>(), f => Assert.Same(sources[1], f.m_audio));
        // Comparing pairs checks both links of a floor manager in one assertion.
        Assert.All(scene.ComponentsOf<FloorManager>(), f => Assert.Equal((scene.Find(SceneNames.StaminaBar), scene.Find("DungeonFloorCount")), (f.m_StaminaBar, f.m_FloorCountBody)));
        Assert.All(scene.ComponentsOf<UraFloorManager>(), f => Assert.Same(scene.Find(SceneNames.RewardWindow)!.Require<GetNewItemWindow>(), f.m_MaskReward));
        Assert.NotEmpty(monsters);
        Assert.All(monsters, m => Assert.Equal((hero, hero.m_LOG), (m.m_PLC, m.m_LOG)));
        // Counts only the blows linked to this hero, so a monster whose blow was handed no hero
        // leaves the number short of the monster count.
        Assert.Equal(monsters.Count, scene.ComponentsOf<MonsterAttackSenser>().Count(b => b.m_PLC == hero));
        Assert.Same(hero, hero.m_SwordSenser!.Owner.Require<SwordAttackSenser>().m_PLC);
    }
}
