using Thistlewick.Game.Core;

namespace Thistlewick.Game.Crafting.ItemBag;

/// <summary>
/// One food the bag holds, and what eating one does: stamina points, or half-hearts. Its save key,
/// name, description and picture come from its number. <see cref="Rows"/> is the bag's table of
/// foods, one food-list row each: a new food starts with its line here (a cooked one also with its
/// line in the kitchen's dish table); what must still be made by hand is in docs/new-items.md.
/// </summary>
public sealed record EatableFood(FOOD_TYPE Food, bool RestoresHearts, int Amount)
{
    public static readonly EnumRows<FOOD_TYPE, EatableFood> Rows = new(
        [
            new(FOOD_TYPE.FRASH_MEAT, RestoresHearts: false, ItemWindow.MeatStamina),
            new(FOOD_TYPE.STEAKE, RestoresHearts: false, ItemWindow.SteakeStamina),
            new(FOOD_TYPE.POSION, RestoresHearts: true, ItemWindow.PosionHearts),
            new(FOOD_TYPE.MEGA_POSION, RestoresHearts: true, ItemWindow.MegaPosionHearts),
            new(FOOD_TYPE.GIGA_POSION, RestoresHearts: true, ItemWindow.GigaPosionHearts),
        ],
        food => food.Food,
        "item bag food");

    /// <summary>The food's line; throws for a value the bag holds no food for.</summary>
    public static EatableFood Of(FOOD_TYPE food) => Rows[food];

    /// <summary>Where the food's count is saved ("Food" + its number).</summary>
    public IntKey CountKey => SaveKeys.Food(Food);
}
