using Thistlewick.Game.Core;

namespace Thistlewick.Game.Crafting.Kitchen;

/// <summary>
/// One dish: whether it takes a fresh meat from the bag (always the first ingredient) and which
/// materials it takes, three of each, in line order. <see cref="All"/> is the kitchen's table of
/// dishes, the one place a new dish starts; what must still be made by hand for it is listed in
/// docs/new-items.md.
/// </summary>
public sealed record CookingRecipe(FOOD_TYPE Dish, bool UsesMeat, IReadOnlyList<MATERIAL_TYPE> Materials)
{
    /// <summary>A dish the bag holds this many of (or more) cannot be cooked.</summary>
    public const int Cap = 20;

    public const int MeatPerDish = 1;
    public const int MaterialPerDish = 3;

    /// <summary>The dishes, one per row of the kitchen, in row order.</summary>
    public static readonly EnumRows<FOOD_TYPE, CookingRecipe> Rows = new(
        [
            new(FOOD_TYPE.STEAKE, UsesMeat: true, [MATERIAL_TYPE.WOOD]),
            new(FOOD_TYPE.POSION, UsesMeat: false, [MATERIAL_TYPE.IYASI_PLANT]),
            new(FOOD_TYPE.MEGA_POSION, UsesMeat: false, [MATERIAL_TYPE.IYASI_PLANT, MATERIAL_TYPE.TUKIMI_PLANT]),
            new(FOOD_TYPE.GIGA_POSION, UsesMeat: false, [MATERIAL_TYPE.TUKIMI_PLANT, MATERIAL_TYPE.GENKI_PLANT, MATERIAL_TYPE.ALL_PLANT]),
        ],
        recipe => recipe.Dish,
        "kitchen dish");

    /// <summary>The dishes in row order.</summary>
    public static IReadOnlyList<CookingRecipe> All => Rows.All;

    /// <summary>The dish's line; throws for anything the kitchen does not cook (fresh meat).</summary>
    public static CookingRecipe Of(FOOD_TYPE dish) => Rows[dish];

    /// <summary>The cost of each material, three apiece, matching <see cref="Materials"/>.</summary>
    public IReadOnlyList<int> MaterialCosts => Materials.Select(_ => MaterialPerDish).ToArray();

    /// <summary>The row's part names end with this ("CookingNamePOSION", "CookingCookPOSION").</summary>
    public string Id => Dish.ToString();

    /// <summary>The column of the kitchen's dish names (<see cref="CookingTexts.Names"/>) that names the dish.</summary>
    public int NameColumn => CookingTexts.NameColumn(Dish);

    public string Picture => ItemPictures.Food(Dish);
}
