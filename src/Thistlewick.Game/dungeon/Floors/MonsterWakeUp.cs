using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Dungeon.Floors;

/// <summary>
/// Restarts one monster of a floor: its object comes on at its own spot (when it has one) and the
/// monster's controller, which sits on the object's first child, is woken. A floor works with
/// any controller that can be woken.
/// </summary>
public static class MonsterWakeUp
{
    public static void Wake(SceneObject? monster)
    {
        if (monster is null)
        {
            return;
        }

        if (monster.Get<MonsterSpot>() is { } spot)
        {
            monster.Position = spot.m_Spot;
        }

        monster.SetActive(true);
        if (monster.Children.Count == 0)
        {
            return;
        }

        monster.Child(0).Get<IFloorMonster>()?.PUB_Init();
    }
}
