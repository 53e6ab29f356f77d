using Thistlewick.Game.Core;
using Thistlewick.Game.Crafting.ItemBag;

namespace Thistlewick.Game.Crafting.Kitchen;

/// <summary>The kitchen's hold on the item bag: its live food counts, which the bag's widgets show at its next opening.</summary>
public sealed class ItemBagFoods(ItemWindow bag) : ICookingBag
{
    public int GetCount(FOOD_TYPE food) => food switch
    {
        FOOD_TYPE.FRASH_MEAT => bag.m_meatNum,
        FOOD_TYPE.STEAKE => bag.m_steakeNum,
        FOOD_TYPE.POSION => bag.m_posionNum,
        FOOD_TYPE.MEGA_POSION => bag.m_MposionNum,
        FOOD_TYPE.GIGA_POSION => bag.m_GposionNum,
        _ => throw new ArgumentOutOfRangeException(nameof(food), food, "Only the five foods are counted."),
    };

    public void SetCount(FOOD_TYPE food, int count)
    {
        switch (food)
        {
            case FOOD_TYPE.FRASH_MEAT: bag.m_meatNum = count; break;
            case FOOD_TYPE.STEAKE: bag.m_steakeNum = count; break;
            case FOOD_TYPE.POSION: bag.m_posionNum = count; break;
            case FOOD_TYPE.MEGA_POSION: bag.m_MposionNum = count; break;
            case FOOD_TYPE.GIGA_POSION: bag.m_GposionNum = count; break;
            default: throw new ArgumentOutOfRangeException(nameof(food), food, "Only the five foods are counted.");
        }
    }
}
