using Thistlewick.Game.Autoplay;
using Thistlewick.Game.Core;
using Thistlewick.Game.Crafting.Kitchen;

namespace Thistlewick.Tests.Game.Autoplay;

/// <summary>
/// The autoplayer's own per-item answers: every dish the kitchen cooks has its own stock target
/// and every tool of a field node its own zone; anything else throws instead of reading 0 or
/// sending the hero to the plants.
/// </summary>
public sealed class AutoplayItemTableTests
{
    /// <summary>Every value of the enumeration, the count included, with its stock in the targets below (null: no stock).</summary>
    public static TheoryData<FOOD_TYPE, int?> EveryFoodValue => new()
    {
        { FOOD_TYPE.FRASH_MEAT, null },
        { FOOD_TYPE.STEAKE, 1 },
        { FOOD_TYPE.POSION, 2 },
        { FOOD_TYPE.MEGA_POSION, 3 },
        { FOOD_TYPE.GIGA_POSION, 4 },
        { FOOD_TYPE.NUM, null },
        { (FOOD_TYPE)(-1), null },
        { (FOOD_TYPE)99, null },
    };

    /// <summary>Every value of the enumeration and "no tool", with the zone a node taken with it stands in (null: none).</summary>
    public static TheoryData<TOOL_TYPE?, string?> EveryToolValue => new()
    {
        { null, "FarmArea" },
        { TOOL_TYPE.NIFE, null },
        { TOOL_TYPE.AXE, "TreeArea" },
        { TOOL_TYPE.HAMMER, "RockArea" },
        { TOOL_TYPE.SWORD, null },
        { TOOL_TYPE.MAIL, null },
        { TOOL_TYPE.MANT, null },
        { TOOL_TYPE.MASK, null },
        { TOOL_TYPE.NUM, null },
        { (TOOL_TYPE)99, null },
    };

    [Theory]
    [MemberData(nameof(EveryFoodValue))]
    public void Each_dish_has_its_own_stock_and_anything_else_throws(FOOD_TYPE food, int? stock)
    {
        var targets = new SupplyTargets(GrilledMeat: 1, Potions: 2, MegaPotions: 3, GigaPotions: 4);
        if (stock is not { } expected)
        {
            Assert.Throws<ArgumentOutOfRangeException>(() => targets[food]);
            return;
        }

        Assert.Equal(expected, targets[food]);
        Assert.Contains(CookingRecipe.All, r => r.Dish == food);
    }

    [Fact]
    public void Every_dish_of_the_kitchen_has_a_stock()
    {
        var targets = new SupplyTargets(GrilledMeat: 1, Potions: 2, MegaPotions: 3, GigaPotions: 4);

        Assert.Equal([1, 2, 3, 4], CookingRecipe.All.Select(r => targets[r.Dish]));
    }

    [Theory]
    [MemberData(nameof(EveryToolValue))]
    public void A_field_node_is_taken_from_its_own_tools_zone_and_any_other_tool_throws(TOOL_TYPE? tool, string? zone)
    {
        var target = new FieldTarget(null!, MATERIAL_TYPE.WOOD, tool);
        if (zone is null)
        {
            Assert.Throws<InvalidOperationException>(() => target.Zone);
            return;
        }

        Assert.Equal(zone, target.Zone);
    }
}
