/*
 * Follows upgrades past the cost of a single row: reaching the top level, passing the new level on
 * to the hero, paying twice running, and coping with stock or saved levels that are out of step
 * with the window. Most tests stock the save in the fixture's callback, open the window, press,
 * then compare the save with the hero or the text. Give sets a count and does not add to it, which
 * the stock tests depend on.
 */
using Thistlewick.Game.Core;

namespace Thistlewick.Tests.Game.Crafting.Workshop;

/// <summary>What an upgrade does beyond its row: the top level, the hero's follow-ups, presses in a row, odd saves.</summary>
public sealed class WorkshopUpgradeTests
{
    [Fact]
    public void Sword_at_ten_reads_max_with_no_recipe_and_its_button_then_spends_nothing()
    {
        var workshop = new WorkshopFixture(game =>
        {
            // Level 9 is the last one with a recipe, so the first press reaches 10 and the second
            // has nothing left to buy.
            game.Store.SetInt("swordLV", 9);
            WorkshopFixture.Give(game, MATERIAL_TYPE.CRYSTAL, 100);
            WorkshopFixture.Give(game, MATERIAL_TYPE.DARK_CRYSTAL, 100);
        });
        workshop.Open();
        workshop.PressUpgrade(TOOL_TYPE.SWORD);

        Assert.Equal("LV:MAX", workshop.Level(TOOL_TYPE.SWORD));
        Assert.Equal("[Materials]\n---", workshop.Recipe(TOOL_TYPE.SWORD));
        Assert.Equal("Brave Sword", workshop.Name(TOOL_TYPE.SWORD));
        Assert.Equal(100, workshop.Hero!.m_atk);

        workshop.PressUpgrade(TOOL_TYPE.SWORD);

        Assert.Equal(10, workshop.Stored("swordLV"));
        // The single payment takes 20 of each, 100 - 20 = 80; a second one would leave 60.
        Assert.Equal(80, workshop.Stored("Mat9"));
        Assert.Equal(80, workshop.Stored("Mat12"));
    }

    [Fact]
    public void Mail_upgrade_shows_the_hero_one_more_heart_container()
    {
        var workshop = new WorkshopFixture(game =>
        {
            WorkshopFixture.Give(game, MATERIAL_TYPE.MN_SKIN, 5);
            WorkshopFixture.Give(game, MATERIAL_TYPE.MN_BONE, 5);
        });
        // Counted before the upgrade, so the test holds whatever number of containers the hero
        // starts with.
        int before = workshop.Hero!.m_HPBody.Count(c => c.ActiveSelf);
        workshop.Open();
        workshop.PressUpgrade(TOOL_TYPE.MAIL);

        Assert.Equal(1, workshop.Hero.m_MailLV);
        Assert.Equal(before + 1, workshop.Hero.m_HPBody.Count(c => c.ActiveSelf));
    }

    [Fact]
    public void Two_presses_in_a_row_pay_two_different_rows_from_the_reloaded_counts()
    {
        var workshop = new WorkshopFixture(game =>
        {
            WorkshopFixture.Give(game, MATERIAL_TYPE.WOOD, 30);
            WorkshopFixture.Give(game, MATERIAL_TYPE.STONE, 30);
        });
        workshop.Open();
        workshop.PressUpgrade(TOOL_TYPE.NIFE);
        workshop.PressUpgrade(TOOL_TYPE.NIFE);

        // The knife starts a new game at level 1, so two presses pay rows 1 and 2 and reach 3.
        // They cost 5 + 10 = 15 of each material and leave 30 - 15 = 15. Paying row 1 twice would
        // leave 20.
        Assert.Equal(3, workshop.Hero!.m_nifeLV);
        Assert.Equal(15, workshop.Stored("Mat5"));
        Assert.Equal(15, workshop.Stored("Mat7"));
        // Row 3 asks for 15 and exactly 15 are left, so neither part turns red.
        Assert.Equal("[Materials]\nwood x 15(15)   stone x 15(15)", workshop.Recipe(TOOL_TYPE.NIFE));
    }

