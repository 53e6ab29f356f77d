using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Dungeon;

/// <summary>
/// How a monster reaches the manager of its floor group (the parent of the monster object): by
/// the manager's class name, and the one call it makes there by operation name, so the monster
/// does not depend on how the floors are built.
/// </summary>
public static class FloorGroupLink
{
    public const string FloorManagerName = "FloorManager";
    public const string UraFloorManagerName = "UraFloorManager";
    public const string DeathCount = "PUB_DeathCount";

    /// <summary>The component of that class on the floor group, or null outside a floor.</summary>
    public static Component? Find(SceneObject? floorGroup, string managerClass)
    {
        if (floorGroup is null)
        {
            return null;
        }

        foreach (Component component in floorGroup.Components)
        {
            if (component.GetType().Name == managerClass)
            {
                return component;
            }
        }

        return null;
    }

    /// <summary>Tells the manager one of its monsters has died; nothing happens without one.</summary>
    public static void ReportDeath(Component? manager) => manager?.Invoke(DeathCount);
}
