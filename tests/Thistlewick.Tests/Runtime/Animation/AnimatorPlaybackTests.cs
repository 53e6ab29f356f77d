/*
 * Checks which frame an animator shows after a number of fixed steps, how normalised time grows,
 * and how Play treats known and unknown state names. Each test builds a fixture around a
 * controller, advances it with Game.Step and reads the sprite or animator state. The clip
 * constructor is tested alone, without a game.
 */
using Thistlewick.Runtime.Animation;

namespace Thistlewick.Tests.Runtime.Animation;

public class AnimatorPlaybackTests
{
    private static AnimatorFixture WalkOnly(bool loop) =>
        new(new AnimatorController().AddState("walk", AnimatorFixture.Clip("walk", 3, loop)));

    /// <summary>
    /// Five steps make one frame, so three frames last 15 steps. Step 40 is 10 steps into the third
    /// pass and shows walk2; a held clip stays on its last frame.
    /// </summary>
    [Theory]
    [InlineData(0, true, "walk0")]
    [InlineData(4, true, "walk0")]
    [InlineData(5, true, "walk1")]
    [InlineData(10, true, "walk2")]
    [InlineData(15, true, "walk0")]
    [InlineData(40, true, "walk2")]
    [InlineData(15, false, "walk2")]
    [InlineData(200, false, "walk2")]
    public void Frames_advance_at_the_clip_rate_and_loop_or_hold(int steps, bool loop, string expected)
    {
        var f = WalkOnly(loop);
        f.Game.Step(steps);
        Assert.Equal(expected, f.Sprite.Sprite);
    }

    /// <summary>
    /// Time is steps over the 15-step clip: 6 / 15 = 0.4, and 30 steps give 2 when looping but 1
    /// when held.
    /// </summary>
    [Theory]
    [InlineData(true, 15, 1f)]
    [InlineData(true, 30, 2f)]
    [InlineData(false, 30, 1f)]
    [InlineData(false, 6, 0.4f)]
    public void Normalised_time_counts_passes_of_a_looping_clip_and_stops_at_one_when_held(bool loop, int steps, float expected)
    {
        var f = WalkOnly(loop);
        f.Game.Step(steps);
        Assert.Equal(expected, f.Animator.NormalisedTime, 3);
    }

    [Fact]
    public void Play_restarts_the_state_even_when_it_is_already_playing()
    {
        var f = new AnimatorFixture(new AnimatorController()
            .AddState("idle", AnimatorFixture.Clip("idle", 2, true))
            .AddState("hurt", AnimatorFixture.Clip("hurt", 3, false)));
        f.Animator.Play("hurt");
        Assert.Equal("hurt", f.Animator.CurrentState);
        // Twelve steps reach the last frame, so hurt0 below can only come from the restart, which
        // shows before another step runs.
        f.Game.Step(12);
        Assert.Equal("hurt2", f.Sprite.Sprite);

        f.Animator.Play("hurt");
        Assert.Equal("hurt0", f.Sprite.Sprite);
        Assert.Equal(0f, f.Animator.NormalisedTime);
    }

    [Fact]
    public void Unknown_state_and_parameter_names_keep_playing_and_say_so_once()
    {
        var f = WalkOnly(loop: true);
        f.Game.Step(5);
        f.Animator.Play("fly");
        f.Animator.Play("fly");
        f.Animator.SetBool("jump", true);

        Assert.Equal("walk", f.Animator.CurrentState);
        Assert.Equal("walk1", f.Sprite.Sprite);
        Assert.False(f.Animator.GetBool("jump"));
        // Two calls with 'fly' leave one line and SetBool the other; GetBool on the unknown name
        // has added none.
        Assert.Equal(2, f.Game.Diagnostics.Lines.Count);
        Assert.Contains(f.Game.Diagnostics.Lines, l => l.Contains("'fly'", StringComparison.Ordinal));
        Assert.Contains(f.Game.Diagnostics.Lines, l => l.Contains("'jump'", StringComparison.Ordinal));
    }

    [Fact]
    public void A_clip_needs_frames_a_positive_rate_and_events_on_its_frames()
    {
        Assert.Throws<ArgumentException>(() => new AnimationClip("a", [], 10, true));
        Assert.Throws<ArgumentOutOfRangeException>(() => new AnimationClip("a", ["x"], 0, true));
        Assert.Throws<ArgumentOutOfRangeException>(() => new AnimationClip("a", ["x"], float.NaN, true));
        // A one-frame clip has only frame 0, so an event on frame 1 is out of range.
        Assert.Throws<ArgumentOutOfRangeException>(() => new AnimationClip("a", ["x"], 10, true, [new AnimationEvent(1, "ANM_Hit")]));
    }
}
