using Thistlewick.Game.Content;
using Thistlewick.Game.Dungeon.Monsters;
using Thistlewick.Game.Scenes.Layout;

namespace Thistlewick.Game.Scenes.Main.Dungeon;

/// <summary>
/// Which drawn clip each named state of a kind shows. A state the kind has no drawing for
/// borrows the nearest one: attack variants the attack, moving states the walk, everything
/// else the idle (a walk that is not drawn borrows the idle too).
/// </summary>
public static class MonsterRigClips
{
    private static readonly HashSet<string> Moving = new(StringComparer.Ordinal)
    {
        MonsterStates.Run, MonsterStates.Fly, MonsterStates.Roll, MonsterStates.SlideDown, MonsterStates.Push,
        MonsterStates.Pull, MonsterStates.Leap, MonsterStates.Jump, MonsterStates.Spring,
    };

    /// <summary>The drawn clip a state shows for this kind.</summary>
    public static string SourceOf(MonsterRigKind kind, string state)
    {
        ArgumentNullException.ThrowIfNull(kind);
        if (kind.Clips.ContainsKey(state))
        {
            return state;
        }

        if (state.StartsWith(MonsterStates.Attack + "-", StringComparison.Ordinal))
        {
            return MonsterStates.Attack;
        }

        return (state == MonsterStates.Walk || Moving.Contains(state)) && kind.Clips.ContainsKey(MonsterStates.Walk) ? MonsterStates.Walk : MonsterStates.Idle;
    }

    /// <summary>The sprite frames a state shows for this kind.</summary>
    public static IReadOnlyList<string> FramesOf(MonsterRigKind kind, string state)
    {
        string source = SourceOf(kind, state);
        return Enumerable.Range(0, kind.Clips[source]).Select(i => SpriteNames.MonsterFrame(kind.Name, source, i)).ToList();
    }
}
