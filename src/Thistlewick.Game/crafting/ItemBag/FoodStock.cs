namespace Thistlewick.Game.Crafting.ItemBag;

/// <summary>The live count of one food in one bag, beside its line of the food table.</summary>
public sealed class FoodStock(EatableFood line)
{
    public EatableFood Line { get; } = line;

    public int Count { get; set; }
}
