using Thistlewick.Game.Core;

namespace Thistlewick.Game.Crafting.ItemBag;

/// <summary>
/// The live food counts, one per line of the food table. The animals and the kitchen change them
/// directly and write the store themselves; the named counts are the same numbers by food.
/// </summary>
public sealed partial class ItemWindow
{
    private readonly EnumRows<FOOD_TYPE, FoodStock> _foods = EatableFood.Rows.Select(line => new FoodStock(line));

    public int m_meatNum
    {
        get => FoodCount(FOOD_TYPE.FRASH_MEAT);
        set => SetFoodCount(FOOD_TYPE.FRASH_MEAT, value);
    }

    public int m_steakeNum
    {
        get => FoodCount(FOOD_TYPE.STEAKE);
        set => SetFoodCount(FOOD_TYPE.STEAKE, value);
    }

    public int m_posionNum
    {
        get => FoodCount(FOOD_TYPE.POSION);
        set => SetFoodCount(FOOD_TYPE.POSION, value);
    }

    public int m_MposionNum
    {
        get => FoodCount(FOOD_TYPE.MEGA_POSION);
        set => SetFoodCount(FOOD_TYPE.MEGA_POSION, value);
    }

    public int m_GposionNum
    {
        get => FoodCount(FOOD_TYPE.GIGA_POSION);
        set => SetFoodCount(FOOD_TYPE.GIGA_POSION, value);
    }

    /// <summary>The count of one food, as the eat handlers and the kitchen see it; throws for a food the bag does not hold.</summary>
    public int FoodCount(FOOD_TYPE food) => _foods[food].Count;

    /// <summary>Changes the live count only: whoever changes it writes the store.</summary>
    public void SetFoodCount(FOOD_TYPE food, int count) => _foods[food].Count = count;

    private void LoadFoodCounts()
    {
        foreach (FoodStock stock in _foods.All)
        {
            stock.Count = stock.Line.CountKey.Read(Store);
        }
    }
}
