/*
 * Exercises ItemGift.Give, which raises a stored count and returns both the outcome and the
 * message to show. The fourth argument is the language index and the last one decides whether the
 * refusal is wrapped in red.
 */
using Thistlewick.Game.Core;
using Thistlewick.Runtime.Storage;

namespace Thistlewick.Tests.Game.Core;

public class ItemGiftTests
{
    private const string Wool = "<color=brown>wool</color>";

    [Theory]
    [InlineData(998, true, 999, "I got some <color=brown>wool</color>.")]
    [InlineData(999, true, 999, "<color=red>I can't carry any more <color=brown>wool</color>.</color>")]
    [InlineData(999, false, 999, "I can't carry any more <color=brown>wool</color>.")]
    [InlineData(-1, true, 0, "I got some <color=brown>wool</color>.")]
    public void Gift_counts_by_the_999_rule_and_picks_the_givers_message(int stored, bool fullInRed, int after, string message)
    {
        var store = new MemorySaveStore();
        IntKey key = SaveKeys.Material(MATERIAL_TYPE.WOOL);
        key.Write(store, stored);

        ItemGiftResult result = ItemGift.Give(store, key, Wool, 1, fullInRed);

        // Raised has to agree with the limit: 998 gives true and 999 gives false.
        Assert.Equal((stored < 999, message, after), (result.Raised, result.Message, store.GetInt("Mat4")));
    }

    [Fact]
    public void First_gift_of_a_never_obtained_material_makes_it_one()
    {
        var store = new MemorySaveStore();

        ItemGift.Give(store, SaveKeys.Material(MATERIAL_TYPE.IYASI_PLANT), "<color=green>healing herb</color>", 0, true);

        // An absent key counts from 0 and ends at 1, whereas a stored -1 ends at 0 in the theory
        // above.
        Assert.Equal(1, store.GetInt("Mat0", SaveKeys.MaterialNeverObtained));
    }
}
