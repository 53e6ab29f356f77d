using Thistlewick.Game.Core;
using Thistlewick.Runtime.Physics;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Dungeon.Monsters;

/// <summary>A monster's attack hit-box: switched on while a blow lands, one blow per touch of the hero.</summary>
public sealed class MonsterAttackSenser : Component, IContactListener
{
    /// <summary>Damage of one blow, in half-hearts.</summary>
    public int m_ATK;

    /// <summary>The hero the blows land on; handed over by the monster's rig.</summary>
    public IHero? m_PLC;

    public void OnContactBegin(Collider other)
    {
        if (other.Tag == SceneNames.PlayerTag)
        {
            m_PLC?.PUB_Damege(m_ATK);
        }
    }
}
