using System.Numerics;
using Thistlewick.Game.Core;
using Thistlewick.Game.Scenes.Layout;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Scenes.Main.Dungeon;

/// <summary>
/// Makes one monster of a floor as a child of its floor group and returns the monster object;
/// its controller goes on the object's first child, which the floor wakes with "PUB_Init".
/// </summary>
public delegate SceneObject DungeonMonsterFactory(Scene scene, SceneObject floorGroup, MonsterPlacement monster, Vector2 position, bool hidden);

/// <summary>Factories the dungeon builder can be given.</summary>
public static class DungeonMonsters
{
    /// <summary>
    /// Real monsters from the monster table, by the kind the floor names. A kind the table does
    /// not know becomes its weakest kind, with one diagnostics line, so no floor is left with a
    /// monster that can never die.
    /// </summary>
    public static DungeonMonsterFactory FromTable(MonsterRigKinds table) => (scene, floorGroup, monster, position, hidden) =>
    {
        MonsterRigKind? kind = table.Find(monster.Kind);
        if (kind is null && table.All.Count > 0)
        {
            kind = table.All[0];
            scene.Services.Diagnostics.Warn($"No monster kind '{monster.Kind}' in the monster table; {floorGroup.Name} gets a {kind.Name} in its place.");
        }

        return kind is null
            ? Unfilled(scene, floorGroup, monster, position, hidden)
            : MonsterRig.Build(scene, floorGroup, position, kind, hidden, monster.Quick).Owner.Parent!;
    };

    /// <summary>Marks a monster's place with an empty monster object and body, named by kind (when there is no monster table at all).</summary>
    public static SceneObject Unfilled(Scene scene, SceneObject floorGroup, MonsterPlacement monster, Vector2 position, bool hidden)
    {
        SceneObject root = scene.CreateObject(monster.Kind, floorGroup, position);
        scene.CreateObject(SceneNames.MonsterObject, root, position);
        return root;
    }
}
