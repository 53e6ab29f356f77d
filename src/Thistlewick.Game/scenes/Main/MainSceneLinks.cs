using Thistlewick.Game.Core;
using Thistlewick.Game.Crafting;
using Thistlewick.Game.Crafting.ItemBag;
using Thistlewick.Game.Crafting.Kitchen;
using Thistlewick.Game.Crafting.Tent;
using Thistlewick.Game.Crafting.Workshop;
using Thistlewick.Game.Dungeon.Floors;
using Thistlewick.Game.Dungeon.Monsters;
using Thistlewick.Game.Field;
using Thistlewick.Game.Hero;
using Thistlewick.Game.Scenes.Main.Dungeon;
using Thistlewick.Game.Scenes.Main.Field;
using Thistlewick.Game.Screens;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Scenes.Main;

/// <summary>
/// Hands "Main"'s components the parts they work with, once every part is built: the dungeons and
/// the reward window come before the hero whose sound sources and self they use, the field after
/// the bag and the log, and the hero, the log and the monsters need one another. Each component
/// keeps a lookup by name only as its logged fallback.
/// </summary>
internal static class MainSceneLinks
{
    public static void HandOver(MainPlayerController hero, LogWindow log, DungeonParts dungeon)
    {
        hero.m_LOG = log;
        hero.m_MonsterMang = dungeon.Main.Sequencer.Owner;
        hero.m_UraMonsterMang = dungeon.Hidden.Sequencer.Owner;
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

    public static void Windows(MainWindows windows, MainSoundSources sources, MainPlayerController hero, INotice screenNotice)
    {
        windows.Reward.m_PLC = hero;
        (windows.Tent.m_PLC, windows.Tent.m_audio) = (hero, sources.Effects);
        windows.Ending.m_audio = sources.Music;
        (windows.Ending.m_ScreenNotice, windows.Review.m_ScreenNotice) = (screenNotice, screenNotice);
    }

    public static void Field(FieldObjects field, MainSoundSources sources, MainPlayerController hero, IMessageLog log, IMeatBag bag)
    {
        foreach (FieldNodeController node in field.Trees.Cast<FieldNodeController>().Concat(field.Rocks).Concat(field.Plants).Concat(field.Animals))
        {
            (node.m_PLC, node.m_LOG) = (hero, log);
        }

        foreach (var animal in field.Animals)
        {
            animal.m_ITM = bag;
        }

        foreach (var gate in field.Gates)
        {
            gate.m_PLC = hero;
        }

        foreach (var door in field.Doors)
        {
            door.m_audio = sources.Effects;
        }
    }

    /// <summary>Each floor's monsters carry their controller on the monster object's first child.</summary>
    private static IEnumerable<MonsterController> Monsters(DungeonWorld dungeon) =>
        dungeon.Floors
            .SelectMany(floor => floor.m_Monsters)
            .Select(monster => monster is { Children.Count: > 0 } ? monster.Child(0).Get<MonsterController>() : null)
            .OfType<MonsterController>();
}

/// <summary>The windows of "Main" that work with the hero, the bag or the music.</summary>
internal sealed record MainWindows(GetNewItemWindow Reward, KoubouWindow Workshop, CookingWindow Kitchen, ItemWindow Bag, TentWindow Tent, EndingWindow Ending, ReviewWindow Review);
