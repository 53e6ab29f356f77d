using Thistlewick.Game.Core;

namespace Thistlewick.Game.Crafting.ItemBag;

/// <summary>
/// One reward of the equipment list that is put on and taken off in the bag instead of having
/// levels: the key that says it is owned, the key that says it is worn, how the hero shows it and
/// the bag's own worn flag. Every other row of the equipment list is a workshop tool.
/// </summary>
public sealed record WearableReward(
    TOOL_TYPE Tool,
    IntKey Owned,
    IntKey Worn,
    Action<IItemBagHero, bool> ShowOn,
    Func<ItemWindow, int> WornFlag,
    Action<ItemWindow, int> SetWornFlag)
{
    public static readonly EnumRows<TOOL_TYPE, WearableReward> Rows = new(
        [
            new(TOOL_TYPE.MANT, SaveKeys.Mant, SaveKeys.MantSet, (hero, on) => hero.PUB_SetMant(on), bag => bag.m_Mant, (bag, flag) => bag.m_Mant = flag),
            new(TOOL_TYPE.MASK, SaveKeys.Mask, SaveKeys.MaskSet, (hero, on) => hero.PUB_SetMask(on), bag => bag.m_Mask, (bag, flag) => bag.m_Mask = flag),
        ],
        reward => reward.Tool,
        "wearable reward");

    /// <summary>The reward's line; throws for a tool that is not put on in the bag.</summary>
    public static WearableReward Of(TOOL_TYPE tool) => Rows[tool];
}
