namespace Thistlewick.Game.Dungeon.Monsters;

/// <summary>The bool parameters of a monster's state machine.</summary>
public static class MonsterAnim
{
    public const string Move = "move";
    public const string Attack = "attack";
    public const string Die = "die";

    public static readonly IReadOnlyList<string> All = [Move, Attack, Die];
}
