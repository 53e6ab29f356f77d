/*
 * Turns an acting into an animator state name by using its numeric value as an index into one
 * fixed table; MonsterAnimation plays the result and skips a null.
 */
namespace Thistlewick.Game.Dungeon.Monsters;

/// <summary>The animator state each <see cref="MonsterActing"/> plays, in the enumeration's order.</summary>
public static class MonsterActingStates
{
    /// <summary>
    /// Position is the only link to the enumeration: an entry inserted or moved here shifts the
    /// names after it without a compile error.
    /// </summary>
    public static readonly IReadOnlyList<string> Names =
    [
        MonsterStates.Attack, MonsterStates.AttackBow, MonsterStates.AttackSmash, MonsterStates.AttackStab, MonsterStates.AttackSwing,
        MonsterStates.BuffDown, MonsterStates.BuffUp, MonsterStates.Dance1, MonsterStates.Dance2, MonsterStates.Dance3,
        MonsterStates.Die, MonsterStates.Duck, MonsterStates.Fall, MonsterStates.Fly, MonsterStates.Ground,
        MonsterStates.Happy, MonsterStates.Hurt, MonsterStates.Idle, MonsterStates.Jump, MonsterStates.Laugh,
        MonsterStates.Leap, MonsterStates.Pull, MonsterStates.Push, MonsterStates.Roll, MonsterStates.Run,
        MonsterStates.Sad, MonsterStates.Sit, MonsterStates.SlideDown, MonsterStates.Spring, MonsterStates.Sleep,
        MonsterStates.Walk,
    ];

    /// <summary>The state name, or null for a value outside the table.</summary>
    public static string? NameOf(MonsterActing acting)
    {
        int index = (int)acting;
        // An enum can hold undeclared numbers, which the indexer would throw on; with 31 names, 30
        // gives the walk state and 31 or -1 gives null.
        return index >= 0 && index < Names.Count ? Names[index] : null;
    }
}
