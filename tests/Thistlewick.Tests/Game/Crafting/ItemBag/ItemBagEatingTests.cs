/*
 * Tests eating from the item bag, from the button press to its effects. Each test seeds food
 * counts, opens the bag and presses a button or calls its handler. It then compares the hero's
 * recorded calls with the count, which lives in the window, in the store and, as text, on the
 * label. All of them have to move together, or stay put when eating is refused.
 */
using Thistlewick.Game.Core;

namespace Thistlewick.Tests.Game.Crafting.ItemBag;

public class ItemBagEatingTests
{
    /// <summary>
    /// Language 1 is stored so that the label reads "num:2" after one of the three portions is
    /// eaten.
    /// </summary>
    [Theory]
    [InlineData(FOOD_TYPE.FRASH_MEAT, "fire 20")]
    [InlineData(FOOD_TYPE.STEAKE, "fire 50")]
    [InlineData(FOOD_TYPE.POSION, "heart 4")]
    [InlineData(FOOD_TYPE.MEGA_POSION, "heart 8")]
    [InlineData(FOOD_TYPE.GIGA_POSION, "heart 18")]
    public void Eating_one_food_heals_through_the_hero_and_stores_the_new_count(FOOD_TYPE food, string heroCall)
    {
        var bag = new ItemBagFixture(s =>
        {
            s.SetInt("LANG", 1);
            s.SetInt("Food" + (int)food, 3);
        });
        bag.Open();

        // Goes through the real button, so its wiring to the right handler is tested too.
        Assert.True(bag.Parts.FoodButtons[(int)food].Click());

        Assert.Equal([heroCall], bag.RequireHero.Calls);
        Assert.Equal(2, bag.Window.FoodCount(food));
        Assert.Equal(2, bag.Store.GetInt("Food" + (int)food, -1));
        Assert.Equal("num:2", bag.FoodCount(food).Content);
    }

    /// <summary>
    /// The -1 row shows that a negative count is left as it is and not reset to 0. In the last row
    /// there is food, and only the busy hero prevents eating.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(-1, false)]
    [InlineData(2, true)]
    public void Nothing_is_eaten_with_none_left_or_while_the_hero_is_busy(int count, bool busy)
    {
        var bag = new ItemBagFixture(s =>
        {
            s.SetInt("LANG", 1);
            s.SetInt("Food2", count);
        });
        bag.RequireHero.Busy = busy;
        bag.Open();

        bag.Window.BTN_03EatingPosion();

        Assert.Empty(bag.RequireHero.Calls);
        Assert.Equal(count, bag.Window.m_posionNum);
        Assert.Equal(count, bag.Store.GetInt("Food2", 99));
        Assert.Equal("num:" + count, bag.FoodCount(FOOD_TYPE.POSION).Content);
    }

    [Fact]
    public void Eating_the_last_food_leaves_zero_and_the_next_press_does_nothing()
    {
        var bag = new ItemBagFixture(s => s.SetInt("Food0", 1));
        bag.Open();

        bag.Window.BTN_01EatingMeat();
        // The first call brings the count from 1 to 0, so this one must neither heal nor write -1.
        bag.Window.BTN_01EatingMeat();

        Assert.Equal(["fire 20"], bag.RequireHero.Calls);
        Assert.Equal(0, bag.Store.GetInt("Food0", -1));
    }

    [Fact]
    public void Meat_given_by_a_cow_can_be_eaten_at_once()
    {
        var bag = new ItemBagFixture();
        bag.Open();
        // Only the window's field is raised and the store holds no meat, so eating must go by the
        // field: 0 becomes 1, then 0 again.
        bag.Window.m_meatNum++;

        bag.Window.BTN_01EatingMeat();

        Assert.Equal(["fire 20"], bag.RequireHero.Calls);
        Assert.Equal(0, bag.Window.m_meatNum);
    }
}
