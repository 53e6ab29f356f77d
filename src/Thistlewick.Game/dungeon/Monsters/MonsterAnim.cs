namespace Thistlewick.Game.Dungeon.Monsters;

/// <summary>
/// The bool parameters of a monster's state machine, which the monster sets and the rig declares.
/// They are not the states of <see cref="MonsterStates"/>, though "attack" and "die" share a
/// word with one: a state is named after its drawn clip (the sprites' file names), a flag only
/// here, and "move" leads into "walk".
/// </summary>
public static class MonsterAnim
{
    public const string Move = "move";
    public const string Attack = "attack";
    public const string Die = "die";

    public static readonly IReadOnlyList<string> All = [Move, Attack, Die];
}
