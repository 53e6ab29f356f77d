using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Dungeon.Floors;

/// <summary>
/// Restarts one monster of a floor: its object comes on and the monster's controller, which sits
/// on the object's first child, gets its "PUB_Init". The call goes by operation name so a floor
/// works with whatever controller its monsters carry.
/// </summary>
public static class MonsterWakeUp
{
    public static void Wake(SceneObject? monster)
    {
        if (monster is null)
        {
            return;
        }

        monster.SetActive(true);
        if (monster.Children.Count == 0)
        {
            return;
        }

        foreach (Component component in monster.Child(0).Components)
        {
            if (component.Invoke(DungeonNames.MonsterInit))
            {
                return;
            }
        }
    }
}
