/*
 * Checks the bag as a window: opening and closing it, switching tabs, scrolling its lists and
 * naming its pictures. Opening is tried through real pointer events and through the key action,
 * both followed by a game step, while the tab tests use the fixture's Open and direct clicks. The
 * tabs, lists and tab pictures share one order, food, equipment, material, which the tests rely on
 * when they index them.
 */
using System.Numerics;
using Thistlewick.Game.Core;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Input;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Toggles;

namespace Thistlewick.Tests.Game.Crafting.ItemBag;

public class ItemBagWindowTests
{
    /// <summary>
    /// The colour expected on the selected tab; the other two must be white.
    /// </summary>
    private static readonly Rgba Orange = new(1f, 0.7f, 0f, 1f);

    [Fact]
    public void The_bag_starts_closed_and_the_hud_button_opens_and_closes_it()
    {
        var bag = new ItemBagFixture(s => s.SetInt("Food1", 6));
        Assert.False(bag.Window.Owner.ActiveSelf);

        Tap(bag, bag.Parts.BagButton);
        Assert.True(bag.Parts.Toggle.IsOn);
        Assert.True(bag.Window.Owner.ActiveInHierarchy);
        // No language is seeded, so only the number at the end is compared, not the label before
        // it.
        Assert.EndsWith("6", bag.Window.m_FoodHaveText[1].Content, StringComparison.Ordinal);

        Tap(bag, bag.Parts.CloseButton);
        Assert.False(bag.Window.Owner.ActiveSelf);
    }

    [Fact]
    public void The_open_bag_key_opens_the_bag()
    {
        var bag = new ItemBagFixture();
        bag.Game.Scene.Input.Press(GameAction.OpenBag);
        bag.Game.Step();

        Assert.True(ToggleKit.For(bag.Game.Scene).IsOn("ItemWindow"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_tab_shows_exactly_its_own_list_and_highlights_itself(int tab)
    {
        var bag = new ItemBagFixture();
        bag.Open();

        bag.Parts.TabButtons[tab].Click();

        SceneObject?[] lists = [bag.Window.m_FoodList, bag.Window.m_WeponList, bag.Window.m_MaterialList];
        Image?[] tabs = [bag.Window.m_FoodTabImg, bag.Window.m_WeponTabImg, bag.Window.m_MateriaTabImg];
        // Checking all three on each run also proves that the other two lists are hidden and their
        // tabs unlit.
        for (int i = 0; i < 3; i++)
        {
            Assert.Equal(i == tab, lists[i]!.ActiveSelf);
            Assert.Equal(i == tab ? Orange : Rgba.White, tabs[i]!.Colour);
        }
    }

    [Fact]
    public void Opening_again_after_leaving_on_equipment_shows_the_foods()
    {
        var bag = new ItemBagFixture();
        bag.Open();
        bag.Parts.TabButtons[1].Click();
        bag.Parts.CloseButton.Click();

        // The chosen tab is not kept: after closing on equipment, opening must go back to the
        // foods.
        bag.Open();

        Assert.True(bag.Window.m_FoodList!.ActiveSelf);
        Assert.False(bag.Window.m_WeponList!.ActiveSelf);
        Assert.Equal(Orange, bag.Window.m_FoodTabImg!.Colour);
        Assert.Equal(Rgba.White, bag.Window.m_WeponTabImg!.Colour);
    }

    [Theory]
    [InlineData("FoodList", 5)]
    [InlineData("WeponList", 7)]
    [InlineData("MaterialList", 13)]
    public void Each_list_is_found_by_name_and_scrolls_its_rows(string name, int rows)
    {
        var bag = new ItemBagFixture();
        bag.Open();
        // The position of the name in this array is also the tab's index, so "MaterialList" clicks
        // tab 2.
        bag.Parts.TabButtons[Array.IndexOf(["FoodList", "WeponList", "MaterialList"], name)].Click();
        bag.Game.Step();

        ScrollView scroll = bag.Game.Scene.Find(name)!.Require<ScrollView>();
        Assert.Equal(rows, scroll.Content!.Owner.Children.Count);
        // A list that fits its viewport has nothing to scroll, and the bottom check below would
        // then say little.
        Assert.True(scroll.ScrollRange > 0f);
        scroll.VerticalNormalizedPosition = 0f;
        // At position 0 the end of the content must meet the end of the viewport, compared to one
        // decimal.
        Assert.Equal(scroll.Viewport.Bottom, scroll.Content.Bounds.Bottom, 1);
    }

    [Fact]
    public void The_row_pictures_are_named_by_item()
    {
        var bag = new ItemBagFixture();

        // The tests take the last row of each kind, 6, 12 and 4, where an index that is off by one
        // would show.
        Assert.Equal("item_tool_6", bag.Window.m_ToolImg[6].Sprite);
        Assert.Equal("mat_12", bag.Window.m_MatImg[12].Sprite);
        Assert.Equal("food_4", bag.Game.Scene.Find("Food4")!.Child(SceneNames.Picture)!.Require<Image>().Sprite);
    }

    /// <summary>
    /// Sends a press and release at the middle of the button's box, then steps the game. Unlike
    /// Click(), this depends on the button's place on screen and on pointer routing: a box from 100
    /// to 300 across is hit at 200.
    /// </summary>
    private static void Tap(ItemBagFixture bag, Button button)
    {
        UiBounds box = button.Owner.Require<UiRect>().Bounds;
        var centre = new Vector2((box.Left + box.Right) / 2, (box.Top + box.Bottom) / 2);
        bag.Game.Scene.Input.SendPointer(PointerPhase.Down, new PointerEvent(0, centre));
        bag.Game.Scene.Input.SendPointer(PointerPhase.Up, new PointerEvent(0, centre));
        bag.Game.Step();
    }
}
