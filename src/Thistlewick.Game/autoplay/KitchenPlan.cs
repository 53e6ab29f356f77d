using Thistlewick.Game.Core;
using Thistlewick.Game.Crafting.Kitchen;

namespace Thistlewick.Game.Autoplay;

/// <summary>
/// What the kitchen can cook now towards the stock, and what the farm still has to bring for
/// it: herbs and wood, and fresh meat for the grill. Materials the next tool step spends are
/// kept for it (the grill's wood is the knife's and the axe's wood as well).
/// </summary>
public static class KitchenPlan
{
    /// <summary>The dishes worth cooking first: potions keep the hero alive, the meat keeps him swinging.</summary>
    private static readonly FOOD_TYPE[] Priority = [FOOD_TYPE.POSION, FOOD_TYPE.STEAKE, FOOD_TYPE.MEGA_POSION, FOOD_TYPE.GIGA_POSION];

    /// <summary>How many of each dish to cook from what the bag holds, beyond what <paramref name="reserved"/> keeps.</summary>
    public static IReadOnlyList<(FOOD_TYPE Dish, int Count)> ToCook(SupplyTargets targets, BagCounts bag, Func<MATERIAL_TYPE, int> reserved)
    {
        var left = new int[(int)MATERIAL_TYPE.NUM];
        for (int m = 0; m < left.Length; m++)
        {
            left[m] = bag[(MATERIAL_TYPE)m] - reserved((MATERIAL_TYPE)m);
        }

        int meat = bag.Food(FOOD_TYPE.FRASH_MEAT);
        var cook = new List<(FOOD_TYPE, int)>();
        foreach (CookingRecipe recipe in Priority.Select(Recipe))
        {
            int count = 0;
            while (count < Supplies.Short(targets, bag, recipe.Dish)
                && (!recipe.UsesMeat || meat >= CookingRecipe.MeatPerDish)
                && recipe.Materials.All(m => left[(int)m] >= CookingRecipe.MaterialPerDish))
            {
                count++;
                meat -= recipe.UsesMeat ? CookingRecipe.MeatPerDish : 0;
                foreach (MATERIAL_TYPE m in recipe.Materials)
                {
                    left[(int)m] -= CookingRecipe.MaterialPerDish;
                }
            }

            if (count > 0)
            {
                cook.Add((recipe.Dish, count));
            }
        }

        return cook;
    }

    /// <summary>The materials the stock still lacks once the bag's are counted (the reserve kept apart).</summary>
    public static IReadOnlySet<MATERIAL_TYPE> MaterialsWanted(SupplyTargets targets, BagCounts bag, Func<MATERIAL_TYPE, int> reserved)
    {
        var wanted = new HashSet<MATERIAL_TYPE>();
        foreach (MATERIAL_TYPE m in CookingRecipe.All.SelectMany(r => r.Materials).Distinct())
        {
            int needed = CookingRecipe.All.Where(r => r.Materials.Contains(m)).Sum(r => Supplies.Short(targets, bag, r.Dish) * CookingRecipe.MaterialPerDish);
            if (needed > 0 && bag[m] - reserved(m) < needed)
            {
                wanted.Add(m);
            }
        }

        return wanted;
    }

    /// <summary>True while the grill lacks fresh meat for the grilled meat the stock wants.</summary>
    public static bool WantsMeat(SupplyTargets targets, BagCounts bag) =>
        bag.Food(FOOD_TYPE.FRASH_MEAT) < Supplies.Short(targets, bag, FOOD_TYPE.STEAKE);

    private static CookingRecipe Recipe(FOOD_TYPE dish) => CookingRecipe.Of(dish);
}
