using System.Numerics;
using Thistlewick.Game.Dungeon.Floors.Layout;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Scenes.Main;

/// <summary>
/// Makes one monster of a floor as a child of its floor group and returns the monster object;
/// its controller goes on the object's first child, which the floor wakes with "PUB_Init".
/// </summary>
public delegate SceneObject DungeonMonsterFactory(Scene scene, SceneObject floorGroup, MonsterPlacement monster, Vector2 position, bool hidden);

/// <summary>Factories the dungeon builder can be given.</summary>
public static class DungeonMonsters
{
    /// <summary>
    /// Marks each monster's place with an empty monster object and body, named by kind, until
    /// the monsters' own rig places real ones.
    /// </summary>
    public static SceneObject Unfilled(Scene scene, SceneObject floorGroup, MonsterPlacement monster, Vector2 position, bool hidden)
    {
        SceneObject root = scene.CreateObject(monster.Kind, floorGroup, position);
        scene.CreateObject("Monster", root, position);
        return root;
    }
}
