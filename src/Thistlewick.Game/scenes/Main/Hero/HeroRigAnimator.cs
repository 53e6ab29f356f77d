using Thistlewick.Game.Hero;
using Thistlewick.Runtime.Animation;

namespace Thistlewick.Game.Scenes.Main.Hero;

/// <summary>
/// The hero's state machine: idle and walk on "move", one state per action flag, and death from
/// anywhere. Every working clip ends on `ANM_ActionEnd` (the attack swings at `ANM_SwordStart`
/// first), the tired one on `ANM_TiredEnd`, eating on `ANM_EatEnd` and death on `ANM_DeathEnd`.
/// </summary>
public static class HeroRigAnimator
{
    public const string IdleState = "idle";
    public const string WalkState = "walk";

    // Each action state carries the name of the flag that leads into it, so one word names both.
    public const string AttackState = HeroAnim.Attack;
    public const string CutState = HeroAnim.Cut;
    public const string BrakeState = HeroAnim.Brake;
    public const string FarmState = HeroAnim.Farm;
    public const string TiredState = HeroAnim.Tired;
    public const string EatState = HeroAnim.Eat;
    public const string DieState = HeroAnim.Die;

    public const float ActionFramesPerSecond = 10f;

    /// <summary>The frame of the attack clip where the blade comes down.</summary>
    public const int SwingFrame = 2;

    public static AnimatorController Create()
    {
        var controller = new AnimatorController();
        foreach (string flag in HeroAnim.All)
        {
            controller.AddBool(flag);
        }

        controller.AddState(IdleState, new AnimationClip(IdleState, HeroRigSprites.Idle, 2f, loop: true));
        controller.AddState(WalkState, new AnimationClip(WalkState, HeroRigSprites.Walk, 8f, loop: true));
        controller.AddState(AttackState, Once(AttackState, HeroRigSprites.Attack, nameof(MainPlayerController.ANM_ActionEnd),
            new AnimationEvent(SwingFrame, nameof(MainPlayerController.ANM_SwordStart))));
        controller.AddState(CutState, Once(CutState, HeroRigSprites.Cut, nameof(MainPlayerController.ANM_ActionEnd)));
        controller.AddState(BrakeState, Once(BrakeState, HeroRigSprites.Brake, nameof(MainPlayerController.ANM_ActionEnd)));
        controller.AddState(FarmState, Once(FarmState, HeroRigSprites.Farm, nameof(MainPlayerController.ANM_ActionEnd)));
        controller.AddState(TiredState, Once(TiredState, HeroRigSprites.Tired, nameof(MainPlayerController.ANM_TiredEnd)));
        controller.AddState(EatState, Once(EatState, HeroRigSprites.Eat, nameof(MainPlayerController.ANM_EatEnd)));
        controller.AddState(DieState, Once(DieState, HeroRigSprites.Die, nameof(MainPlayerController.ANM_DeathEnd)));
        controller.DefaultState = IdleState;

        controller.AddTransition(null, DieState, new AnimatorCondition(HeroAnim.Die, true));
        controller.AddTransition(DieState, IdleState, new AnimatorCondition(HeroAnim.Die, false));
        (string State, string Flag)[] actions =
        [
            (AttackState, HeroAnim.Attack), (CutState, HeroAnim.Cut), (BrakeState, HeroAnim.Brake),
            (FarmState, HeroAnim.Farm), (TiredState, HeroAnim.Tired), (EatState, HeroAnim.Eat),
        ];
        foreach ((string state, string flag) in actions)
        {
            controller.AddTransition(IdleState, state, new AnimatorCondition(flag, true));
            controller.AddTransition(WalkState, state, new AnimatorCondition(flag, true));
            controller.AddTransition(state, IdleState, new AnimatorCondition(flag, false));

            // A press that lands between the end event and the way back to idle sets the flag
            // again; without this the held last frame would never fire its end event again and
            // the hero would stay frozen.
            controller.AddTransition(new AnimatorTransition(state, IdleState, [], AfterClipEnds: true));
        }

        controller.AddTransition(IdleState, WalkState, new AnimatorCondition(HeroAnim.Move, true));
        controller.AddTransition(WalkState, IdleState, new AnimatorCondition(HeroAnim.Move, false));
        return controller;
    }

    /// <summary>A clip played once that holds its last picture for a frame, then calls its end event.</summary>
    private static AnimationClip Once(string name, IReadOnlyList<string> frames, string endEvent, params AnimationEvent[] more)
    {
        string[] held = [.. frames, frames[^1]];
        AnimationEvent[] events = [.. more, new AnimationEvent(held.Length - 1, endEvent)];
        return new AnimationClip(name, held, ActionFramesPerSecond, loop: false, events);
    }
}
