using Thistlewick.Game.Core;

namespace Thistlewick.Game.Dungeon.Floors;

/// <summary>The names the dungeons' sequencer objects carry, and the reward operation a floor that cannot grant the mask names.</summary>
public static class DungeonNames
{
    public const string MainSequencer = SceneNames.MonsterManager;
    public const string HiddenSequencer = SceneNames.HiddenMonsterManager;
    public const string OpenMaskReward = nameof(IMaskReward.PUB_OpenGetMask);
}
