using Thistlewick.Game.Core;

namespace Thistlewick.Game.Crafting.Kitchen;

/// <summary>
/// One dish: whether it takes a fresh meat from the bag (always the first ingredient) and which
/// materials it takes, three of each, in line order.
/// </summary>
public sealed record CookingRecipe(FOOD_TYPE Dish, bool UsesMeat, IReadOnlyList<MATERIAL_TYPE> Materials)
{
    /// <summary>A dish the bag holds this many of (or more) cannot be cooked.</summary>
    public const int Cap = 20;

    public const int MeatPerDish = 1;
    public const int MaterialPerDish = 3;

    public static readonly CookingRecipe Steake = new(FOOD_TYPE.STEAKE, true, [MATERIAL_TYPE.WOOD]);
    public static readonly CookingRecipe Posion = new(FOOD_TYPE.POSION, false, [MATERIAL_TYPE.IYASI_PLANT]);
    public static readonly CookingRecipe MegaPosion = new(FOOD_TYPE.MEGA_POSION, false, [MATERIAL_TYPE.IYASI_PLANT, MATERIAL_TYPE.TUKIMI_PLANT]);

    public static readonly CookingRecipe GigaPosion =
        new(FOOD_TYPE.GIGA_POSION, false, [MATERIAL_TYPE.TUKIMI_PLANT, MATERIAL_TYPE.GENKI_PLANT, MATERIAL_TYPE.ALL_PLANT]);

    /// <summary>The four dishes in row order.</summary>
    public static readonly IReadOnlyList<CookingRecipe> All = [Steake, Posion, MegaPosion, GigaPosion];

    /// <summary>The cost of each material, three apiece, matching <see cref="Materials"/>.</summary>
    public IReadOnlyList<int> MaterialCosts => Materials.Select(_ => MaterialPerDish).ToArray();
}
