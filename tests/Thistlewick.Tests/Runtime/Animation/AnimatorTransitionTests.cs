/*
 * Checks how bool parameters, any-state transitions and clip ends move an animator between states.
 * Most tests share the controller from Hero, set parameters first and then step the game, because
 * the state is read only after a step has acted on them. The others cover name checks while a
 * controller is built and the independence of instantiated copies.
 */
using System.Numerics;
using Thistlewick.Runtime.Animation;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Tests.Runtime.Animation;

public class AnimatorTransitionTests
{
    /// <summary>
    /// The first state added, idle, is the one the animator starts in. A null source makes the die
    /// transition apply from any state, and the empty condition list on the last one leaves the
    /// clip's end as its only gate.
    /// </summary>
    private static AnimatorFixture Hero() => new(new AnimatorController()
        .AddState("idle", AnimatorFixture.Clip("idle", 2, true))
        .AddState("walk", AnimatorFixture.Clip("walk", 2, true))
        .AddState("die", AnimatorFixture.Clip("die", 3, false))
        .AddState("hurt", AnimatorFixture.Clip("hurt", 2, false))
        .AddBool("move")
        .AddBool("die")
        .AddBool("hurt")
        .AddTransition(null, "die", new AnimatorCondition("die", true))
        .AddTransition("idle", "walk", new AnimatorCondition("move", true))
        .AddTransition("walk", "idle", new AnimatorCondition("move", false))
        .AddTransition("idle", "hurt", new AnimatorCondition("hurt", true))
        .AddTransition(new AnimatorTransition("hurt", "idle", [], AfterClipEnds: true)));

    [Theory]
    [InlineData(new string[0], "idle")]
    [InlineData(new[] { "move" }, "walk")]
    [InlineData(new[] { "move", "die" }, "die")]
    [InlineData(new[] { "die" }, "die")]
    [InlineData(new[] { "hurt" }, "hurt")]
    public void Bools_pick_the_state_from_the_default(string[] flags, string expected)
    {
        var f = Hero();
        foreach (string flag in flags)
        {
            f.Animator.SetBool(flag, true);
        }

        // One step is enough for the change; with both move and die set it must end in die, not
        // walk.
        f.Game.Step();
        Assert.Equal(expected, f.Animator.CurrentState);
        Assert.StartsWith(expected, f.Sprite.Sprite, StringComparison.Ordinal);
    }

    [Fact]
    public void Clearing_a_bool_goes_back_and_parameters_start_at_their_defaults()
    {
        var f = Hero();
        Assert.False(f.Animator.GetBool("move"));
        f.Animator.SetBool("move", true);
        f.Game.Step(3);
        f.Animator.SetBool("move", false);
        f.Game.Step();
        Assert.Equal("idle", f.Animator.CurrentState);
    }

    [Fact]
    public void An_any_state_transition_does_not_restart_the_state_it_leads_to()
    {
        var f = Hero();
        f.Animator.SetBool("die", true);
        // The die clip lasts 15 steps. If the transition fired again while its condition held, the
        // clip would keep restarting and never reach die2.
        f.Game.Step(30);
        Assert.Equal("die2", f.Sprite.Sprite);
        Assert.Equal(1f, f.Animator.NormalisedTime, 3);
    }

    [Fact]
    public void A_transition_after_the_clip_waits_for_the_clip_to_finish()
    {
        var f = Hero();
        f.Animator.SetBool("hurt", true);
        f.Game.Step();
        // Cleared so that idle does not lead straight back to hurt once the clip is over.
        f.Animator.SetBool("hurt", false);
        // The two-frame clip takes 10 steps: after 1 + 8 it is still playing, and two more carry
        // it past the end.
        f.Game.Step(8);
        Assert.Equal("hurt", f.Animator.CurrentState);
        f.Game.Step(2);
        Assert.Equal("idle", f.Animator.CurrentState);
    }

    [Fact]
    public void Transitions_must_name_added_states_and_parameters()
    {
        var controller = new AnimatorController().AddState("idle", AnimatorFixture.Clip("idle", 1, true)).AddBool("move");
        Assert.Throws<ArgumentException>(() => controller.AddTransition("idle", "run", new AnimatorCondition("move", true)));
        Assert.Throws<ArgumentException>(() => controller.AddTransition(null, "idle", new AnimatorCondition("fly", true)));
    }

    [Fact]
    public void A_template_copy_keeps_its_own_parameters()
    {
        var f = Hero();
        SceneObject copy = f.Game.Scene.Instantiate(f.Animator.Owner, Vector2.Zero);
        var copied = copy.Require<Animator>();
        // Only the copy's parameter is set, so shared parameters would show up as the source
        // walking too.
        copied.SetBool("move", true);
        f.Game.Step();

        Assert.Equal("walk", copied.CurrentState);
        Assert.Equal("idle", f.Animator.CurrentState);
        Assert.False(f.Animator.GetBool("move"));
    }
}
