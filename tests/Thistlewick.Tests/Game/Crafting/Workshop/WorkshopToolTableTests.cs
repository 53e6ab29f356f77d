/*
 * Checks the tool table from three sides: the rows themselves, the workshop window driven through
 * a WorkshopFixture, and the levels held by the hero and the save. Tests that press or open the
 * window seed the save in the fixture's setup callback first, then open it, then compare all five
 * levelled tools, so a row that touches another tool's widgets or fields fails. Arrays of hero
 * fields are indexed by the enumeration value, which needs the levelled tools to hold the values 0
 * to 4 in row order.
 */
using Thistlewick.Game.Core;
using Thistlewick.Game.Crafting.Workshop;
using Thistlewick.Game.Hero;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Game.Crafting.Workshop;

/// <summary>
/// The workshop's one table of tools: every tool with a level has exactly one row, every row
/// drives only its own widgets, flag, hero field and key, and anything else is refused loudly
/// instead of falling through to another tool's row.
/// </summary>
public sealed class WorkshopToolTableTests
{
    /// <summary>Every value of the enumeration, the count included, with the level key it is saved under (null: no level, no row).</summary>
    public static TheoryData<TOOL_TYPE, string?> EveryToolValue => new()
    {
        { TOOL_TYPE.NIFE, "nifeLV" },
        { TOOL_TYPE.AXE, "axeLV" },
        { TOOL_TYPE.HAMMER, "hammerLV" },
        { TOOL_TYPE.SWORD, "swordLV" },
        { TOOL_TYPE.MAIL, "mailLV" },
        { TOOL_TYPE.MANT, null },
        { TOOL_TYPE.MASK, null },
        { TOOL_TYPE.NUM, null },
        { (TOOL_TYPE)(-1), null },
        { (TOOL_TYPE)99, null },
    };

    [Fact]
    public void The_table_lists_every_value_of_the_enumeration_that_has_a_level_exactly_once_and_in_row_order()
    {
        // The expected tools come from asking SaveKeys which values have a level key, so the table
        // is measured against a second source and not against itself.
        TOOL_TYPE[] leveled = [.. Enum.GetValues<TOOL_TYPE>().Where(HasLevelKey)];

        // Compares sequences, so a swapped pair of rows fails even when no row is missing.
        Assert.Equal([TOOL_TYPE.NIFE, TOOL_TYPE.AXE, TOOL_TYPE.HAMMER, TOOL_TYPE.SWORD, TOOL_TYPE.MAIL], WorkshopTools.Tools);
        foreach (TOOL_TYPE tool in Enum.GetValues<TOOL_TYPE>())
        {
            // Values without a level key, such as MANT and NUM, must have no row at all; the
            // others exactly one, so a duplicate row fails too.
            Assert.Equal(leveled.Contains(tool) ? 1 : 0, WorkshopTools.Rows.All.Count(row => row.Tool == tool));
        }
    }

    /// <summary>
    /// Runs both halves of the rule from one data set: a null key expects a refusal from each entry
    /// point, a named key expects a complete row.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryToolValue))]
    public void A_tool_with_a_level_has_its_own_row_and_key_and_anything_else_throws(TOOL_TYPE tool, string? levelKey)
    {
        var workshop = new WorkshopFixture();
        if (levelKey is null)
        {
            // The window's calls are checked beside the table's own lookup, because a method that
            // picked its row another way could accept a bad value while Of still refuses it.
            Assert.Throws<ArgumentOutOfRangeException>(() => WorkshopTools.Of(tool));
            Assert.Throws<ArgumentOutOfRangeException>(() => workshop.Window.Row(tool));
            Assert.Throws<ArgumentOutOfRangeException>(() => workshop.Window.UpdateOk(tool));
            Assert.Throws<ArgumentOutOfRangeException>(() => workshop.Window.Upgrade(tool));
            Assert.Throws<ArgumentOutOfRangeException>(() => workshop.Window.Recipes(tool));
            return;
        }

        WorkshopTool line = WorkshopTools.Of(tool);
        Assert.Equal(tool, line.Tool);
        Assert.Equal(levelKey, line.LevelKey.Name);
        Assert.Equal(KoubouTexts.MaxLevel, line.Recipes.Count);
        Assert.InRange(line.NameColumn, 0, ToolTexts.Names.EntryCount - 1);
        Assert.Same(line, workshop.Window.Row(tool).Line);
        // The widget is found by an object name ending in the enumeration member's name,
        // "KoubouNameAXE" for AXE, so renaming a member or the scene object breaks this lookup.
        Assert.Same(workshop.Window.Owner.Descendant("KoubouName" + tool)!.Get<Thistlewick.Runtime.UI.Text>(), workshop.Window.Row(tool).Widgets.Name);
        Assert.Same(workshop.Picture(tool), workshop.Window.Row(tool).Widgets.Picture);
    }

