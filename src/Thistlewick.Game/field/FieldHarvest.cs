using Thistlewick.Game.Core;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Field;

/// <summary>
/// What every harvest of a node or animal does once it is cut down: one more of its item by the
/// 999 rule, the harvest moment stored (also at a full count, so it regrows all the same), the
/// item's picture above the hero and the log line.
/// </summary>
public static class FieldHarvest
{
    /// <summary>True when the count went up; false at a full count (the red message was logged).</summary>
    public static bool Give(Component giver, IntKey countKey, StringKey timerKey, string label, int language, IItemPickupView? hero, IMessageLog? log, string? sprite)
    {
        ItemGiftResult gift = ItemGift.Give(giver.Store, countKey, label, language, fullInRed: true);
        RegrowthStart.RecordHarvest(giver.Store, timerKey, giver.Services.Clock.Now);
        hero?.PUB_GetItemView(sprite ?? string.Empty);
        log?.PUB_WriteLogMes(gift.Message);
        return gift.Raised;
    }
}
