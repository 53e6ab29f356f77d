/*
 * Builds small tables by hand from a list of rows, a function that picks each row's enum value,
 * and a name for the error text, then checks lookup, order and refusals. Each test makes its own
 * table, so no state is shared. The rows are given out of enum order or with gaps, which shows
 * that lookup goes by value while Keys and All follow the order given.
 */
using Thistlewick.Game.Core;

namespace Thistlewick.Tests.Game.Core;

/// <summary>The array of rows behind the workshop's and the kitchen's tables.</summary>
public sealed class EnumRowsTests
{
    private sealed record Line(FOOD_TYPE Food, string Text);

    [Fact]
    public void Rows_are_found_by_their_value_and_kept_in_table_order()
    {
        // Giga (4) stands before steak (1), so a table that sorted its rows by enum value would
        // fail the Keys and All checks below.
        var rows = new EnumRows<FOOD_TYPE, Line>([new(FOOD_TYPE.GIGA_POSION, "g"), new(FOOD_TYPE.STEAKE, "s")], l => l.Food, "test");

        Assert.Equal("g", rows[FOOD_TYPE.GIGA_POSION].Text);
        Assert.Equal("s", rows[FOOD_TYPE.STEAKE].Text);
        Assert.Equal([FOOD_TYPE.GIGA_POSION, FOOD_TYPE.STEAKE], rows.Keys);
        Assert.Equal(["g", "s"], rows.All.Select(l => l.Text));
    }

    [Fact]
    public void Rows_made_from_rows_keep_their_values_and_order_and_refuse_the_same_values()
    {
        var rows = new EnumRows<FOOD_TYPE, Line>([new(FOOD_TYPE.MEGA_POSION, "m"), new(FOOD_TYPE.STEAKE, "s")], l => l.Food, "test dish");

        EnumRows<FOOD_TYPE, string> made = rows.Select(l => l.Text + "!");

        Assert.Equal("m!", made[FOOD_TYPE.MEGA_POSION]);
        Assert.Equal("s!", made[FOOD_TYPE.STEAKE]);
        Assert.Equal([FOOD_TYPE.MEGA_POSION, FOOD_TYPE.STEAKE], made.Keys);
        // Select must not invent rows: POSION (2) lies in the gap between steak (1) and mega (3)
        // and still throws in the mapped table.
        Assert.Throws<ArgumentOutOfRangeException>(() => made[FOOD_TYPE.POSION]);
    }

    /// <summary>
    /// The cases surround the rows at 1 and 3: 0 is below them, 2 is between them, NUM is past the
    /// last food, and -3 and 1000 are not named by the enum at all.
    /// </summary>
    [Theory]
    [InlineData(FOOD_TYPE.FRASH_MEAT)]
    [InlineData(FOOD_TYPE.POSION)]
    [InlineData(FOOD_TYPE.NUM)]
    [InlineData((FOOD_TYPE)(-3))]
    [InlineData((FOOD_TYPE)1000)]
    public void A_value_without_a_row_throws_and_names_itself(FOOD_TYPE missing)
    {
        var rows = new EnumRows<FOOD_TYPE, Line>([new(FOOD_TYPE.STEAKE, "s"), new(FOOD_TYPE.MEGA_POSION, "m")], l => l.Food, "test dish");

        Assert.False(rows.Has(missing));
        var thrown = Assert.Throws<ArgumentOutOfRangeException>(() => rows[missing]);
        // An unnamed enum value prints as its number, so -3 must give "no test dish row for -3".
        Assert.Contains("no test dish row for " + missing, thrown.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_table_with_two_rows_for_one_value_or_a_negative_value_is_refused_when_built()
    {
        Assert.Throws<ArgumentException>(() =>
            new EnumRows<FOOD_TYPE, Line>([new(FOOD_TYPE.POSION, "a"), new(FOOD_TYPE.POSION, "b")], l => l.Food, "test"));
        Assert.Throws<ArgumentException>(() =>
            new EnumRows<FOOD_TYPE, Line>([new(FOOD_TYPE.POSION, "a"), new((FOOD_TYPE)(-1), "b")], l => l.Food, "test"));
    }
}
