/*
 * Checks the counts, levels and tints in the bag's three lists against where each value comes
 * from. Food counts live in the window's own fields, loaded from the store at creation; materials
 * come from the Mat keys; tool levels come from the hero, or from the store when there is no hero.
 * Most tests change one source, open the bag and read the row back, since opening is what writes
 * the values into the widgets.
 */
using Thistlewick.Game.Core;
using Thistlewick.Runtime.Drawing;

namespace Thistlewick.Tests.Game.Crafting.ItemBag;

public class ItemBagListTests
{
    [Fact]
    public void A_new_game_shows_no_food_the_knife_only_and_no_material()
    {
        var bag = new ItemBagFixture(s => s.SetInt("LANG", 1));
        bag.Open();

        Assert.All(bag.Window.m_FoodHaveText, t => Assert.Equal("num:0", t.Content));
        Assert.Equal(("Knife", "LV:1", Rgba.White), ToolRow(bag, TOOL_TYPE.NIFE));
        // Row 0 is the knife, which a new game already has at level 1, so the unknown rows run
        // from 1 to 6.
        for (int i = 1; i < 7; i++)
        {
            Assert.Equal(("???", "", Rgba.Black), ToolRow(bag, (TOOL_TYPE)i));
            Assert.Equal("???", bag.Window.m_ToolExpText[i].Content);
        }

        for (int i = 0; i < 13; i++)
        {
            Assert.Equal(("???", "num:0", "???", Rgba.Black), MaterialRow(bag, i));
        }
    }

    /// <summary>
    /// The first case stores Mat0 = 0 and still expects a name, while a new game, with no key,
    /// expects ???. So it is the presence of the key, not a positive count, that marks a material
    /// as found.
    /// </summary>
    [Theory]
    [InlineData(0, "healing herb", "num:0")]
    [InlineData(7, "stone", "num:7")]
    [InlineData(999, "stone", "num:999")]
    public void A_found_material_stays_named_even_when_spent_to_nothing(int count, string name, string shown)
    {
        var bag = new ItemBagFixture(s =>
        {
            s.SetInt("LANG", 1);
            s.SetInt(count == 0 ? "Mat0" : "Mat7", count);
        });
        bag.Open();

        (string Name, string Count, string, Rgba Tint) row = MaterialRow(bag, count == 0 ? 0 : 7);
        Assert.Equal((name, shown, Rgba.White), (row.Name, row.Count, row.Tint));
    }

    [Theory]
    [InlineData(TOOL_TYPE.AXE, 1, "LV:1")]
    [InlineData(TOOL_TYPE.HAMMER, 9, "LV:9")]
    [InlineData(TOOL_TYPE.SWORD, 10, "LV:10")]
    [InlineData(TOOL_TYPE.MAIL, 4, "LV:4")]
    [InlineData(TOOL_TYPE.NIFE, 0, "")]
    [InlineData(TOOL_TYPE.NIFE, -2, "")]
    public void Tool_levels_come_from_the_hero(TOOL_TYPE tool, int level, string shown)
    {
        var bag = new ItemBagFixture(s => s.SetInt("LANG", 1));
        // The level is changed after the bag is built, so the row is right only if opening reads
        // the hero again. Levels of 1 and up show as "LV:n" in white; 0 and -2 give an empty text
        // and a black picture.
        bag.RequireHero.Levels[(int)tool] = level;
        bag.Open();

        Assert.Equal(shown, bag.Window.m_ToolLVText[(int)tool].Content);
        Assert.Equal(level >= 1 ? Rgba.White : Rgba.Black, bag.Window.m_ToolImg[(int)tool].Colour);
    }

    [Fact]
    public void Counts_changed_directly_by_the_kitchen_show_at_the_next_opening()
    {
        var bag = new ItemBagFixture(s => s.SetInt("LANG", 1));
        bag.Open();
        // These writes go past the widgets, as cooking does; the new numbers are expected only
        // after the next Open.
        bag.Window.m_steakeNum = 4;
        bag.Window.m_GposionNum = 12;

        bag.Open();

        Assert.Equal("num:4", bag.FoodCount(FOOD_TYPE.STEAKE).Content);
        Assert.Equal("num:12", bag.FoodCount(FOOD_TYPE.GIGA_POSION).Content);
    }

    [Fact]
    public void Food_counts_are_loaded_from_the_store_at_creation()
    {
        var bag = new ItemBagFixture(s =>
        {
            s.SetInt("Food0", 3);
            s.SetInt("Food3", 20);
        });

        // The tuple follows the keys Food0 to Food4. Only two were stored, so the other three must
        // load as 0.
        Assert.Equal((3, 0, 0, 20, 0), (bag.Window.m_meatNum, bag.Window.m_steakeNum, bag.Window.m_posionNum, bag.Window.m_MposionNum, bag.Window.m_GposionNum));
    }

    [Fact]
    public void Without_a_hero_the_levels_come_from_the_store_and_nothing_is_eaten()
    {
        var bag = new ItemBagFixture(s =>
        {
            s.SetInt("LANG", 1);
            s.SetInt("axeLV", 2);
            s.SetInt("Food0", 1);
        }, withHero: false);
        bag.Open();
        // The click must leave both the shown count and the stored Food0 at 1, and the missing
        // hero must be reported as a warning.
        bag.Parts.FoodButtons[0].Click();

        Assert.Equal("LV:2", bag.Window.m_ToolLVText[(int)TOOL_TYPE.AXE].Content);
        Assert.Equal("num:1", bag.FoodCount(FOOD_TYPE.FRASH_MEAT).Content);
        Assert.Equal(1, bag.Store.GetInt("Food0"));
        Assert.Contains(bag.Game.Diagnostics.Lines, w => w.StartsWith("warning:", StringComparison.Ordinal) && w.Contains("no hero", StringComparison.Ordinal));
    }

    private static (string Name, string Level, Rgba Tint) ToolRow(ItemBagFixture bag, TOOL_TYPE tool) =>
        (bag.Window.m_ToolNameText[(int)tool].Content, bag.Window.m_ToolLVText[(int)tool].Content, bag.Window.m_ToolImg[(int)tool].Colour);

    private static (string Name, string Count, string Exp, Rgba Tint) MaterialRow(ItemBagFixture bag, int i) =>
        (bag.Window.m_MatNameText[i].Content, bag.Window.m_MatHaveText[i].Content, bag.Window.m_MatExpText[i].Content, bag.Window.m_MatImg[i].Colour);
}
