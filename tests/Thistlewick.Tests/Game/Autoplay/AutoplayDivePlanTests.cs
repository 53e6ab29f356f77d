/*
 * Pins the autoplayer's dive decisions as tables of cases: which potion PotionChoice.For picks for
 * the hearts missing and the stock held, and how far down DivePlan.ForMainDungeon sends a given
 * sword or places a given drop. Stock reaches PotionChoice through a counting delegate, so these
 * tests need no save, hero or scene.
 */
using Thistlewick.Game.Autoplay;
using Thistlewick.Game.Core;

namespace Thistlewick.Tests.Game.Autoplay;

public sealed class AutoplayDivePlanTests
{
    [Theory]
    [InlineData(14, 2, 2, 2, FOOD_TYPE.MEGA_POSION)]
    [InlineData(16, 2, 2, 2, FOOD_TYPE.MEGA_POSION)]
    [InlineData(6, 2, 2, 2, FOOD_TYPE.POSION)]
    [InlineData(3, 2, 2, 2, FOOD_TYPE.POSION)]
    [InlineData(3, 0, 0, 2, FOOD_TYPE.GIGA_POSION)]
    [InlineData(10, 0, 0, 1, FOOD_TYPE.GIGA_POSION)]
    [InlineData(12, 5, 0, 0, FOOD_TYPE.POSION)]
    public void The_potion_drunk_is_the_biggest_that_is_not_wasted_else_the_smallest_held(int missing, int potions, int megas, int gigas, FOOD_TYPE expected)
    {
        // The delegate indexes this array by the enum's number, so the three potions must keep the
        // values 2, 3 and 4. With 3 missing and only gigas held the giga is still expected,
        // because waste matters only while something smaller is held.
        int[] held = [0, 0, potions, megas, gigas];
        Assert.Equal(expected, PotionChoice.For(missing, f => held[(int)f]));
    }

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(8, 0, 0)]
    public void No_potion_is_drunk_with_none_held_or_none_missing(int missing, int potions, int gigas) =>
        Assert.Null(PotionChoice.For(missing, f => f == FOOD_TYPE.POSION ? potions : f == FOOD_TYPE.GIGA_POSION ? gigas : 0));

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 8)]
    [InlineData(3, 16)]
    [InlineData(9, 24)]
    [InlineData(10, 25)]
    public void A_dive_goes_as_deep_as_the_sword_fights_and_the_master_only_falls_to_the_best_sword(int sword, int deepest) =>
        Assert.Equal(deepest, DivePlan.ForMainDungeon().DeepestFor(sword));

    /// <summary>
    /// Iron's 0 is the answer for a material that no floor of the plan drops.
    /// </summary>
    [Theory]
    [InlineData(MATERIAL_TYPE.MN_SKIN, 10)]
    [InlineData(MATERIAL_TYPE.MN_BONE, 18)]
    [InlineData(MATERIAL_TYPE.DARK_CRYSTAL, 25)]
    [InlineData(MATERIAL_TYPE.IRON, 0)]
    public void Each_drop_has_a_last_floor_that_gives_it(MATERIAL_TYPE drop, int floor) =>
        Assert.Equal(floor, DivePlan.ForMainDungeon().LastFloorDropping(drop));
}
