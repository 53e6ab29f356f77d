using Thistlewick.Game.Core;
using Thistlewick.Tests.Game.Crafting.Kitchen;

namespace Thistlewick.Tests.Game.Crafting.Workshop;

/// <summary>An upgrade or dish the materials do not cover shows a dimmed button, and it brightens as soon as they do.</summary>
public sealed class WorkshopButtonLookTests
{
    [Fact]
    public void The_axe_button_is_dim_while_short_and_lights_up_when_the_window_finds_the_materials()
    {
        var workshop = new WorkshopFixture(game => game.Store.SetInt("nifeLV", 1));
        workshop.Open();
        Assert.False(workshop.UpgradeButton(TOOL_TYPE.AXE).Interactable);
        Assert.False(workshop.UpgradeButton(TOOL_TYPE.AXE).CanBePressed);

        WorkshopFixture.Give(workshop.Game, MATERIAL_TYPE.WOOD, 50);
        WorkshopFixture.Give(workshop.Game, MATERIAL_TYPE.STONE, 50);
        workshop.Window.PUB_Open();

        Assert.True(workshop.UpgradeButton(TOOL_TYPE.AXE).CanBePressed);
    }

    [Fact]
    public void Every_tool_buttons_look_matches_what_the_window_would_allow()
    {
        var workshop = new WorkshopFixture(game =>
        {
            for (int i = 0; i < (int)MATERIAL_TYPE.NUM; i++)
            {
                WorkshopFixture.Give(game, (MATERIAL_TYPE)i, 15);
            }

            game.Store.SetInt("hammerLV", 10);
        });
        workshop.Open();

        foreach (TOOL_TYPE tool in Thistlewick.Game.Crafting.KoubouWindow.Tools)
        {
            Assert.Equal(workshop.Window.UpdateOk(tool), workshop.UpgradeButton(tool).Interactable);
        }

        Assert.False(workshop.UpgradeButton(TOOL_TYPE.HAMMER).Interactable);
    }

    [Fact]
    public void An_upgrade_that_spends_the_last_materials_dims_its_button_at_once()
    {
        var workshop = new WorkshopFixture(game =>
        {
            game.Store.SetInt("nifeLV", 1);
            WorkshopFixture.Give(game, MATERIAL_TYPE.WOOD, 10);
            WorkshopFixture.Give(game, MATERIAL_TYPE.STONE, 10);
        });
        workshop.Open();
        Assert.True(workshop.UpgradeButton(TOOL_TYPE.AXE).CanBePressed);

        workshop.PressUpgrade(TOOL_TYPE.AXE);

        Assert.Equal(1, workshop.Stored("axeLV"));
        Assert.False(workshop.UpgradeButton(TOOL_TYPE.AXE).CanBePressed);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_dish_with_nothing_in_the_bag_has_a_dim_button_and_one_with_its_materials_a_bright_one(int row)
    {
        var empty = new KitchenFixture();
        empty.Open();
        Assert.False(empty.CookButton(row).CanBePressed);

        var full = new KitchenFixture(game =>
        {
            for (int i = 0; i < (int)MATERIAL_TYPE.NUM; i++)
            {
                game.Store.SetInt("Mat" + i, 500);
            }

            game.Store.SetInt("Food0", 50);
        });
        full.Open();
        Assert.Equal(full.Window.CookOk(row), full.CookButton(row).CanBePressed);
        Assert.True(full.CookButton(row).CanBePressed);
    }
}
