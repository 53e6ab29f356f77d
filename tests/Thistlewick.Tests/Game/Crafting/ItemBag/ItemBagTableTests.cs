/*
 * Checks that each food and tool in the bag is tied to its own keys, texts and hero calls, by
 * giving each one a different saved number and looking for mix-ups. The fixture loads those
 * numbers into a real ItemWindow; the tests then read or change one item and compare the others
 * too. Expected keys and counts are spelled out by name here instead of being taken from the
 * tables under test. The tool cases are borrowed from WorkshopToolTableTests, whose null level key
 * marks a value without workshop levels.
 */
using Thistlewick.Game.Core;
using Thistlewick.Game.Crafting.ItemBag;
using Thistlewick.Game.Crafting.Kitchen;
using Thistlewick.Game.Crafting.Workshop;
using Thistlewick.Runtime.Storage;
using Thistlewick.Tests.Game.Crafting.Workshop;

namespace Thistlewick.Tests.Game.Crafting.ItemBag;

/// <summary>
/// The bag's rows come from the item tables: every food row counts, eats and saves only its own
/// food, every equipment row reads only its own tool's level or its own reward's keys, and a value
/// without a line throws instead of reading 0 or borrowing another row.
/// </summary>
public sealed class ItemBagTableTests
{
    /// <summary>Each food's saved count differs from every other, so a row reading the wrong food shows it.</summary>
    private static readonly Dictionary<string, int> SavedFoods = new()
    {
        ["Food0"] = 11,
        ["Food1"] = 12,
        ["Food2"] = 13,
        ["Food3"] = 14,
        ["Food4"] = 15,
    };

    /// <summary>Each tool's saved level differs from every other.</summary>
    private static readonly Dictionary<string, int> SavedLevels = new()
    {
        ["nifeLV"] = 3,
        ["axeLV"] = 5,
        ["hammerLV"] = 7,
        ["swordLV"] = 2,
        ["mailLV"] = 9,
    };

    /// <summary>Every value of the enumeration, the count included, with the key its count is saved under (null: not a food).</summary>
    public static TheoryData<FOOD_TYPE, string?> EveryFoodValue => new()
    {
        { FOOD_TYPE.FRASH_MEAT, "Food0" },
        { FOOD_TYPE.STEAKE, "Food1" },
        { FOOD_TYPE.POSION, "Food2" },
        { FOOD_TYPE.MEGA_POSION, "Food3" },
        { FOOD_TYPE.GIGA_POSION, "Food4" },
        { FOOD_TYPE.NUM, null },
        { (FOOD_TYPE)(-1), null },
        { (FOOD_TYPE)99, null },
    };

    /// <summary>The documented count of each food, spelled out by name rather than through the table.</summary>
    private static readonly Dictionary<FOOD_TYPE, Func<ItemWindow, int>> NamedCount = new()
    {
        [FOOD_TYPE.FRASH_MEAT] = w => w.m_meatNum,
        [FOOD_TYPE.STEAKE] = w => w.m_steakeNum,
        [FOOD_TYPE.POSION] = w => w.m_posionNum,
        [FOOD_TYPE.MEGA_POSION] = w => w.m_MposionNum,
        [FOOD_TYPE.GIGA_POSION] = w => w.m_GposionNum,
    };

    [Fact]
    public void Every_food_and_every_tool_has_exactly_one_line_of_the_bag()
    {
        // Keys must match in order as well as content, so the rows have to follow the enum. A food
        // added to the enum without a row fails here.
        FOOD_TYPE[] foods = [.. Enum.GetValues<FOOD_TYPE>().Where(f => f != FOOD_TYPE.NUM)];
        Assert.Equal(foods, EatableFood.Rows.Keys);

        Assert.Equal([TOOL_TYPE.MANT, TOOL_TYPE.MASK], WearableReward.Rows.Keys);
        foreach (TOOL_TYPE tool in Enum.GetValues<TOOL_TYPE>().Where(t => t != TOOL_TYPE.NUM))
        {
            // The exclusive or is true only when exactly one table has the tool, so a tool in both
            // fails just like one in neither.
            Assert.True(WorkshopTools.Rows.Has(tool) ^ WearableReward.Rows.Has(tool), $"{tool} must be a workshop tool or a wearable reward, not both or neither");
        }
    }

    [Theory]
    [MemberData(nameof(EveryFoodValue))]
    public void A_food_with_a_line_has_its_own_count_and_anything_else_throws(FOOD_TYPE food, string? key)
    {
        var bag = new ItemBagFixture(SeedFoods);
        // ItemBagFoods is the kitchen's view of the same window, so reads and writes through it
        // must agree with the window's own counts.
        var kitchen = new ItemBagFoods(bag.Window);
        if (key is null)
        {
            // Every entry point has to refuse the value, including the setters, where an unchecked
            // number could change another food's count.
            Assert.Throws<ArgumentOutOfRangeException>(() => EatableFood.Of(food));
            Assert.Throws<ArgumentOutOfRangeException>(() => bag.Window.FoodCount(food));
            Assert.Throws<ArgumentOutOfRangeException>(() => bag.Window.SetFoodCount(food, 1));
            Assert.Throws<ArgumentOutOfRangeException>(() => bag.Window.Eat(food));
            Assert.Throws<ArgumentOutOfRangeException>(() => kitchen.GetCount(food));
            Assert.Throws<ArgumentOutOfRangeException>(() => kitchen.SetCount(food, 1));
            return;
        }

        Assert.Equal(key, EatableFood.Of(food).CountKey.Name);
        Assert.Equal(SavedFoods[key], bag.Window.FoodCount(food));
        Assert.Equal(SavedFoods[key], NamedCount[food](bag.Window));
        Assert.Equal(SavedFoods[key], kitchen.GetCount(food));

        // 40 differs from each seeded count (11 to 15), so a write that lands on the wrong food
        // shows up in the loop below.
        kitchen.SetCount(food, 40);

        foreach (FOOD_TYPE other in NamedCount.Keys)
        {
            int expected = other == food ? 40 : SavedFoods["Food" + (int)other];
            Assert.Equal(expected, NamedCount[other](bag.Window));
        }
    }

