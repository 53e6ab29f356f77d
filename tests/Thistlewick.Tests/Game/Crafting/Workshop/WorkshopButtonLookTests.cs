/*
 * Checks that the look of upgrade and cook buttons follows what the materials allow, while the
 * buttons themselves stay pressable. The fixtures fill the store and open the window; the tests
 * then compare LooksDisabled with the window's own verdict, with the effect of a press, or with
 * the tint that reaches the drawing sink. A button's look is judged when the window opens and
 * again after an upgrade.
 */
using Thistlewick.Game.Content;
using Thistlewick.Game.Core;
using Thistlewick.Game.Crafting.Workshop;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Rendering;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Focus;
using Thistlewick.Tests.Game.Crafting.Kitchen;

namespace Thistlewick.Tests.Game.Crafting.Workshop;

/// <summary>
/// An upgrade or dish the materials do not cover shows a dimmed button that still takes the
/// focus (so the keys can reach and scroll to every row) and brightens as soon as it is covered.
/// </summary>
public sealed class WorkshopButtonLookTests
{
    [Fact]
    public void The_axe_button_is_dim_while_short_and_lights_up_when_the_window_finds_the_materials()
    {
        var workshop = new WorkshopFixture();
        workshop.Open();
        Button axe = workshop.UpgradeButton(TOOL_TYPE.AXE);
        Assert.True(axe.LooksDisabled);
        Assert.True(axe.CanBePressed);
        // Focus must be possible while the button is dim, or key control could not reach a row
        // whose materials are short.
        Assert.True(FocusOrder.CanTakeFocus(axe.Owner));

        WorkshopFixture.Give(workshop.Game, MATERIAL_TYPE.WOOD, 50);
        WorkshopFixture.Give(workshop.Game, MATERIAL_TYPE.STONE, 50);
        // Give writes to the store alone; PUB_Open makes the window that is already open judge its
        // buttons again.
        workshop.Window.PUB_Open();

        Assert.False(axe.LooksDisabled);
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

            // Fifteen of each material leave some tools covered and others perhaps not, while the
            // hammer at level 10 must be refused, which guarantees at least one dim button.
            game.Store.SetInt("hammerLV", 10);
        });
        workshop.Open();

        foreach (TOOL_TYPE tool in KoubouWindow.Tools)
        {
            // The expected look comes from UpdateOk, so this test holds no prices that would need
            // changing along with the recipes.
            Assert.Equal(!workshop.Window.UpdateOk(tool), workshop.UpgradeButton(tool).LooksDisabled);
        }

        Assert.True(workshop.UpgradeButton(TOOL_TYPE.HAMMER).LooksDisabled);
    }

    [Fact]
    public void An_upgrade_that_spends_the_last_materials_dims_its_button_at_once_and_a_press_on_it_then_spends_nothing()
    {
        var workshop = new WorkshopFixture(game =>
        {
            // Ten wood and ten stone pay for the first axe level and leave no wood, so the next
            // level cannot be covered.
            WorkshopFixture.Give(game, MATERIAL_TYPE.WOOD, 10);
            WorkshopFixture.Give(game, MATERIAL_TYPE.STONE, 10);
        });
        workshop.Open();
        Assert.False(workshop.UpgradeButton(TOOL_TYPE.AXE).LooksDisabled);

        workshop.PressUpgrade(TOOL_TYPE.AXE);
        Assert.Equal(1, workshop.Stored("axeLV"));
        Assert.True(workshop.UpgradeButton(TOOL_TYPE.AXE).LooksDisabled);

        // PressUpgrade asserts that the click is accepted, so the unchanged level and wood count
        // show that the upgrade was refused behind a working button.
        workshop.PressUpgrade(TOOL_TYPE.AXE);
        Assert.Equal(1, workshop.Stored("axeLV"));
        Assert.Equal(0, workshop.Stored("Mat5"));
    }

    [Fact]
    public void A_dim_button_is_drawn_with_the_dimmed_tint_and_a_bright_one_without()
    {
        var workshop = new WorkshopFixture(game =>
        {
            WorkshopFixture.Give(game, MATERIAL_TYPE.WOOD, 10);
            WorkshopFixture.Give(game, MATERIAL_TYPE.STONE, 10);
        });
        workshop.Open();
        // A step runs before drawing, so the frame shows the window as it stands after opening.
        workshop.Game.Step();
        var sink = new RecordingDrawSink();
        SceneDrawer.Draw(workshop.Game.Scene, sink);

        // Finds the one button plate whose centre lies inside the tool's button. Single makes the
        // test fail if the plate is missing or if two overlap there, instead of reading the tint
        // of another row.
        Rgba PlateTint(TOOL_TYPE tool)
        {
            UiBounds box = workshop.UpgradeButton(tool).Owner.Require<UiRect>().Bounds;
            return sink.Draws.Single(d => d.Sprite is { } s && s.Sprite == SpriteNames.ButtonPlate && box.Contains(s.Centre)).Sprite!.Value.Tint;
        }

        Assert.Equal(Rgba.White, PlateTint(TOOL_TYPE.AXE));
        // Wood and stone alone do not cover the hammer, so the same frame holds a bright and a dim
        // plate to compare.
        Assert.Equal(Button.DimmedTint, PlateTint(TOOL_TYPE.HAMMER));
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
        Assert.True(empty.CookButton(row).LooksDisabled);
        Assert.True(empty.CookButton(row).CanBePressed);

        var full = new KitchenFixture(game =>
        {
            // An amount of 500 of each material covers any of the four dishes, so one setup serves
            // all rows.
            for (int i = 0; i < (int)MATERIAL_TYPE.NUM; i++)
            {
                game.Store.SetInt("Mat" + i, 500);
            }

            // Raw meat is stored among the foods, so the loop over the materials does not supply
            // it, and grilled meat needs it.
            game.Store.SetInt("Food0", 50);
        });
        full.Open();
        Assert.True(full.Window.CookOk(KitchenFixture.Dish(row)));
        Assert.False(full.CookButton(row).LooksDisabled);
    }
}
