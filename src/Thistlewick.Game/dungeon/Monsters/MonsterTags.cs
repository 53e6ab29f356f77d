namespace Thistlewick.Game.Dungeon;

/// <summary>The tags monsters carry and react to, and the names they find their partners by.</summary>
public static class MonsterTags
{
    public const string Player = "Player";
    public const string SwordReady = "SwordRady";
    public const string Sword = "Sword";
    public const string Monster = "Monster";
    public const string UraMonster = "UraMonster";
    public const string LogWindow = "LogWindow";

    /// <summary>The one line the game writes to the engine's debug log, at every touch of the sword hit-box.</summary>
    public const string NoHitLine = "NoHIt";
}
