/*
 * Checks the kitchen's recipe table through its window, one dish per theory case. Each case
 * carries a row, its ingredient keys and amounts, the key of the dish and the two recipe lines.
 * One test stores exactly the needed amounts before the scene is built, opens the window, cooks
 * and reads the store back; the other opens with nothing held and expects the press to change
 * nothing. Both read the line before the press, since cooking changes the counts.
 */
namespace Thistlewick.Tests.Game.Crafting.Kitchen;

public sealed class KitchenRecipeTests
{
    /// <summary>
    /// The four dishes: row, the keys of what they take with the amount, the key they raise, the line
    /// with exactly enough of everything, and the line with nothing at all.
    /// </summary>
    public static TheoryData<KitchenDish> Dishes { get; } = new(
    [
        new(
            0, ["Food0", "Mat5"], [1, 3], "Food1",
            "[Materials]\nfresh meat x 1(1) wood x 3(3)",
            "[Materials]\n<color=red>fresh meat x 1(0) </color><color=red>wood x 3(0)</color>"),
        new(
            1, ["Mat0"], [3], "Food2",
            "[Materials]\nhealing herb x 3(3)",
            "[Materials]\n<color=red>healing herb x 3(0)</color>"),
        new(
            2, ["Mat0", "Mat1"], [3, 3], "Food3",
            "[Materials]\nhealing herb x 3(3) Moon herb x 3(3)",
            "[Materials]\n<color=red>healing herb x 3(0) </color><color=red>Moon herb x 3(0)</color>"),
        new(
            3, ["Mat1", "Mat2", "Mat3"], [3, 3, 3], "Food4",
            "[Materials]\nMoon herb x 3(3) health herb x 3(3) utility herb x 3(3)",
            "[Materials]\n<color=red>Moon herb x 3(0) </color><color=red>health herb x 3(0) </color><color=red>utility herb x 3(0)</color>"),
    ]);

    /// <summary>
    /// Exact amounts make a wrong cost visible: row 0 starts with Food0 = 1 and Mat5 = 3, and both
    /// must read 0 after one press while Food1 reads 1.
    /// </summary>
    [Theory]
    [MemberData(nameof(Dishes))]
    public void Exact_ingredients_cook_one_dish_and_leave_nothing(KitchenDish dish)
    {
        (int row, string[] keys, int[] amounts) = (dish.Row, dish.Keys, dish.Amounts);
        var kitchen = new KitchenFixture(game =>
        {
            for (int i = 0; i < keys.Length; i++)
            {
                game.Store.SetInt(keys[i], amounts[i]);
            }
        });
        kitchen.Open();
        Assert.Equal(dish.EnoughLine, kitchen.Recipe(row));
        Assert.Equal("num:0", kitchen.Have(row));

        kitchen.PressCook(row);

        Assert.All(keys, key => Assert.Equal(0, kitchen.Stored(key)));
        Assert.Equal(1, kitchen.Stored(dish.DishKey));
        Assert.Equal("num:1", kitchen.Have(row));
    }

    /// <summary>
    /// The dish key must still read -99, not 0, so a refused press must not even write a zero,
    /// although the window shows "num:0".
    /// </summary>
    [Theory]
    [MemberData(nameof(Dishes))]
    public void Nothing_held_shows_every_ingredient_by_name_in_red_and_cooks_nothing(KitchenDish dish)
    {
        var kitchen = new KitchenFixture();
        kitchen.Open();
        Assert.Equal(dish.EmptyLine, kitchen.Recipe(dish.Row));

        kitchen.PressCook(dish.Row);

        Assert.Equal(-99, kitchen.Stored(dish.DishKey));
        Assert.Equal("num:0", kitchen.Have(dish.Row));
    }
}

/// <summary>One dish of the kitchen's recipe table, as the tests expect to see it.</summary>
public sealed record KitchenDish(int Row, string[] Keys, int[] Amounts, string DishKey, string EnoughLine, string EmptyLine)
{
    public override string ToString() => DishKey;
}
