using System.Numerics;

namespace Thistlewick.Game.Dungeon.Monsters;

/// <summary>
/// The end of a monster's death animation: its floor group hears of it, the monster vanishes at
/// once and is switched off half a second later, and it may drop its material.
/// </summary>
internal sealed class MonsterDeath(MonsterController monster, MonsterBrain brain, MonsterDrop drop)
{
    private bool _counted;

    /// <summary>A new life: the next death counts again.</summary>
    public void Revive() => _counted = false;

    public void End()
    {
        monster.m_animator?.SetBool(MonsterAnim.Die, false);

        // Only a monster that is really dying counts, and only once: a sword that keeps
        // touching the vanished body would otherwise replay the death and count it twice.
        if (brain.IsExec || _counted)
        {
            return;
        }

        _counted = true;
        FloorGroupLink.ReportDeath(monster.m_UraDangeonFlg ? monster.m_UraFLRmng : monster.m_FLRmng);
        monster.MonsterObject.LocalScale = Vector3.Zero;
        monster.CallLater(monster.LateDeath, MonsterController.LateDeathDelay);
        drop.Give(monster.m_PLC, monster.m_LOG, monster.m_lang);
    }

    public void Late()
    {
        monster.MonsterObject.SetActive(false);
        monster.MonsterObject.LocalScale = Vector3.One;
    }
}
