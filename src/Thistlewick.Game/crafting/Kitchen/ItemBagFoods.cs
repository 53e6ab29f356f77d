using Thistlewick.Game.Core;
using Thistlewick.Game.Crafting.ItemBag;

namespace Thistlewick.Game.Crafting.Kitchen;

/// <summary>
/// The kitchen's hold on the item bag: its live food counts, which the bag's widgets show at its
/// next opening. A food the bag's food table does not hold throws.
/// </summary>
public sealed class ItemBagFoods(ItemWindow bag) : ICookingBag
{
    public int GetCount(FOOD_TYPE food) => bag.FoodCount(food);

    public void SetCount(FOOD_TYPE food, int count) => bag.SetFoodCount(food, count);
}
