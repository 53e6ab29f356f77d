using Thistlewick.Game.Dungeon.Floors;
using Thistlewick.Game.Dungeon.Monsters;

namespace Thistlewick.Game.Scenes.Main.Dungeon;

/// <summary>
/// Hands both dungeons what they take from the rest of "Main". The dungeons are built before the
/// hero, who takes their managers, and so before his sound sources, the log and the HUD: those
/// come over here, once, when everything is built.
/// </summary>
public static class DungeonLinks
{
    public static void HandOver(DungeonParts dungeon, DungeonRigLinks links)
    {
        ArgumentNullException.ThrowIfNull(dungeon);
        ArgumentNullException.ThrowIfNull(links);
        foreach (DungeonWorld world in new[] { dungeon.Main, dungeon.Hidden })
        {
            foreach (StairsMoveController stairs in new[] { world.Entrance, world.StairsDown, world.StairsUp, world.Exit })
            {
                (stairs.m_BGMaudio, stairs.m_SEaudio, stairs.m_STEPaudio) = (links.Music, links.Effects, links.Footsteps);
            }

            foreach (DungeonFloorGroup floor in world.Floors)
            {
                HandOver(floor, links);
            }
        }
    }

    private static void HandOver(DungeonFloorGroup floor, DungeonRigLinks links)
    {
        floor.m_audio = links.Effects;
        switch (floor)
        {
            case FloorManager farmSide:
                farmSide.m_StaminaBar = links.StaminaBar;
                break;
            case UraFloorManager hidden:
                hidden.m_MaskReward = links.MaskReward;
                break;
        }

        // Each monster object carries its controller on its first child.
        foreach (var monster in floor.m_Monsters)
        {
            if (monster is { Children.Count: > 0 } && monster.Child(0).Get<MonsterController>() is { } controller)
            {
                MonsterRig.Link(controller, links);
            }
        }
    }
}
