/*
 * Tests how the growth a node starts with is worked out from the harvest time in the store.
 * ElapsedSeconds gets the store, the key, the present time, the interval and a rule for nodes
 * without a usable time; it returns whole seconds and, under one of the rules, also writes to the
 * store.
 */
using Thistlewick.Game.Core;
using Thistlewick.Game.Field;
using Thistlewick.Runtime.Storage;

namespace Thistlewick.Tests.Game.Field;

public sealed class RegrowthStartTests
{
    private static readonly DateTime Now = new(2026, 12, 23, 12, 0, 0, DateTimeKind.Local);
    private static readonly StringKey Key = SaveKeys.TreeTimer(0, 3);

    /// <summary>
    /// Without a readable time StartsFull gives the whole interval, 90, and StartsEmpty gives 0.
    /// With one the rule plays no part: 45.7 seconds are cut to 45, three days are not capped at
    /// 90, and a time still to come gives 0.
    /// </summary>
    public static TheoryData<string?, NeverHarvested, long> StoredValues => new()
    {
        { null, NeverHarvested.StartsFull, 90 },
        { "none", NeverHarvested.StartsFull, 90 },
        { "not a time", NeverHarvested.StartsFull, 90 },
        { "99999999999999999999999", NeverHarvested.StartsFull, 90 },
        { SaveTimestamp.Format(Now.AddSeconds(-45.7)), NeverHarvested.StartsFull, 45 },
        { SaveTimestamp.Format(Now.AddDays(-3)), NeverHarvested.StartsFull, 3 * 86_400 },
        { SaveTimestamp.Format(Now.AddHours(2)), NeverHarvested.StartsFull, 0 },
        { SaveTimestamp.Format(Now.AddSeconds(-45)), NeverHarvested.StartsEmpty, 45 },
        { null, NeverHarvested.StartsEmpty, 0 },
        { "none", NeverHarvested.StartsEmpty, 0 },
    };

    [Theory]
    [MemberData(nameof(StoredValues))]
    public void Elapsed_growth_at_creation_follows_the_stored_harvest_moment(string? stored, NeverHarvested rule, long expected)
    {
        var store = new MemorySaveStore();
        if (stored is not null)
        {
            Key.Write(store, stored);
        }

        Assert.Equal(expected, RegrowthStart.ElapsedSeconds(store, Key, Now, 90, rule));
    }

    [Theory]
    [InlineData(NeverHarvested.StartsEmpty, true)]
    [InlineData(NeverHarvested.StartsFull, false)]
    public void Only_a_node_that_starts_empty_stores_a_harvest_moment_when_it_has_none(NeverHarvested rule, bool writes)
    {
        var store = new MemorySaveStore();

        // The result is dropped here, as the test is about what the call leaves in the store.
        RegrowthStart.ElapsedSeconds(store, Key, Now, 90, rule);

        string expected = writes ? SaveTimestamp.Format(Now) : SaveKeys.TimerNone;
        Assert.Equal(expected, Key.Read(store));
    }
}
