using System.Globalization;
using Thistlewick.Game.Core;
using Thistlewick.Game.Dungeon.Floors;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Autoplay;

/// <summary>Where the hero is, in words ("on floor 25 of the dungeon"): the farm, a floor of either dungeon, or the title.</summary>
public static class Whereabouts
{
    public static string Of(Scene? scene, int language)
    {
        if (scene is null || scene.Name != SceneNames.MainScene)
        {
            return AutoplayWords.OnTheTitle[language];
        }

        foreach (DungeonSequencer sequencer in scene.ComponentsOf<DungeonSequencer>())
        {
            // The floor stays the hero's while its group is on, also under the ending's pages.
            int index = sequencer.m_floorCnt;
            if (index >= 0 && index < sequencer.m_FloorMonster.Length && sequencer.m_FloorMonster[index] is { ActiveInHierarchy: true })
            {
                LocalizedText words = sequencer is UraMonsterManager ? AutoplayWords.OnAHiddenFloor : AutoplayWords.OnADungeonFloor;
                return string.Format(CultureInfo.InvariantCulture, words[language], index + 1);
            }
        }

        return AutoplayWords.OnTheFarm[language];
    }
}
