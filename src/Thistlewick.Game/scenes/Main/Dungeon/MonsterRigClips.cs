using Thistlewick.Game.Content;
using Thistlewick.Game.Scenes.Layout;

namespace Thistlewick.Game.Scenes.Main.Dungeon;

/// <summary>
/// Which drawn clip each named state of a kind shows. A state the kind has no drawing for
/// borrows the nearest one: attack variants the attack, moving states the walk, everything
/// else the idle (a walk that is not drawn borrows the idle too).
/// </summary>
public static class MonsterRigClips
{
    public const string Idle = "idle";
    public const string Walk = "walk";
    public const string Attack = "attack";
    public const string Die = "die";

    private static readonly HashSet<string> Moving = new(StringComparer.Ordinal)
    {
        "run", "fly", "roll", "slide-down", "push", "pull", "leap", "jump", "spring",
    };

    /// <summary>States that keep playing until something else is asked for.</summary>
    public static readonly IReadOnlySet<string> Looping = new HashSet<string>(StringComparer.Ordinal)
    {
        Idle, Walk, "run", "fly", "dance1", "dance2", "dance3", "sleep", "sit", "push", "pull", "ground",
    };

    /// <summary>The drawn clip a state shows for this kind.</summary>
    public static string SourceOf(MonsterRigKind kind, string state)
    {
        ArgumentNullException.ThrowIfNull(kind);
        if (kind.Clips.ContainsKey(state))
        {
            return state;
        }

        if (state.StartsWith(Attack + "-", StringComparison.Ordinal))
        {
            return Attack;
        }

        return (state == Walk || Moving.Contains(state)) && kind.Clips.ContainsKey(Walk) ? Walk : Idle;
    }

    /// <summary>The sprite frames a state shows for this kind.</summary>
    public static IReadOnlyList<string> FramesOf(MonsterRigKind kind, string state)
    {
        string source = SourceOf(kind, state);
        return Enumerable.Range(0, kind.Clips[source]).Select(i => SpriteNames.MonsterFrame(kind.Name, source, i)).ToList();
    }
}
