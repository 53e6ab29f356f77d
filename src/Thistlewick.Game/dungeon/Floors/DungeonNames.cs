using Thistlewick.Game.Core;

namespace Thistlewick.Game.Dungeon.Floors;

/// <summary>The scene names, tags and window toggles the dungeon's floors and stairs look for.</summary>
public static class DungeonNames
{
    public const string MainSequencer = SceneNames.MonsterManager;
    public const string HiddenSequencer = SceneNames.HiddenMonsterManager;
    public const string StaminaBar = SceneNames.StaminaBar;
    public const string OpenMaskReward = nameof(IMaskReward.PUB_OpenGetMask);
}
