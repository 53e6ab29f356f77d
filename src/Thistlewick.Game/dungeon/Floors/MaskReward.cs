using Thistlewick.Game.Core;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Dungeon.Floors;

/// <summary>Opens the reward window for the mask; the window stores that the mask is owned.</summary>
public static class MaskReward
{
    /// <returns>False when the scene has no reward window that can grant the mask.</returns>
    public static bool Open(Component from, IMaskReward? handed)
    {
        ArgumentNullException.ThrowIfNull(from);
        if (from.HandedOrFound(handed, SceneNames.RewardWindow) is { } window)
        {
            window.PUB_OpenGetMask();
            return true;
        }

        from.Services.Diagnostics.Warn($"No '{SceneNames.RewardWindow}' with {DungeonNames.OpenMaskReward} in the scene; the mask cannot be granted.");
        return false;
    }
}
