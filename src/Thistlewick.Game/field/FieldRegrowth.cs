using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Field;

/// <summary>The wool rest's gift to the farm: every active plant, tree and rock grows full (animals are left as they are).</summary>
public static class FieldRegrowth
{
    public static void GrowEveryNode(Scene scene)
    {
        foreach (SceneObject plant in scene.FindAllWithTag(FieldTags.PlantObj))
        {
            plant.Get<PlantController>()?.PUB_GrowMax();
        }

        foreach (SceneObject tree in scene.FindAllWithTag(FieldTags.TreeObj))
        {
            tree.Get<TreeController>()?.PUB_GrowMax();
        }

        foreach (SceneObject rock in scene.FindAllWithTag(FieldTags.RockObj))
        {
            rock.Get<RockController>()?.PUB_GrowMax();
        }
    }
}
