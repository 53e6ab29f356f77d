using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Field;

/// <summary>
/// The wool rest's gift to the farm: every active plant, tree and rock grows full, plants first,
/// then trees, then rocks (animals are left as they are). The scene builder hands over the nodes
/// it placed; one whose object is switched off or gone is not on the farm just now and is passed over.
/// </summary>
public sealed class FieldRegrowth(IReadOnlyList<PlantController> plants, IReadOnlyList<TreeController> trees, IReadOnlyList<RockController> rocks)
{
    public void GrowEveryNode()
    {
        Grow(plants, plant => plant.PUB_GrowMax());
        Grow(trees, tree => tree.PUB_GrowMax());
        Grow(rocks, rock => rock.PUB_GrowMax());
    }

    private static void Grow<T>(IReadOnlyList<T> nodes, Action<T> growMax)
        where T : Component
    {
        foreach (T node in nodes)
        {
            if (!node.IsDestroyed && node.IsAttached && node.Owner.ActiveInHierarchy)
            {
                growMax(node);
            }
        }
    }
}
