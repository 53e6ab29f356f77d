/*
 * Checks the table of cooking recipes and the kitchen window built on it. The first test fixes the
 * table's content and order, the second ties each dish to its row and name, and the last two open
 * the window and check that a full dish or a press affects one row alone. KitchenFixture supplies
 * the scene and translates between row numbers and dishes; Stock fills the save so that
 * ingredients are never the reason a dish cannot be cooked.
 */
using Thistlewick.Game.Core;
using Thistlewick.Game.Crafting.Kitchen;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Game.Crafting.Kitchen;

/// <summary>
/// The kitchen's one table of dishes: every food but fresh meat has exactly one row, every row
/// drives only its own widgets, flag and food count, and anything else is refused loudly
/// instead of falling through to another dish's row.
/// </summary>
public sealed class KitchenDishTableTests
{
    /// <summary>Every value of the enumeration, the count included, with its English dish name (null: not cooked here, no row).</summary>
    public static TheoryData<FOOD_TYPE, string?> EveryFoodValue => new()
    {
        { FOOD_TYPE.FRASH_MEAT, null },
        { FOOD_TYPE.STEAKE, "grill meat" },
        { FOOD_TYPE.POSION, "potion" },
        { FOOD_TYPE.MEGA_POSION, "mega-potion" },
        { FOOD_TYPE.GIGA_POSION, "giga-potion" },
        { FOOD_TYPE.NUM, null },
        { (FOOD_TYPE)(-1), null },
        { (FOOD_TYPE)99, null },
    };

    [Fact]
    public void The_table_lists_every_cooked_food_exactly_once_in_row_order()
    {
        Assert.Equal(
            [FOOD_TYPE.STEAKE, FOOD_TYPE.POSION, FOOD_TYPE.MEGA_POSION, FOOD_TYPE.GIGA_POSION],
            CookingRecipe.All.Select(r => r.Dish));
        // The list above fixes the order; this loop goes through the enum instead, so a food added
        // there without a recipe fails. Fresh meat and NUM must have none.
        foreach (FOOD_TYPE food in Enum.GetValues<FOOD_TYPE>())
        {
            bool cooked = food is not (FOOD_TYPE.FRASH_MEAT or FOOD_TYPE.NUM);
            Assert.Equal(cooked ? 1 : 0, CookingRecipe.All.Count(r => r.Dish == food));
        }
    }

    [Theory]
    [MemberData(nameof(EveryFoodValue))]
    public void A_dish_has_its_own_row_named_after_it_and_anything_else_throws(FOOD_TYPE dish, string? name)
    {
        var kitchen = new KitchenFixture();
        if (name is null)
        {
            // The lookup, the row, the check and the cooking itself must each refuse the value, so
            // no caller can reach another dish by a wrong number.
            Assert.Throws<ArgumentOutOfRangeException>(() => CookingRecipe.Of(dish));
            Assert.Throws<ArgumentOutOfRangeException>(() => kitchen.Window.Row(dish));
            Assert.Throws<ArgumentOutOfRangeException>(() => kitchen.Window.CookOk(dish));
            Assert.Throws<ArgumentOutOfRangeException>(() => kitchen.Window.Cook(dish));
            return;
        }

        // The window's row must hold the very recipe object from the table, not an equal one.
        Assert.Same(CookingRecipe.Of(dish), kitchen.Window.Row(dish).Line);
        Assert.Equal(name, kitchen.Window.Row(dish).Widgets.Name!.Content);
        Assert.Equal("food_" + (int)dish, CookingRecipe.Of(dish).Picture);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_full_dish_fills_its_own_row_only_and_dims_only_its_own_button(int fullRow)
    {
        FOOD_TYPE full = KitchenFixture.Dish(fullRow);
        var kitchen = new KitchenFixture(game =>
        {
            Stock(game);
            // 20 is the count at which a dish is full. The other dishes have no saved count, so
            // only this row may be blocked.
            game.Store.SetInt("Food" + (int)full, 20);
        });
        kitchen.Open();

        for (int row = 0; row < KitchenFixture.Dishes.Length; row++)
        {
            FOOD_TYPE dish = KitchenFixture.Dish(row);
            // Comparing two booleans checks both sides at once: the full row must show the red 20,
            // and the others must not.
            Assert.Equal(dish == full, kitchen.Have(row) == "num:<color=red>20</color>");
            Assert.Equal(dish != full, kitchen.Window.CookOk(dish));
            Assert.Equal(dish == full, kitchen.CookButton(row).LooksDisabled);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_press_cooks_only_its_own_dish_into_the_bag_and_the_save(int pressedRow)
    {
        var kitchen = new KitchenFixture(Stock);
        kitchen.Open();

        kitchen.PressCook(pressedRow);

        // The counts are listed in the table's row order, so the row number indexes them directly.
        int[] bag = [kitchen.Bag!.m_steakeNum, kitchen.Bag.m_posionNum, kitchen.Bag.m_MposionNum, kitchen.Bag.m_GposionNum];
        for (int row = 0; row < KitchenFixture.Dishes.Length; row++)
        {
            int expected = row == pressedRow ? 1 : 0;
            Assert.Equal(expected, bag[row]);
            // Row 0 is steak, which is saved as Food1, hence the one added to the row number.
            // Fresh meat is Food0 and has no row.
            Assert.Equal(expected, kitchen.Game.Store.GetInt("Food" + (row + 1), 0));
        }
    }

    /// <summary>Every material and some fresh meat: every dish can be cooked.</summary>
    private static void Stock(TestGame game)
    {
        // MATERIAL_TYPE.NUM is the number of materials, so the loop stays complete when one is
        // added.
        for (int i = 0; i < (int)MATERIAL_TYPE.NUM; i++)
        {
            game.Store.SetInt("Mat" + i, 99);
        }

        game.Store.SetInt("Food0", 5);
    }
}
