using Thistlewick.Game.Core;
using Thistlewick.Runtime.Storage;

namespace Thistlewick.Game.Crafting.Kitchen;

/// <summary>
/// The food counts as saved, for a kitchen that finds no item bag in its scene. The kitchen writes
/// the food keys itself, so a bag loaded later starts from the right counts.
/// </summary>
public sealed class SavedFoodCounts(ISaveStore store) : ICookingBag
{
    public int GetCount(FOOD_TYPE food) => SaveKeys.Food(food).Read(store);

    public void SetCount(FOOD_TYPE food, int count)
    {
        // The kitchen writes the key; there is no live copy to change.
    }
}