    /// <summary>
    /// The call text is what FakeBagHero records: "fire" for PUB_HealingFire and "heart" for
    /// PUB_HealingHeart, followed by the amount.
    /// </summary>
    [Theory]
    [InlineData(FOOD_TYPE.FRASH_MEAT, "fire 20")]
    [InlineData(FOOD_TYPE.STEAKE, "fire 50")]
    [InlineData(FOOD_TYPE.POSION, "heart 4")]
    [InlineData(FOOD_TYPE.MEGA_POSION, "heart 8")]
    [InlineData(FOOD_TYPE.GIGA_POSION, "heart 18")]
    public void A_food_rows_button_eats_and_saves_only_its_own_food(FOOD_TYPE food, string heroCall)
    {
        var bag = new ItemBagFixture(SeedFoods);
        bag.Open();

        Assert.True(bag.Parts.FoodButtons[(int)food].Click());

        // Comparing the whole list also proves that the hero was asked just once.
        Assert.Equal([heroCall], bag.RequireHero.Calls);
        foreach ((string key, int saved) in SavedFoods)
        {
            // For steak, Food1 goes from 12 to 11 and the other four keep their seeded counts,
            // both in the save and on screen.
            int expected = key == "Food" + (int)food ? saved - 1 : saved;
            Assert.Equal(expected, bag.Store.GetInt(key, -1));
            // Cutting off the four letters of "Food" leaves the number that indexes the text, so
            // "Food3" reads entry 3.
            Assert.Equal("num:" + expected, bag.Window.m_FoodHaveText[int.Parse(key[4..], System.Globalization.CultureInfo.InvariantCulture)].Content);
        }
    }

    [Theory]
    [MemberData(nameof(WorkshopToolTableTests.EveryToolValue), MemberType = typeof(WorkshopToolTableTests))]
    public void Without_a_hero_each_tool_row_shows_its_own_saved_level(TOOL_TYPE tool, string? levelKey)
    {
        // With no hero in the scene, the saved keys are the only place the levels can come from.
        var bag = new ItemBagFixture(SeedLevels, withHero: false);
        bag.Open();

        if (levelKey is null)
        {
            // The rewards' rows show their own keys; the tests of wearing cover them.
            Assert.False(WorkshopTools.Rows.Has(tool));
            return;
        }

        Assert.Equal("LV:" + SavedLevels[levelKey], bag.Window.m_ToolLVText[(int)tool].Content);
        // The first index, 1, is English, matching the LANG value that SeedLevels stores.
        Assert.Equal(ToolTexts.Names[1, (int)tool], bag.Window.m_ToolNameText[(int)tool].Content);
    }

    [Theory]
    [MemberData(nameof(WorkshopToolTableTests.EveryToolValue), MemberType = typeof(WorkshopToolTableTests))]
    public void Only_the_mantle_and_the_mask_are_put_on_each_through_its_own_keys(TOOL_TYPE tool, string? levelKey)
    {
        // The shared cases also carry a level key, which plays no part in wearing; the discard
        // marks it as unused on purpose.
        _ = levelKey;
        // Both rewards are owned but neither is worn, so toggling one puts it on and any effect on
        // the other is visible.
        var bag = new ItemBagFixture(s =>
        {
            s.SetInt("MANT", 1);
            s.SetInt("MASK", 1);
        });
        (string Worn, string Call)? own = tool switch
        {
            TOOL_TYPE.MANT => ("MANTSet", "mant True"),
            TOOL_TYPE.MASK => ("MASKSet", "mask True"),
            _ => null,
        };
        // Workshop tools and values without a row must throw both from the table lookup and from
        // the window.
        if (own is not { } expected)
        {
            Assert.Throws<ArgumentOutOfRangeException>(() => WearableReward.Of(tool));
            Assert.Throws<ArgumentOutOfRangeException>(() => bag.Window.ToggleWorn(tool));
            return;
        }

        bag.Window.ToggleWorn(tool);

        Assert.Equal([expected.Call], bag.RequireHero.Calls);
        foreach (string worn in new[] { "MANTSet", "MASKSet" })
        {
            // The worn item's key becomes 1. The other key must not be written at all, not even as
            // 0, so reading it gives the default of -1.
            Assert.Equal(worn == expected.Worn ? 1 : -1, bag.Store.GetInt(worn, -1));
        }
    }

    /// <summary>
    /// LANG 1 selects English, which the expected "num:" texts rely on.
    /// </summary>
    private static void SeedFoods(ISaveStore store)
    {
        store.SetInt("LANG", 1);
        foreach ((string key, int count) in SavedFoods)
        {
            store.SetInt(key, count);
        }
    }

    private static void SeedLevels(ISaveStore store)
    {
        store.SetInt("LANG", 1);
        foreach ((string key, int level) in SavedLevels)
        {
            store.SetInt(key, level);
        }
    }
}
