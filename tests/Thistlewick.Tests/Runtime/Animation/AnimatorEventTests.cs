/*
 * Checks when an Animator calls the methods that its clip's events name. Swing builds a clip of
 * four frames with ANM_Hit on frame 1 and ANM_End on frame 3, and the fixture's listener records
 * the calls in order. Time moves in fixed steps or in long ones that skip frames, and both must
 * give the same calls.
 */
using Thistlewick.Runtime.Animation;

namespace Thistlewick.Tests.Runtime.Animation;

public class AnimatorEventTests
{
    private static AnimatorFixture Swing(bool loop) => new(new AnimatorController()
        .AddState("swing", AnimatorFixture.Clip("swing", 4, loop, new AnimationEvent(1, "ANM_Hit"), new AnimationEvent(3, "ANM_End")))
        .AddState("idle", AnimatorFixture.Clip("idle", 1, true)));

    /// <summary>
    /// At five steps a frame, the hit falls on step 5, the end on 15 and the next pass's hit on 25,
    /// so 30 steps give three calls.
    /// </summary>
    [Theory]
    [InlineData(true, 4, new string[0])]
    [InlineData(true, 5, new[] { "hit" })]
    [InlineData(true, 20, new[] { "hit", "end" })]
    [InlineData(true, 30, new[] { "hit", "end", "hit" })]
    [InlineData(true, 100, new[] { "hit", "end", "hit", "end", "hit", "end", "hit", "end", "hit", "end" })]
    [InlineData(false, 100, new[] { "hit", "end" })]
    public void Events_fire_once_per_pass_through_their_frame(bool loop, int steps, string[] expected)
    {
        var f = Swing(loop);
        f.Game.Step(steps);
        Assert.Equal(expected, f.Listener.Calls);
    }

    /// <summary>
    /// A step of 1 s covers ten frames, which is two whole passes and the hit of the third.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.35f }, new[] { "hit", "end" })]
    [InlineData(new[] { 0.15f, 0.2f }, new[] { "hit", "end" })]
    [InlineData(new[] { 0.45f, 0.1f }, new[] { "hit", "end", "hit" })]
    [InlineData(new[] { 1.0f }, new[] { "hit", "end", "hit", "end", "hit" })]
    public void Long_steps_that_skip_frames_still_fire_each_skipped_event_once(float[] steps, string[] expected)
    {
        var f = Swing(loop: true);
        foreach (float dt in steps)
        {
            f.Game.Scene.Step(dt);
        }

        Assert.Equal(expected, f.Listener.Calls);
    }

    [Fact]
    public void An_event_that_plays_another_state_stops_the_old_clips_later_events()
    {
        var f = Swing(loop: true);
        f.Listener.OnHit = () => f.Animator.Play("idle");
        // This one step would run past several events, but after the first hit the rest of "swing"
        // must be dropped.
        f.Game.Scene.Step(1.0f);

        Assert.Equal(["hit"], f.Listener.Calls);
        Assert.Equal("idle", f.Animator.CurrentState);
        Assert.Equal("idle0", f.Sprite.Sprite);
    }

    [Fact]
    public void An_event_nobody_handles_is_reported_once()
    {
        var f = new AnimatorFixture(new AnimatorController()
            .AddState("spin", AnimatorFixture.Clip("spin", 2, true, new AnimationEvent(0, "ANM_Missing"))));
        // 50 steps are five passes of the two-frame clip, yet only one line may appear.
        f.Game.Step(50);
        Assert.Single(f.Game.Diagnostics.Lines, l => l.Contains("ANM_Missing", StringComparison.Ordinal));
    }
}
