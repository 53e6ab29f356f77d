using Thistlewick.Game.Core;

namespace Thistlewick.Game.Crafting.ItemBag;

/// <summary>The eat buttons: one food used, through the hero, only while the hero is free.</summary>
public sealed partial class ItemWindow
{
    public const int MeatStamina = 20;
    public const int SteakeStamina = 50;
    public const int PosionHearts = 4;
    public const int MegaPosionHearts = 8;
    public const int GigaPosionHearts = 18;

    public void BTN_01EatingMeat() => Eat(FOOD_TYPE.FRASH_MEAT);

    public void BTN_02EatingSteake() => Eat(FOOD_TYPE.STEAKE);

    public void BTN_03EatingPosion() => Eat(FOOD_TYPE.POSION);

    public void BTN_04EatingMegaPosion() => Eat(FOOD_TYPE.MEGA_POSION);

    public void BTN_05EatingGigaPosion() => Eat(FOOD_TYPE.GIGA_POSION);

    /// <summary>Eats one of <paramref name="food"/> as its line says. Without a hero nothing can be eaten, so nothing is used up either.</summary>
    public void Eat(FOOD_TYPE food)
    {
        FoodStock stock = _foods[food];
        if (stock.Count < 1 || m_PLC is null || m_PLC.PUB_GetActionMode())
        {
            return;
        }

        if (stock.Line.RestoresHearts)
        {
            m_PLC.PUB_HealingHeart(stock.Line.Amount);
        }
        else
        {
            m_PLC.PUB_HealingFire(stock.Line.Amount);
        }

        stock.Count--;
        stock.Line.CountKey.Write(Store, stock.Count);
        ShowFoodCount(food, stock.Count);
    }
}
