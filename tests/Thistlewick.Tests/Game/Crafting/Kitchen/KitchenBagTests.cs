/*
 * Checks which food counts the kitchen works on. With a bag in the scene it reads and changes the
 * bag's fields and saves the result as well; without one it falls back to the store. Several tests
 * make the bag and the store differ on purpose, so the text shown reveals which of them was read.
 */
namespace Thistlewick.Tests.Game.Crafting.Kitchen;

/// <summary>Cooking goes straight into the item bag's live counts, and the bag keeps its widgets until it opens again.</summary>
public sealed class KitchenBagTests
{
    [Fact]
    public void Grilling_takes_the_bags_meat_and_adds_to_its_grilled_meat()
    {
        var kitchen = new KitchenFixture(game =>
        {
            game.Store.SetInt("Food0", 4);
            game.Store.SetInt("Food1", 2);
            game.Store.SetInt("Mat5", 3);
        });
        kitchen.Open();
        // Grilling uses one meat and three wood: meat goes from 4 to 3 and grilled meat from 2 to
        // 3, in the bag and in the store alike.
        kitchen.PressCook(0);

        Assert.Equal(3, kitchen.Bag!.m_meatNum);
        Assert.Equal(3, kitchen.Bag.m_steakeNum);
        Assert.Equal(3, kitchen.Stored("Food0"));
        Assert.Equal(3, kitchen.Stored("Food1"));
        Assert.Equal("num:3", kitchen.Have(0));
    }

    [Fact]
    public void Fresh_meat_is_read_live_from_the_bag()
    {
        var kitchen = new KitchenFixture(game => game.Store.SetInt("Mat5", 3));
        kitchen.Open();
        // Each part reads "needed(held)", and a part that falls short is wrapped in red.
        Assert.Equal("[Materials]\n<color=red>fresh meat x 1(0) </color>wood x 3(3)", kitchen.Recipe(0));

        // Only the bag's field changes; the store gets no meat, so the 1(1) below can come only
        // from the bag.
        kitchen.Bag!.m_meatNum = 1;
        kitchen.Open();

        Assert.Equal("[Materials]\nfresh meat x 1(1) wood x 3(3)", kitchen.Recipe(0));
    }

    [Fact]
    public void Potion_count_comes_from_the_bag_not_the_store()
    {
        var kitchen = new KitchenFixture(game => game.Store.SetInt("Mat0", 3));
        // No Food2 key is seeded, so the full row must follow from the bag's 20.
        kitchen.Bag!.m_posionNum = 20;
        kitchen.Open();

        Assert.Equal("num:<color=red>20</color>", kitchen.Have(1));
        Assert.Equal("<color=red>I can't hold it any longer.!</color>", kitchen.Recipe(1));
    }

    [Fact]
    public void Without_an_item_bag_the_kitchen_cooks_into_the_saved_counts()
    {
        var kitchen = new KitchenFixture(game =>
        {
            game.Store.SetInt("Food3", 5);
            game.Store.SetInt("Mat0", 3);
            game.Store.SetInt("Mat1", 3);
        }, withBag: false);
        kitchen.Open();
        Assert.Equal("num:5", kitchen.Have(2));

        // Row 2 is the mega potion, saved under Food3: dish rows start at 0, but Food0 is the
        // fresh meat, so the key is one higher than the row.
        kitchen.PressCook(2);

        Assert.Equal(6, kitchen.Stored("Food3"));
        Assert.Equal("num:6", kitchen.Have(2));
    }
}
