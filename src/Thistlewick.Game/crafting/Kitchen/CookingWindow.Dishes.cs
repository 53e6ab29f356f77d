using Thistlewick.Game.Core;
using Thistlewick.Game.Crafting.Workshop;

namespace Thistlewick.Game.Crafting.Kitchen;

public sealed partial class CookingWindow
{
    public void BTN_01Staeke() => Cook(0);

    public void BTN_02Posion() => Cook(1);

    public void BTN_03MegaPosion() => Cook(2);

    public void BTN_04GigaPosion() => Cook(3);

    /// <summary>Whether the dish's button may act, as the last refresh found; rows in the order grilled meat, potion, mega, giga.</summary>
    public bool CookOk(int row) => row switch
    {
        0 => m_steakeOk,
        1 => m_posionOk,
        2 => m_MposionOk,
        _ => m_GposionOk,
    };

    private void SetCookOk(int row, bool ok)
    {
        switch (row)
        {
            case 0: m_steakeOk = ok; break;
            case 1: m_posionOk = ok; break;
            case 2: m_MposionOk = ok; break;
            default: m_GposionOk = ok; break;
        }
    }

    private void Cook(int row)
    {
        if (!CookOk(row))
        {
            return;
        }

        CookingRecipe recipe = CookingRecipe.All[row];
        int meat = Bag.GetCount(FOOD_TYPE.FRASH_MEAT);
        bool meatShort = recipe.UsesMeat && meat < CookingRecipe.MeatPerDish;
        if (meatShort || Bag.GetCount(recipe.Dish) >= CookingRecipe.Cap || !HerbsCovered(recipe))
        {
            // Something changed since the last refresh: show it as it is now and cook nothing.
            PUB_Open();
            return;
        }

        if (recipe.UsesMeat)
        {
            SetFood(FOOD_TYPE.FRASH_MEAT, meat - CookingRecipe.MeatPerDish);
        }

        MaterialSpend.TryPay(Store, recipe.Materials, recipe.MaterialCosts);
        SetFood(recipe.Dish, Bag.GetCount(recipe.Dish) + 1);
        PUB_Open();
    }

    private bool HerbsCovered(CookingRecipe recipe) =>
        recipe.Materials.All(m => SaveKeys.Material(m).Read(Store, 0) >= CookingRecipe.MaterialPerDish);

    private void SetFood(FOOD_TYPE food, int count)
    {
        Bag.SetCount(food, count);
        SaveKeys.Food(food).Write(Store, count);
    }
}
