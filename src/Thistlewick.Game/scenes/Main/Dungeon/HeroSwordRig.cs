using Thistlewick.Game.Dungeon.Monsters;
using Thistlewick.Game.Hero;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Scenes.Main.Dungeon;

/// <summary>The dungeon's part of the hero: the sender of hits on his sword's hit-box.</summary>
public static class HeroSwordRig
{
    /// <summary>Gives the hero's sword hit-box its sender of hits, once, handed the hero whose sword damage it deals.</summary>
    public static void Arm(MainPlayerController hero)
    {
        ArgumentNullException.ThrowIfNull(hero);
        SceneObject? sword = hero.m_SwordSenser?.Owner;
        if (sword is null)
        {
            return;
        }

        SwordAttackSenser senser = sword.Get<SwordAttackSenser>() ?? sword.Add(new SwordAttackSenser());
        senser.m_PLC = hero;
    }
}
