namespace Thistlewick.Game.Dungeon;

/// <summary>The animator state each <see cref="MonsterActing"/> plays, in the enumeration's order.</summary>
public static class MonsterActingStates
{
    public static readonly IReadOnlyList<string> Names =
    [
        "attack", "attack-bow", "attack-smash", "attack-stab", "attack-swing",
        "buff-down", "buff-up", "dance1", "dance2", "dance3",
        "die", "duck", "fall", "fly", "ground",
        "happy", "hurt", "idle", "jump", "laugh",
        "leap", "pull", "push", "roll", "run",
        "sad", "sit", "slide-down", "spring", "sleep",
        "walk",
    ];

    /// <summary>The state name, or null for a value outside the table.</summary>
    public static string? NameOf(MonsterActing acting)
    {
        int index = (int)acting;
        // The 31 names cover 0 to 30: 0 gives `Attack`, 30 gives `Walk`, while -1 or 31 gives null
        // instead of throwing.
        return index >= 0 && index < Names.Count ? Names[index] : null;
    }
}
