using Thistlewick.Runtime.Storage;

namespace Thistlewick.Game.Core;

/// <summary>
/// Counting one gathered item: the count goes up only while it is 998 or less, so gathering reaches
/// 999 and keeps it. The harvest itself happens either way; the caller only picks its message.
/// </summary>
public static class GatherCount
{
    public const int Limit = 999;

    /// <summary>Whether a count read from the store may still be raised by one.</summary>
    public static bool CanRaise(int count) => count < Limit;

    /// <summary>Raises the count under <paramref name="key"/> by one if allowed; true when it was raised.</summary>
    public static bool TryRaise(ISaveStore store, IntKey key)
    {
        ArgumentNullException.ThrowIfNull(store);
        ArgumentNullException.ThrowIfNull(key);
        int count = key.Read(store, 0);
        if (!CanRaise(count))
        {
            return false;
        }

        key.Write(store, count + 1);
        return true;
    }
}
