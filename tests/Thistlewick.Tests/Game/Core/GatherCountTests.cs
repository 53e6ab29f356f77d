/*
 * Checks that raising a gathered count stops at 999 and reports whether it happened. Each test
 * seeds an in-memory store through a save key, calls GatherCount.TryRaise, then looks at the store
 * itself.
 */
using Thistlewick.Game.Core;
using Thistlewick.Runtime.Storage;

namespace Thistlewick.Tests.Game.Core;

public class GatherCountTests
{
    [Theory]
    [InlineData(null, true, 1)]
    [InlineData(0, true, 1)]
    [InlineData(997, true, 998)]
    [InlineData(998, true, 999)]
    [InlineData(999, false, 999)]
    [InlineData(1500, false, 1500)]
    public void Count_is_raised_only_while_998_or_less(int? stored, bool raised, int after)
    {
        // A null row leaves the key absent, which counts as 0 and becomes 1. A stored 1500 is
        // neither raised nor cut back to 999.
        var store = new MemorySaveStore();
        IntKey key = SaveKeys.Material(MATERIAL_TYPE.WOOD);
        if (stored is int value)
        {
            key.Write(store, value);
        }

        Assert.Equal(raised, GatherCount.TryRaise(store, key));
        Assert.Equal(after, store.GetInt("Mat5", -7));
    }

    [Fact]
    public void A_count_at_the_limit_is_not_written_again()
    {
        var store = new MemorySaveStore();
        IntKey key = SaveKeys.Food(FOOD_TYPE.FRASH_MEAT);
        key.Write(store, 999);
        // Taken after the seeding write, so only a write made by TryRaise could change it.
        int writes = store.WriteCount;

        GatherCount.TryRaise(store, key);

        Assert.Equal(writes, store.WriteCount);
    }
}
