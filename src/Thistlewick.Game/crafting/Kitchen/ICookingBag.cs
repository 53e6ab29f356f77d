using Thistlewick.Game.Core;

namespace Thistlewick.Game.Crafting.Kitchen;

/// <summary>What the kitchen needs of the item bag: its live food counts, fresh meat included.</summary>
public interface ICookingBag
{
    int GetCount(FOOD_TYPE food);

    void SetCount(FOOD_TYPE food, int count);
}
