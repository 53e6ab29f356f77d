/*
 * Checks where cooking stops and what the rows then say. Each test seeds foods and materials,
 * opens the kitchen and presses a cook button, then compares the row's texts with the stored
 * counts. PressCook fails if the button refuses the click, so the cases where nothing is cooked
 * also show that the button stays clickable and the cooking itself is what is held back.
 */
namespace Thistlewick.Tests.Game.Crafting.Kitchen;

/// <summary>The cap of 20 per dish, partial shortfalls, presses in a row and the window's fixed texts.</summary>
public sealed class KitchenLimitTests
{
    private const string Full = "<color=red>I can't hold it any longer.!</color>";

    [Fact]
    public void Twentieth_potion_turns_the_row_full_and_the_button_then_does_nothing()
    {
        var kitchen = new KitchenFixture(game =>
        {
            game.Store.SetInt("Food2", 19);
            game.Store.SetInt("Mat0", 6);
        });
        kitchen.Open();
        Assert.Equal("num:19", kitchen.Have(1));

        kitchen.PressCook(1);

        Assert.Equal("num:<color=red>20</color>", kitchen.Have(1));
        Assert.Equal(Full, kitchen.Recipe(1));
        Assert.Equal(20, kitchen.Stored("Food2"));

        // Three herbs are left, enough for another potion, so only the cap of 20 can stop this
        // press.
        kitchen.PressCook(1);

        Assert.Equal(20, kitchen.Stored("Food2"));
        Assert.Equal(3, kitchen.Stored("Mat0"));
    }

    /// <summary>
    /// The display is held at 20, but the stored count is not: 999 shows as a red 20 and is still
    /// 999 after the press.
    /// </summary>
    [Theory]
    [InlineData(20)]
    [InlineData(25)]
    [InlineData(999)]
    public void Full_dish_reads_twenty_in_red_whatever_the_bag_holds(int held)
    {
        var kitchen = new KitchenFixture(game =>
        {
            game.Store.SetInt("Food4", held);
            game.Store.SetInt("Mat1", 9);
            game.Store.SetInt("Mat2", 9);
            game.Store.SetInt("Mat3", 9);
        });
        kitchen.Open();
        kitchen.PressCook(3);

        Assert.Equal("num:<color=red>20</color>", kitchen.Have(3));
        Assert.Equal(Full, kitchen.Recipe(3));
        Assert.Equal(held, kitchen.Stored("Food4"));
        Assert.Equal(9, kitchen.Stored("Mat1"));
    }

    /// <summary>
    /// Short wood, then short meat: the red marks only the part that is missing, and a failed press
    /// must not take the part that was there.
    /// </summary>
    [Theory]
    [InlineData(2, 1, "[Materials]\nfresh meat x 1(2) <color=red>wood x 3(1)</color>")]
    [InlineData(1, 2, "[Materials]\nfresh meat x 1(1) <color=red>wood x 3(2)</color>")]
    [InlineData(0, 8, "[Materials]\n<color=red>fresh meat x 1(0) </color>wood x 3(8)")]
    public void Grilled_meat_needs_both_meat_and_wood(int meat, int wood, string expected)
    {
        var kitchen = new KitchenFixture(game =>
        {
            game.Store.SetInt("Food0", meat);
            game.Store.SetInt("Mat5", wood);
        });
        kitchen.Open();
        Assert.Equal(expected, kitchen.Recipe(0));

        kitchen.PressCook(0);

        Assert.Equal(meat, kitchen.Stored("Food0"));
        Assert.Equal(wood, kitchen.Stored("Mat5"));
        Assert.Equal("num:0", kitchen.Have(0));
    }

    [Fact]
    public void Two_presses_in_a_row_use_the_reloaded_counts()
    {
        var kitchen = new KitchenFixture(game =>
        {
            game.Store.SetInt("Food0", 2);
            game.Store.SetInt("Mat5", 6);
        });
        kitchen.Open();
        kitchen.PressCook(0);
        // The second press must start from what the first one left, 1 meat and 3 wood, and use
        // that up; working from the counts at opening would leave some behind.
        kitchen.PressCook(0);

        Assert.Equal(0, kitchen.Stored("Food0"));
        Assert.Equal(0, kitchen.Stored("Mat5"));
        Assert.Equal(2, kitchen.Stored("Food1"));
        Assert.Equal("num:2", kitchen.Have(0));
        Assert.Equal("[Materials]\n<color=red>fresh meat x 1(0) </color><color=red>wood x 3(0)</color>", kitchen.Recipe(0));
    }

    [Fact]
    public void Herb_gained_after_the_window_opened_is_kept_when_cooking()
    {
        var kitchen = new KitchenFixture(game => game.Store.SetInt("Mat0", 3));
        kitchen.Open();
        // Changes the store behind the open window. Cooking must subtract from the current 5,
        // giving 2; using the 3 seen at opening would write 0 and lose the two new herbs.
        kitchen.Game.Store.SetInt("Mat0", 5);
        kitchen.PressCook(1);

        Assert.Equal(2, kitchen.Stored("Mat0"));
        Assert.Equal(1, kitchen.Stored("Food2"));
    }

    [Fact]
    public void Window_shows_its_title_and_the_four_dish_names()
    {
        var kitchen = new KitchenFixture();

        // The window is not opened, so the title and names must be set by the time it has been
        // built and stepped.
        Assert.Equal("kitchen", kitchen.Window.m_TitleText!.Content);
        Assert.Equal(["grill meat", "potion", "mega-potion", "giga-potion"], Enumerable.Range(0, 4).Select(kitchen.Name));
    }
}
