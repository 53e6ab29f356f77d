using Thistlewick.Game.Dungeon.Monsters;
using Thistlewick.Game.Scenes.Layout;
using Thistlewick.Runtime.Animation;

namespace Thistlewick.Game.Scenes.Main.Dungeon;

/// <summary>
/// A monster's state machine: the fight moves between "idle", "walk", "attack" and "die" on the
/// flags "move", "attack" and "die", and those four states are all it has. The strike calls
/// `ANM_AttackStart` when the blow lands and `ANM_AttackEnd` at its end, the death `ANM_DeathEnd`.
/// </summary>
public static class MonsterRigAnimator
{
    /// <summary>The strike's frame where the blow lands.</summary>
    public const int BlowFrame = 1;

    public const float IdleFramesPerSecond = 2f;
    public const float FramesPerSecond = 8f;

    /// <summary>The states the fight moves between, idle first; idle and walk loop.</summary>
    public static readonly IReadOnlyList<string> FightStates = [MonsterStates.Idle, MonsterStates.Walk, MonsterStates.Attack, MonsterStates.Die];

    public static AnimatorController Create(MonsterRigKind kind)
    {
        var controller = new AnimatorController();
        foreach (string flag in MonsterAnim.All)
        {
            controller.AddBool(flag);
        }

        foreach (string state in FightStates)
        {
            controller.AddState(state, Clip(kind, state));
        }

        controller.DefaultState = MonsterStates.Idle;
        AddFightTransitions(controller);
        return controller;
    }

    private static void AddFightTransitions(AnimatorController c)
    {
        const string idle = MonsterStates.Idle, walk = MonsterStates.Walk, attack = MonsterStates.Attack, die = MonsterStates.Die;
        c.AddTransition(null, die, new AnimatorCondition(MonsterAnim.Die, true));
        c.AddTransition(die, idle, new AnimatorCondition(MonsterAnim.Die, false));
        c.AddTransition(idle, attack, new AnimatorCondition(MonsterAnim.Attack, true));
        c.AddTransition(walk, attack, new AnimatorCondition(MonsterAnim.Attack, true));
        c.AddTransition(attack, idle, new AnimatorCondition(MonsterAnim.Attack, false));

        // A strike decided again while the last one's final frame is held would otherwise hold
        // it for good: the clip has played, so go round through idle and strike anew.
        c.AddTransition(new AnimatorTransition(attack, idle, [], AfterClipEnds: true));
        c.AddTransition(idle, walk, new AnimatorCondition(MonsterAnim.Move, true));
        c.AddTransition(walk, idle, new AnimatorCondition(MonsterAnim.Move, false));
    }

    private static AnimationClip Clip(MonsterRigKind kind, string state)
    {
        IReadOnlyList<string> frames = MonsterRigClips.FramesOf(kind, state);
        float rate = state == MonsterStates.Idle ? IdleFramesPerSecond : FramesPerSecond;
        if (state is MonsterStates.Idle or MonsterStates.Walk)
        {
            return new AnimationClip(state, frames, rate, loop: true);
        }

        // The strike and the death hold their last picture for a frame, then call their end.
        string[] held = [.. frames, frames[^1]];
        int end = held.Length - 1;
        AnimationEvent[] events = state == MonsterStates.Attack
            ?
            [
                new AnimationEvent(Math.Min(BlowFrame, end), nameof(MonsterController.ANM_AttackStart)),
                new AnimationEvent(end, nameof(MonsterController.ANM_AttackEnd)),
            ]
            : [new AnimationEvent(end, nameof(MonsterController.ANM_DeathEnd))];
        return new AnimationClip(state, held, rate, loop: false, events);
    }
}
