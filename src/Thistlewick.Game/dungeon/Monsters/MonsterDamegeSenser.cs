using Thistlewick.Game.Core;
using Thistlewick.Runtime.Effects;
using Thistlewick.Runtime.Physics;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Dungeon.Monsters;

/// <summary>
/// The hurt-box of a hidden-dungeon monster: passes sword hits on to its monster and lights that
/// monster's outline while the hero's ready sensor is on it.
/// </summary>
public sealed class MonsterDamegeSenser : Component, IContactListener
{
    public MonsterController? m_MNS;
    public OutlineHighlighter? m_Outline;

    public void PUB_Hit(int damege) => m_MNS?.PUB_Damege(damege);

    public void OnContactBegin(Collider other) => OnContactStay(other);

    public void OnContactStay(Collider other)
    {
        if (other.Tag == SceneNames.SwordReadyTag)
        {
            m_Outline?.On();
        }
    }

    public void OnContactEnd(Collider other)
    {
        if (other.Tag == SceneNames.SwordReadyTag)
        {
            m_Outline?.Off();
        }
    }

    protected override void OnDisable() => m_Outline?.Off();
}