    [Fact]
    public void Material_gained_after_the_window_opened_is_kept_when_paying()
    {
        var workshop = new WorkshopFixture(game =>
        {
            WorkshopFixture.Give(game, MATERIAL_TYPE.WOOD, 10);
            WorkshopFixture.Give(game, MATERIAL_TYPE.STONE, 10);
        });
        workshop.Open();
        // Stock becomes 14 while the window is open, and the axe's first row takes 10, leaving 4.
        // Paying from the 10 seen at opening would save 0 and lose the new wood.
        WorkshopFixture.Give(workshop.Game, MATERIAL_TYPE.WOOD, 14);
        workshop.PressUpgrade(TOOL_TYPE.AXE);

        Assert.Equal(4, workshop.Stored("Mat5"));
        Assert.Equal(0, workshop.Stored("Mat7"));
    }

    [Fact]
    public void Material_spent_elsewhere_after_the_window_opened_blocks_the_upgrade_instead_of_going_negative()
    {
        var workshop = new WorkshopFixture(game =>
        {
            WorkshopFixture.Give(game, MATERIAL_TYPE.WOOD, 10);
            WorkshopFixture.Give(game, MATERIAL_TYPE.STONE, 10);
        });
        workshop.Open();
        // Stock drops to 4 after the window showed enough. A press that relied on the count seen
        // at opening would go through and save 4 - 10 = -6.
        WorkshopFixture.Give(workshop.Game, MATERIAL_TYPE.STONE, 4);
        workshop.PressUpgrade(TOOL_TYPE.AXE);

        Assert.Equal(0, workshop.Hero!.m_AxeLV);
        Assert.Equal(10, workshop.Stored("Mat5"));
        Assert.Equal(4, workshop.Stored("Mat7"));
        // The text now gives the current count of 4 in red, although the window was opened with
        // 10.
        Assert.Equal("[Materials]\nwood x 10(10)   <color=red>stone x 10(4)</color>", workshop.Recipe(TOOL_TYPE.AXE));
    }

    [Fact]
    public void Negative_saved_level_is_shown_and_upgraded_as_level_zero()
    {
        var workshop = new WorkshopFixture(game =>
        {
            // A level of -3 counts as 0, so the hammer's first row applies: 2 sq wood and 5 stone.
            game.Store.SetInt("hammerLV", -3);
            WorkshopFixture.Give(game, MATERIAL_TYPE.SQ_WOOD, 2);
            WorkshopFixture.Give(game, MATERIAL_TYPE.STONE, 5);
        });
        workshop.Open();
        Assert.Equal("???", workshop.Name(TOOL_TYPE.HAMMER));
        Assert.Equal("LV:1", workshop.Level(TOOL_TYPE.HAMMER));

        workshop.PressUpgrade(TOOL_TYPE.HAMMER);

        // The result is 1, so the upgrade adds to the corrected level; adding to the raw value
        // would save -2.
        Assert.Equal(1, workshop.Stored("hammerLV"));
        Assert.Equal("Hammer", workshop.Name(TOOL_TYPE.HAMMER));
    }

    [Fact]
    public void Without_a_hero_the_workshop_upgrades_the_saved_levels()
    {
        var workshop = new WorkshopFixture(game =>
        {
            game.Store.SetInt("axeLV", 2);
            WorkshopFixture.Give(game, MATERIAL_TYPE.WOOD, 20);
            WorkshopFixture.Give(game, MATERIAL_TYPE.STONE, 20);
        }, withHero: false);
        // With no hero in the scene the level can only come from the save: axeLV 2 shows LV:3, and
        // row 2 costs the 20 wood and 20 stone stocked above.
        workshop.Open();
        Assert.Equal("LV:3", workshop.Level(TOOL_TYPE.AXE));

        workshop.PressUpgrade(TOOL_TYPE.AXE);

        Assert.Equal(3, workshop.Stored("axeLV"));
        Assert.Equal("LV:4", workshop.Level(TOOL_TYPE.AXE));
    }
}
