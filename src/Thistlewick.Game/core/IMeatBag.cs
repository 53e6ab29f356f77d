namespace Thistlewick.Game.Core;

/// <summary>What a hunted cow needs of the item bag: one more fresh meat in its live count (the stored count is the animal's own business).</summary>
public interface IMeatBag
{
    void AddFreshMeat();
}
