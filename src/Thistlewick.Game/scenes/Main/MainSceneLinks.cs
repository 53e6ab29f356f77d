using Thistlewick.Game.Dungeon;
using Thistlewick.Game.Hero;
using Thistlewick.Game.Scenes.Main.Dungeon;
using Thistlewick.Game.Screens;

namespace Thistlewick.Game.Scenes.Main;

/// <summary>
/// The links between the hero, the message log and the dungeons' monsters, handed over once all
/// three are built, so none of them has to look the others up by name or tag at creation.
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

    /// <summary>Each floor's monsters carry their controller on the monster object's first child.</summary>
    private static IEnumerable<MonsterController> Monsters(DungeonWorld dungeon) =>
        dungeon.Floors
            .SelectMany(floor => floor.m_Monsters)
            .Select(monster => monster is { Children.Count: > 0 } ? monster.Child(0).Get<MonsterController>() : null)
            .OfType<MonsterController>();
}
