using Thistlewick.Game.Core;
using Thistlewick.Game.Crafting.Reward;
using Thistlewick.Game.Dungeon.Floors;
using Thistlewick.Game.Dungeon.Monsters;
using Thistlewick.Game.Hero;
using Thistlewick.Game.Scenes.Main.Dungeon;
using Thistlewick.Game.Scenes.Main.Stage;
using Thistlewick.Game.Screens.Log;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Scenes.Main;

/// <summary>
/// Hands over the links of "Main" that go against the building order: a part that must be made
/// (and so created) before the one it works with. The hero is made before the log, whose button
/// and key come after the HUD's, and the monsters with their floors before the hero they strike;
/// the reward window before the hero who may grant the mantle through it; the dungeons' floors
/// before the HUD and the reward window they use.
/// </summary>
internal static class MainSceneLinks
{
    public static void Log(LogWindow log, MainPlayerController hero, DungeonParts dungeon)
    {
        hero.m_LOG = log;
        foreach (MonsterController monster in Monsters(dungeon.Main).Concat(Monsters(dungeon.Hidden)))
        {
            monster.m_PLC = hero;
            monster.m_LOG = log;
        }
    }

    public static void Dungeons(DungeonParts dungeon, MainSoundSources sources, MainPlayerController hero, SceneObject staminaBar, IMaskReward maskReward)
    {
        // The monsters are made with their floors, before the hero they strike.
        foreach (var strike in hero.Scene.ComponentsOf<MonsterAttackSenser>())
        {
            strike.m_PLC = hero;
        }

        foreach (DungeonWorld world in new[] { dungeon.Main, dungeon.Hidden })
        {
            foreach (var stairs in new[] { world.Entrance, world.StairsDown, world.StairsUp, world.Exit })
            {
                (stairs.m_BGMaudio, stairs.m_SEaudio, stairs.m_STEPaudio) = (sources.Music, sources.Effects, sources.Footsteps);
            }

            foreach (var floor in world.Floors)
            {
                floor.m_audio = sources.Effects;
                switch (floor)
                {
                    case FloorManager farmSide:
                        farmSide.m_StaminaBar = staminaBar;
                        farmSide.m_FloorCountBody = world.Counter;
                        break;
                    case UraFloorManager hidden:
                        hidden.m_MaskReward = maskReward;
                        break;
                }
            }
        }
    }

    public static void Windows(GetNewItemWindow reward, MainPlayerController hero)
    {
        reward.m_PLC = hero;
    }

    /// <summary>Each floor's monsters carry their controller on the monster object's first child.</summary>
    private static IEnumerable<MonsterController> Monsters(DungeonWorld dungeon) =>
        dungeon.Floors
            .SelectMany(floor => floor.m_Monsters)
            .Select(monster => monster is { Children.Count: > 0 } ? monster.Child(0).Get<MonsterController>() : null)
            .OfType<MonsterController>();
}
