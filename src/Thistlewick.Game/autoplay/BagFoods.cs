using Thistlewick.Game.Core;
using Thistlewick.Game.Crafting.ItemBag;

namespace Thistlewick.Game.Autoplay;

/// <summary>
/// The food counts as the bag's food list shows them ("num:3" on each row), and whether the
/// equipment list names the mantle and the mask ("LV:MAX" on their rows). Read only while the
/// bag is open.
/// </summary>
public sealed class BagFoods
{
    private readonly int[] _counts = new int[(int)FOOD_TYPE.NUM];

    /// <summary>False until the bag has been read once.</summary>
    public bool IsRead { get; private set; }

    public bool HasMantle { get; private set; }

    public bool HasMask { get; private set; }

    public int this[FOOD_TYPE food] => _counts[(int)food];

    public void ReadFrom(ItemWindow bag)
    {
        BagCounts.ReadRows(bag.m_FoodHaveText, _counts);
        HasMantle = Owned(bag, TOOL_TYPE.MANT);
        HasMask = Owned(bag, TOOL_TYPE.MASK);
        IsRead = true;
    }

    /// <summary>The count after one was eaten, without waiting for the next look at the bag.</summary>
    public void Ate(FOOD_TYPE food) => _counts[(int)food] = Math.Max(0, _counts[(int)food] - 1);

    private static bool Owned(ItemWindow bag, TOOL_TYPE row) =>
        (int)row < bag.m_ToolLVText.Length && bag.m_ToolLVText[(int)row].Content == ItemBagTexts.LevelMax;
}
