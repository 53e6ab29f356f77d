using Thistlewick.Game.Core;

namespace Thistlewick.Game.Dungeon.Monsters;

/// <summary>
/// Contacts of the monster's own collider: the hero's body in reach (a walking monster strikes
/// at once, or a little later in the hidden dungeon), and the hero's ready sensor lighting the
/// outline in the normal dungeon.
/// </summary>
internal sealed class MonsterReach(MonsterController monster)
{
    public void Begin(string tag)
    {
        if (tag == SceneNames.PlayerTag)
        {
            monster.m_isHit = true;
            if (monster.m_state == MONSTER_STATE.MOVE)
            {
                CutDecisionShort();
            }
        }

        Stay(tag);
    }

    public void Stay(string tag)
    {
        if (tag == SceneNames.SwordReadyTag && !monster.m_UraDangeonFlg)
        {
            monster.m_Outline?.On();
        }
    }

    public void End(string tag)
    {
        if (tag == SceneNames.PlayerTag)
        {
            monster.m_isHit = false;
        }
        else if (tag == SceneNames.SwordReadyTag && !monster.m_UraDangeonFlg)
        {
            monster.m_Outline?.Off();
        }
    }

    /// <summary>
    /// A switched-off monster hears no contact ends, so the hero it touched is let go here;
    /// otherwise it would strike at thin air when its floor wakes it again.
    /// </summary>
    public void Disabled()
    {
        monster.m_Outline?.Off();
        monster.m_isHit = false;
    }

    private void CutDecisionShort()
    {
        bool atOnce = !monster.m_UraDangeonFlg || monster.m_isQuick;
        monster.m_WaiteTime = atOnce
            ? monster.m_Interval
            : monster.m_Interval - monster.Services.Random.Range(0f, 1f);
    }
}
