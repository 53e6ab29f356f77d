/*
 * Checks how the two rewards, the mantle and the mask, are owned, worn and remembered. Owning is
 * stored under MANT or MASK and wearing under MANTSet or MASKSet; the fixture's hero records each
 * call it gets, so the tests can compare the whole sequence of putting on and taking off. Buttons
 * are clicked only after the equipment tab has been selected.
 */
using Thistlewick.Game.Core;
using Thistlewick.Runtime.Storage;

namespace Thistlewick.Tests.Game.Crafting.ItemBag;

public class ItemBagWearingTests
{
    [Theory]
    [InlineData("MANT", "MANTSet", "mant", TOOL_TYPE.MANT)]
    [InlineData("MASK", "MASKSet", "mask", TOOL_TYPE.MASK)]
    public void An_owned_reward_is_put_on_and_taken_off_and_the_state_is_stored(string owned, string worn, string call, TOOL_TYPE row)
    {
        var bag = new ItemBagFixture(s =>
        {
            s.SetInt("LANG", 1);
            s.SetInt(owned, 1);
        });
        bag.Open();
        // Opening the bag already passes the worn state to the hero, so an owned reward that is
        // not worn gives one False call before a click.
        Assert.Equal([call + " False"], bag.RequireHero.Calls);
        Assert.Equal("LV:MAX", bag.Window.m_ToolLVText[(int)row].Content);
        bag.Parts.TabButtons[1].Click();

        Assert.True(Button(bag, row).Click());
        // The default of -1 tells a missing key from a stored 0, which matters for the taken-off
        // check below.
        Assert.Equal(1, bag.Store.GetInt(worn, -1));
        Button(bag, row).Click();

        Assert.Equal([call + " False", call + " True", call + " False"], bag.RequireHero.Calls);
        Assert.Equal(0, bag.Store.GetInt(worn, -1));
    }

    /// <summary>
    /// An owned value of -1 must count as not owned, just like 0.
    /// </summary>
    [Theory]
    [InlineData("MANTSet", TOOL_TYPE.MANT, 0)]
    [InlineData("MASKSet", TOOL_TYPE.MASK, 0)]
    [InlineData("MANTSet", TOOL_TYPE.MANT, -1)]
    public void A_reward_not_owned_cannot_be_worn(string worn, TOOL_TYPE row, int ownedValue)
    {
        string owned = row == TOOL_TYPE.MANT ? "MANT" : "MASK";
        var bag = new ItemBagFixture(s => s.SetInt(owned, ownedValue));
        bag.Open();
        bag.Parts.TabButtons[1].Click();

        Button(bag, row).Click();

        Assert.Empty(bag.RequireHero.Calls);
        // The refused click must not even write a 0 under the worn key.
        Assert.False(bag.Store.HasKey(worn));
        Assert.Equal(0, row == TOOL_TYPE.MANT ? bag.Window.m_Mant : bag.Window.m_Mask);
    }

    [Fact]
    public void The_worn_mantle_is_put_back_on_after_a_restart()
    {
        var store = new MemorySaveStore();
        store.SetInt("MANT", 1);
        var first = new ItemBagFixture(store: store);
        first.Open();
        first.Window.BTN_Mant();

        // The second bag shares only the store with the first, so its single "mant True" call must
        // come from the saved state.
        var second = new ItemBagFixture(store: store);
        second.Open();

        Assert.Equal(["mant True"], second.RequireHero.Calls);
        Assert.Equal(1, second.Window.m_Mant);
    }

    [Theory]
    [InlineData(1, false, true)]
    [InlineData(0, true, false)]
    public void An_owned_mask_closes_the_hidden_dungeon_from_the_first_frame(int mask, bool senserOn, bool blockOn)
    {
        // The bag is not opened: the two objects must already be switched when the fixture is
        // ready.
        var bag = new ItemBagFixture(s => s.SetInt("MASK", mask));

        Assert.Equal((senserOn, blockOn), (bag.Senser.ActiveSelf, bag.Block.ActiveSelf));
    }

    private static Thistlewick.Runtime.UI.Button Button(ItemBagFixture bag, TOOL_TYPE row) =>
        row == TOOL_TYPE.MANT ? bag.Parts.MantButton : bag.Parts.MaskButton;
}
