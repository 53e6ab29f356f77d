using System.Numerics;
using Thistlewick.Game.Core;

namespace Thistlewick.Game.Dungeon.Monsters;

/// <summary>
/// The end of a monster's death animation: its floor group hears of it, the monster vanishes at
/// once and is switched off half a second later, and it may drop its material by the 999 rule.
/// </summary>
internal sealed class MonsterDeath(MonsterController monster)
{
    private bool _counted;

    /// <summary>A new life: the next death counts again.</summary>
    public void Revive() => _counted = false;

    public void End()
    {
        monster.m_animator?.SetBool(MonsterAnim.Die, false);

        // Only a monster that is really dying counts, and only once: a sword that keeps
        // touching the vanished body would otherwise replay the death and count it twice.
        if (monster.m_isExec || _counted)
        {
            return;
        }

        _counted = true;
        FloorGroupLink.ReportDeath(monster.m_UraDangeonFlg ? monster.m_UraFLRmng : monster.m_FLRmng);
        monster.MonsterObject.LocalScale = Vector3.Zero;
        monster.CallLater(nameof(MonsterController.LateDeath), MonsterController.LateDeathDelay);
        if (monster.m_Itemdrop)
        {
            Drop();
        }
    }

    public void Late()
    {
        monster.MonsterObject.SetActive(false);
        monster.MonsterObject.LocalScale = Vector3.One;
    }

    private void Drop()
    {
        int material = (int)monster.m_SaveKey;
        if (material < 0 || material >= (int)MATERIAL_TYPE.NUM || material >= monster.m_MatName.EntryCount || monster.m_GetSaveKey.Length == 0)
        {
            return;
        }

        int language = LanguageIndex.Safe(monster.m_lang);
        bool raised = GatherCount.TryRaise(monster.Store, SaveKeys.Material(monster.m_SaveKey));
        LocalizedText suffix = raised ? monster.GetMes : monster.FullMes;
        monster.m_PLC?.PUB_GetItemView(monster.m_sprite ?? string.Empty);
        monster.m_LOG?.PUB_WriteLogMes(ItemMessages.Join(monster.m_MatName[language, material], suffix[language], language));
    }
}
