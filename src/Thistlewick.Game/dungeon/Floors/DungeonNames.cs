using Thistlewick.Game.Core;

namespace Thistlewick.Game.Dungeon.Floors;

/// <summary>The scene names, tags and window toggles the dungeon's floors and stairs look for.</summary>
public static class DungeonNames
{
    public const string Player = "Player";
    public const string MusicSource = "GameBGM";
    public const string EffectSource = "ActionSE";
    public const string FootstepSource = "Footsteps";
    public const string MainSequencer = "MonsterManager";
    public const string HiddenSequencer = "UraMonsterManager";
    public const string ReviewWindow = "ReviewWindow";
    public const string EndingWindow = "EndingWindow";
    public const string StaminaBar = "StaminaBar";
    public const string RewardWindow = "GetNewItemWindow";
    public const string OpenMaskReward = nameof(IMaskReward.PUB_OpenGetMask);
    public const string MonsterInit = nameof(IFloorMonster.PUB_Init);
}
