/*
 * Adapts an IHero to the interface the item bag works with, forwarding each call straight to the
 * wrapped hero. ItemBagHeroFinder creates it only when the player object has no IItemBagHero of
 * its own.
 */
using Thistlewick.Game.Core;

namespace Thistlewick.Game.Crafting.ItemBag;

/// <summary>The real hero as the bag sees it: its own operations and its public level fields.</summary>
public sealed class MainPlayerBagHero(IHero hero) : IItemBagHero
{
    public IHero Hero { get; } = hero ?? throw new ArgumentNullException(nameof(hero));

    public bool PUB_GetActionMode() => Hero.PUB_GetActionMode();

    public void PUB_HealingFire(int fire) => Hero.PUB_HealingFire(fire);

    public void PUB_HealingHeart(int heart) => Hero.PUB_HealingHeart(heart);

    public void PUB_SetMant(bool active) => Hero.PUB_SetMant(active);

    public void PUB_SetMask(bool active) => Hero.PUB_SetMask(active);

    /// <summary>
    /// Reads the hero's fields afresh on each call, so a raised level shows at the next refresh.
    /// The mantle and the mask fall to the default 0.
    /// </summary>
    public int ToolLevel(TOOL_TYPE tool) => tool switch
    {
        TOOL_TYPE.NIFE => Hero.m_nifeLV,
        TOOL_TYPE.AXE => Hero.m_AxeLV,
        TOOL_TYPE.HAMMER => Hero.m_HammerLV,
        TOOL_TYPE.SWORD => Hero.m_SwordLV,
        TOOL_TYPE.MAIL => Hero.m_MailLV,
        _ => 0,
    };
}
