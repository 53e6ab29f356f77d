using Thistlewick.Game.Core;
using Thistlewick.Runtime.Storage;

namespace Thistlewick.Game.Field;

/// <summary>What a node that has never been harvested does at creation.</summary>
public enum NeverHarvested
{
    /// <summary>It stands full grown (trees, rocks, animals, plants with their first-growth flag).</summary>
    StartsFull,

    /// <summary>It stores the current time as its harvest and starts from nothing (other plants).</summary>
    StartsEmpty,
}

/// <summary>
/// Turns a node's stored harvest moment into the seconds of growth it has at creation, so that
/// time spent with the game closed counts. A damaged value counts as never harvested; a moment
/// in the future (the clock was set back) counts as a harvest just now.
/// </summary>
public static class RegrowthStart
{
    public static long ElapsedSeconds(ISaveStore store, StringKey timerKey, DateTime now, int intervalSeconds, NeverHarvested rule)
    {
        if (SaveTimestamp.TryReadElapsedSeconds(store, timerKey, now, out long seconds))
        {
            return seconds;
        }

        if (rule == NeverHarvested.StartsFull)
        {
            return Math.Max(0, intervalSeconds);
        }

        SaveTimestamp.Write(store, timerKey, now);
        return 0;
    }

    /// <summary>Stores the moment of a harvest under the node's timer key.</summary>
    public static void RecordHarvest(ISaveStore store, StringKey timerKey, DateTime now) =>
        SaveTimestamp.Write(store, timerKey, now);
}
