using Thistlewick.Game.Crafting.ItemBag;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Crafting.Kitchen;

/// <summary>The item bag the kitchen cooks into, as the kitchen sees it.</summary>
public static class CookingBagChoice
{
    /// <summary>The bag's live counts, or the saved counts when the scene's builder handed over no item bag.</summary>
    public static ICookingBag Link(ItemWindow? bag, Scene scene) =>
        bag is null ? new SavedFoodCounts(scene.Services.Store) : new ItemBagFoods(bag);
}
