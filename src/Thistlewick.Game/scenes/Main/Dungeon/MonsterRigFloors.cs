using System.Numerics;
using Thistlewick.Game.Dungeon.Monsters;
using Thistlewick.Game.Hero;
using Thistlewick.Game.Scenes.Layout;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Scenes.Main.Dungeon;

/// <summary>What the dungeon's builder needs around the monsters: a floor's monsters and the sword that hits them.</summary>
public static class MonsterRigFloors
{
    /// <summary>One monster on each spot, taking the kinds of that floor in turn.</summary>
    public static IReadOnlyList<MonsterController> Populate(Scene scene, SceneObject floorGroup, int floor, IReadOnlyList<Vector2> spots, MonsterRigKinds? table = null, bool hidden = false)
    {
        ArgumentNullException.ThrowIfNull(spots);
        IReadOnlyList<MonsterRigKind> kinds = (table ?? MonsterRigKinds.Shipped).ForFloor(floor);
        if (kinds.Count == 0)
        {
            return [];
        }

        return spots.Select((spot, i) => MonsterRig.Build(scene, floorGroup, spot, kinds[i % kinds.Count], hidden)).ToList();
    }

    /// <summary>Gives the hero's sword hit-box its sender of hits, once.</summary>
    public static void ArmHeroSword(MainPlayerController hero)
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
