using Thistlewick.Game.Core;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Dungeon.Floors;

/// <summary>Opens the reward window for the mask; the window stores that the mask is owned.</summary>
public static class MaskReward
{
    /// <summary>Opens the mask reward handed over; without one the floor gets a warning.</summary>
    public static void Open(Component from, IMaskReward? handed)
    {
        ArgumentNullException.ThrowIfNull(from);
        if (handed is not null)
        {
            handed.PUB_OpenGetMask();
            return;
        }

        from.Services.Diagnostics.Warn($"\"{from.Owner.Name}\" was handed no '{SceneNames.RewardWindow}' with {DungeonNames.OpenMaskReward}; the mask cannot be granted.");
    }
}