    /// <summary>
    /// One tool is stored at 10 and the rest are left alone; every row is then read, so "LV:MAX"
    /// leaking into a neighbour's row is caught as well as a missing one.
    /// </summary>
    [Theory]
    [InlineData(TOOL_TYPE.NIFE)]
    [InlineData(TOOL_TYPE.AXE)]
    [InlineData(TOOL_TYPE.HAMMER)]
    [InlineData(TOOL_TYPE.SWORD)]
    [InlineData(TOOL_TYPE.MAIL)]
    public void A_tool_at_the_top_level_shows_max_in_its_own_row_only_and_dims_only_its_own_button(TOOL_TYPE top)
    {
        var workshop = new WorkshopFixture(game =>
        {
            game.Store.SetInt(WorkshopRecipeRows.LevelKey(top), 10);
            // With plenty of every material, the level is the only thing left that can stop an
            // upgrade; otherwise UpdateOk could be false for the other tools through lack of
            // materials.
            GiveEveryMaterial(game);
        });
        workshop.Open();

        foreach (TOOL_TYPE tool in WorkshopTools.Tools)
        {
            Assert.Equal(tool == top, workshop.Level(tool) == "LV:MAX");
            Assert.Equal(tool != top, workshop.Window.UpdateOk(tool));
            Assert.Equal(tool == top, workshop.UpgradeButton(tool).LooksDisabled);
        }
    }

    [Theory]
    [InlineData(TOOL_TYPE.NIFE)]
    [InlineData(TOOL_TYPE.AXE)]
    [InlineData(TOOL_TYPE.HAMMER)]
    [InlineData(TOOL_TYPE.SWORD)]
    [InlineData(TOOL_TYPE.MAIL)]
    public void A_press_raises_only_its_own_tool_in_the_hero_and_the_save(TOOL_TYPE pressed)
    {
        // All tools start at the same level 2, so after one press the pressed tool must read 3 and
        // any other value than 2 elsewhere shows a row writing to the wrong place.
        var workshop = new WorkshopFixture(game =>
        {
            foreach (TOOL_TYPE tool in WorkshopTools.Tools)
            {
                game.Store.SetInt(WorkshopRecipeRows.LevelKey(tool), 2);
            }

            GiveEveryMaterial(game);
        });
        workshop.Open();

        workshop.PressUpgrade(pressed);

        MainPlayerController hero = workshop.Hero!;
        // The order of the fields must follow the enumeration values, since the loop below picks
        // from this array by (int)tool. It is filled after the press because it copies the
        // numbers.
        int[] heroLevels = [hero.m_nifeLV, hero.m_AxeLV, hero.m_HammerLV, hero.m_SwordLV, hero.m_MailLV];
        foreach (TOOL_TYPE tool in WorkshopTools.Tools)
        {
            int expected = tool == pressed ? 3 : 2;
            Assert.Equal(expected, heroLevels[(int)tool]);
            Assert.Equal(expected, workshop.Stored(WorkshopRecipeRows.LevelKey(tool)));
        }
    }

    [Theory]
    [InlineData(TOOL_TYPE.NIFE)]
    [InlineData(TOOL_TYPE.AXE)]
    [InlineData(TOOL_TYPE.HAMMER)]
    [InlineData(TOOL_TYPE.SWORD)]
    [InlineData(TOOL_TYPE.MAIL)]
    public void The_hero_link_and_the_saved_levels_read_each_tool_from_its_own_field_and_key(TOOL_TYPE tool)
    {
        // Every field gets a different level, so reading the wrong one cannot pass by luck. For
        // HAMMER, value 2, the hero link must give 3 and the save, seeded below with 10 + 2, must
        // give 12.
        var hero = new MainPlayerController { m_nifeLV = 1, m_AxeLV = 2, m_HammerLV = 3, m_SwordLV = 4, m_MailLV = 5 };
        var store = new Thistlewick.Runtime.Storage.MemorySaveStore();
        foreach (TOOL_TYPE each in WorkshopTools.Tools)
        {
            store.SetInt(WorkshopRecipeRows.LevelKey(each), 10 + (int)each);
        }

        var link = new KoubouHeroLink(hero);
        Assert.Equal((int)tool + 1, link.GetLevel(tool));
        link.SetLevel(tool, 9);
        Assert.Equal(9, link.GetLevel(tool));
        // Builds a fresh array from the fields, proving that SetLevel wrote to the hero's own
        // field and not just to something GetLevel reads back.
        Assert.Equal(9, new[] { hero.m_nifeLV, hero.m_AxeLV, hero.m_HammerLV, hero.m_SwordLV, hero.m_MailLV }[(int)tool]);
        Assert.Equal(10 + (int)tool, new SavedToolLevels(store).GetLevel(tool));
    }

    /// <summary>
    /// Hands out 999 of each material by counting up to NUM, which closes the enumeration and is
    /// not itself given.
    /// </summary>
    private static void GiveEveryMaterial(TestGame game)
    {
        for (int i = 0; i < (int)MATERIAL_TYPE.NUM; i++)
        {
            WorkshopFixture.Give(game, (MATERIAL_TYPE)i, 999);
        }
    }

    /// <summary>
    /// Turns the refusal of SaveKeys.ToolLevel into false. Only ArgumentOutOfRangeException counts
    /// as "no level"; any other exception still fails the test.
    /// </summary>
    private static bool HasLevelKey(TOOL_TYPE tool)
    {
        try
        {
            _ = SaveKeys.ToolLevel(tool);
            return true;
        }
        catch (ArgumentOutOfRangeException)
        {
            return false;
        }
    }
}
