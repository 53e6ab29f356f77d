using Thistlewick.Game.Core;

namespace Thistlewick.Game.Crafting.ItemBag;

/// <summary>The five eat buttons: one food used, through the hero, only while the hero is free.</summary>
public sealed partial class ItemWindow
{
    public const int MeatStamina = 20;
    public const int SteakeStamina = 50;
    public const int PosionHearts = 4;
    public const int MegaPosionHearts = 8;
    public const int GigaPosionHearts = 18;

    public void BTN_01EatingMeat() => Eat(ref m_meatNum, FOOD_TYPE.FRASH_MEAT, restoresHearts: false, MeatStamina);

    public void BTN_02EatingSteake() => Eat(ref m_steakeNum, FOOD_TYPE.STEAKE, restoresHearts: false, SteakeStamina);

    public void BTN_03EatingPosion() => Eat(ref m_posionNum, FOOD_TYPE.POSION, restoresHearts: true, PosionHearts);

    public void BTN_04EatingMegaPosion() => Eat(ref m_MposionNum, FOOD_TYPE.MEGA_POSION, restoresHearts: true, MegaPosionHearts);

    public void BTN_05EatingGigaPosion() => Eat(ref m_GposionNum, FOOD_TYPE.GIGA_POSION, restoresHearts: true, GigaPosionHearts);

    // Without a hero nothing can be eaten, so nothing is used up either.
    private void Eat(ref int count, FOOD_TYPE food, bool restoresHearts, int amount)
    {
        if (count < 1 || m_PLC is null || m_PLC.PUB_GetActionMode())
        {
            return;
        }

        if (restoresHearts)
        {
            m_PLC.PUB_HealingHeart(amount);
        }
        else
        {
            m_PLC.PUB_HealingFire(amount);
        }

        count--;
        SaveKeys.Food(food).Write(Store, count);
        ShowFoodCount((int)food, count);
    }
}
