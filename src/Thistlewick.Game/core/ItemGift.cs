using Thistlewick.Runtime.Storage;

namespace Thistlewick.Game.Core;

/// <summary>The outcome of giving one item: whether the count went up, and the log line to write.</summary>
public readonly record struct ItemGiftResult(bool Raised, string Message);

/// <summary>
/// Giving one gathered item, as trees, rocks, plants, animals and monsters do: the 999 rule on the
/// count, then the gain message or the giver's own style of full message.
/// </summary>
public static class ItemGift
{
    /// <summary>Gives one item; field nodes and animals pass fullInRed = true (their full message is red), monsters false.</summary>
    public static ItemGiftResult Give(ISaveStore store, IntKey countKey, string nameEntry, int language, bool fullInRed)
    {
        if (GatherCount.TryRaise(store, countKey))
        {
            return new ItemGiftResult(true, ItemMessages.Gain(nameEntry, language));
        }

        string full = fullInRed ? ItemMessages.NodeFull(nameEntry, language) : ItemMessages.MonsterFull(nameEntry, language);
        return new ItemGiftResult(false, full);
    }
}
