using Thistlewick.Game.Core;

namespace Thistlewick.Game.Dungeon.Floors;

/// <summary>The scene names, tags and window toggles the dungeon's floors and stairs look for.</summary>
public static class DungeonNames
{
    public const string Player = SceneNames.PlayerTag;
    public const string MusicSource = SceneNames.MusicSource;
    public const string EffectSource = SceneNames.EffectSource;
    public const string FootstepSource = SceneNames.FootstepSource;
    public const string MainSequencer = SceneNames.MonsterManager;
    public const string HiddenSequencer = SceneNames.HiddenMonsterManager;
    public const string ReviewWindow = SceneNames.ReviewWindow;
    public const string EndingWindow = SceneNames.EndingWindow;
    public const string StaminaBar = SceneNames.StaminaBar;
    public const string RewardWindow = SceneNames.RewardWindow;
    public const string OpenMaskReward = nameof(IMaskReward.PUB_OpenGetMask);
    public const string MonsterInit = nameof(IFloorMonster.PUB_Init);
}
