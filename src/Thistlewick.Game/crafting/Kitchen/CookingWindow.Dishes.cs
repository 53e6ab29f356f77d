using Thistlewick.Game.Core;
using Thistlewick.Game.Crafting.Workshop;

namespace Thistlewick.Game.Crafting.Kitchen;

public sealed partial class CookingWindow
{
    public void BTN_01Staeke() => Cook(FOOD_TYPE.STEAKE);

    public void BTN_02Posion() => Cook(FOOD_TYPE.POSION);

    public void BTN_03MegaPosion() => Cook(FOOD_TYPE.MEGA_POSION);

    public void BTN_04GigaPosion() => Cook(FOOD_TYPE.GIGA_POSION);

    /// <summary>Whether the dish's button may act, as the last refresh found.</summary>
    public bool CookOk(FOOD_TYPE dish) => Row(dish).Allowed;

    /// <summary>Cooks one of the dish when the last refresh allowed it; its cook button's press.</summary>
    public void Cook(FOOD_TYPE dish)
    {
        ItemRow<CookingRecipe, CookingDishWidgets> row = Row(dish);
        if (!row.Allowed)
        {
            return;
        }

        CookingRecipe recipe = row.Line;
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
