using Thistlewick.Game.Core;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Dungeon.Floors;

/// <summary>Opens the reward window for the mask; the window stores that the mask is owned.</summary>
public static class MaskReward
{
    /// <summary>Opens the scene's mask reward; a scene without a reward window that can grant it gets a warning.</summary>
    public static void Open(Component from, IMaskReward? handed)
    {
        ArgumentNullException.ThrowIfNull(from);
        if (from.HandedOrFound(handed, SceneNames.RewardWindow) is { } window)
        {
            window.PUB_OpenGetMask();
            return;
        }

        from.Services.Diagnostics.Warn($"No '{SceneNames.RewardWindow}' with {DungeonNames.OpenMaskReward} in the scene; the mask cannot be granted.");
    }
}
