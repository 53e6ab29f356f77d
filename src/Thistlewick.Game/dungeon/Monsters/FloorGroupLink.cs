using Thistlewick.Game.Dungeon.Floors;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Dungeon.Monsters;

/// <summary>
/// How a monster reaches the manager of its floor group (the parent of the monster object), to
/// tell it of the monster's death. Each floor group carries one manager, the main dungeon's or the
/// hidden one's.
/// </summary>
public static class FloorGroupLink
{
    /// <summary>The floor group's manager, or null outside a floor.</summary>
    public static IMonsterFloor? Find(SceneObject? floorGroup) => floorGroup?.Get<IMonsterFloor>();

    /// <summary>Tells the manager one of its monsters has died; nothing happens without one.</summary>
    public static void ReportDeath(IMonsterFloor? manager) => manager?.PUB_DeathCount();
}
