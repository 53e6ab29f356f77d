using Thistlewick.Game.Core;
using Thistlewick.Runtime.Physics;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Dungeon.Monsters;

/// <summary>
/// The hero's sword hit-box: every touch writes the debug line, and a touched monster (or the
/// hurt-box of a hidden-dungeon monster) takes the hero's sword damage of that moment.
/// </summary>
public sealed class SwordAttackSenser : Component, IContactListener
{
    /// <summary>The hero whose sword this is; handed over when the sword is armed.</summary>
    public IHero? m_PLC;

    public void OnContactBegin(Collider other)
    {
        Services.Platform.DebugLog(MonsterTags.NoHitLine);
        int atk = m_PLC?.m_atk ?? 0;
        switch (other.Tag)
        {
            case MonsterTags.Monster:
                other.Owner.Get<MonsterController>()?.PUB_Damege(atk);
                break;
            case MonsterTags.UraMonster:
                other.Owner.Get<MonsterDamegeSenser>()?.m_MNS?.PUB_Damege(atk);
                break;
            default:
                break;
        }
    }
}
