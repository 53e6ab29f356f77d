using Thistlewick.Game.Core;

namespace Thistlewick.Game.Crafting.ItemBag;

public sealed partial class ItemWindow : IMeatBag
{
    /// <summary>A cow was just hunted: its meat shows in the bag at once (the animal has stored it already).</summary>
    public void AddFreshMeat() => m_meatNum++;
}
