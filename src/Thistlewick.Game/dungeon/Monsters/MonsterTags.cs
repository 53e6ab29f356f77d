using Thistlewick.Game.Core;

namespace Thistlewick.Game.Dungeon.Monsters;

/// <summary>The tags monsters and the sword carry and react to, and the line the sword writes.</summary>
public static class MonsterTags
{
    public const string Monster = SceneNames.MonsterTag;
    public const string UraMonster = SceneNames.HiddenMonsterTag;

    /// <summary>The one line the game writes to the engine's debug log, at every touch of the sword hit-box.</summary>
    public const string NoHitLine = "NoHIt";
}
