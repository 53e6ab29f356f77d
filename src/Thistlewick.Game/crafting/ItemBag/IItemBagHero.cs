using Thistlewick.Game.Core;

namespace Thistlewick.Game.Crafting.ItemBag;

/// <summary>
/// What the item bag asks of the hero: whether it is busy, eating, wearing the mantle and mask,
/// and its tool levels. The bag never changes hearts, stamina or speed itself.
/// </summary>
public interface IItemBagHero
{
    /// <summary>True while an action, eating, a reaction or death plays; the bag eats nothing then.</summary>
    bool PUB_GetActionMode();

    void PUB_HealingFire(int fire);

    void PUB_HealingHeart(int heart);

    void PUB_SetMant(bool active);

    void PUB_SetMask(bool active);

    /// <summary>The hero's current level of a workshop tool; 0 while not owned. Throws for a tool without levels.</summary>
    int ToolLevel(TOOL_TYPE tool);
}
