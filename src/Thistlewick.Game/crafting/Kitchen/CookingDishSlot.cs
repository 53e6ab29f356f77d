namespace Thistlewick.Game.Crafting.Kitchen;

/// <summary>One dish's row in one kitchen window: the dish's line, the widgets the rig built for it and what the last refresh allowed.</summary>
public sealed class CookingDishSlot(CookingRecipe recipe)
{
    public CookingRecipe Recipe { get; } = recipe;

    public CookingDishWidgets Widgets { get; set; }

    /// <summary>Whether the cook button may act, as the last refresh found.</summary>
    public bool CookOk { get; internal set; }

    internal CookingDishSlot Copy() => new(Recipe) { Widgets = Widgets, CookOk = CookOk };
}
