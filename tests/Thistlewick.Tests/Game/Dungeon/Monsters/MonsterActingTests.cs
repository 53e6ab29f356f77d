/*
 * Checks the driver that turns a MonsterActing value into an animator state, and the rule that
 * lends a clip to states a monster kind has no drawing for. Driver builds an ActingSprite and
 * hands back its driver; a test calls an operation and compares the animator's state or frame with
 * the acting the driver remembers. Both sides matter, because the two can differ for a value
 * without a state.
 */
using Thistlewick.Game.Dungeon.Monsters;
using Thistlewick.Game.Scenes.Layout;
using Thistlewick.Game.Scenes.Main.Dungeon;

namespace Thistlewick.Tests.Game.Dungeon.Monsters;

public class MonsterActingTests
{
    /// <summary>
    /// The state names are spelled out because they do not all follow from the enum names: Bow
    /// plays "attack-bow" and Slide plays "slide-down".
    /// </summary>
    public static TheoryData<MonsterActing, string> Actings => new()
    {
        { MonsterActing.Attack, "attack" }, { MonsterActing.Bow, "attack-bow" }, { MonsterActing.Smash, "attack-smash" },
        { MonsterActing.Stab, "attack-stab" }, { MonsterActing.Swing, "attack-swing" }, { MonsterActing.Buffdown, "buff-down" },
        { MonsterActing.Buffup, "buff-up" }, { MonsterActing.Dance1, "dance1" }, { MonsterActing.Dance2, "dance2" },
        { MonsterActing.Dance3, "dance3" }, { MonsterActing.Die, "die" }, { MonsterActing.Duck, "duck" },
        { MonsterActing.Fall, "fall" }, { MonsterActing.Fly, "fly" }, { MonsterActing.Ground, "ground" },
        { MonsterActing.Happy, "happy" }, { MonsterActing.Hurt, "hurt" }, { MonsterActing.Idle, "idle" },
        { MonsterActing.Jump, "jump" }, { MonsterActing.Laugh, "laugh" }, { MonsterActing.Leap, "leap" },
        { MonsterActing.Pull, "pull" }, { MonsterActing.Push, "push" }, { MonsterActing.Roll, "roll" },
        { MonsterActing.Run, "run" }, { MonsterActing.Sad, "sad" }, { MonsterActing.Sit, "sit" },
        { MonsterActing.Slide, "slide-down" }, { MonsterActing.Spring, "spring" }, { MonsterActing.Sleep, "sleep" },
        { MonsterActing.Walk, "walk" },
    };

    [Theory]
    [MemberData(nameof(Actings))]
    public void Each_acting_operation_plays_its_named_state(MonsterActing acting, string state)
    {
        (ActingSprite f, MonsterAnimation driver) = Driver();

        // The enum member's name is also the operation's name, so renaming only one of the two
        // makes this call fail.
        Assert.True(driver.Invoke(acting.ToString()));

        Assert.Equal(state, f.Animator.CurrentState);
        Assert.Equal(acting, driver.MonsterActing);
    }

    [Fact]
    public void Asking_for_the_same_acting_again_starts_its_state_over()
    {
        (ActingSprite f, MonsterAnimation driver) = Driver();
        driver.Dance1();
        // At 8 frames a second, 0.2 seconds reaches the second frame, and even a two-frame loop
        // wraps only at 0.25, so the index cannot be back at zero yet.
        f.Game.Run(0.2);
        Assert.NotEqual(0, f.Animator.FrameIndex);

        driver.Dance1();

        Assert.Equal(0, f.Animator.FrameIndex);
    }

    [Fact]
    public void One_shot_acting_returns_to_idle_when_its_clip_ends()
    {
        (ActingSprite f, MonsterAnimation driver) = Driver();

        driver.Laugh();
        // The event on the clip's last frame brings the driver back to idle. One second is ample,
        // as the longest clip in the test table has three frames, 0.375 seconds.
        f.Game.Run(1);

        Assert.Equal("idle", f.Animator.CurrentState);
        Assert.Equal(MonsterActing.Idle, driver.MonsterActing);
    }

    [Fact]
    public void Acting_outside_the_table_is_kept_but_plays_nothing()
    {
        (ActingSprite f, MonsterAnimation driver) = Driver();
        // Sleeping loops and differs from the default idle, so a state that is still "sleep"
        // afterwards shows that the animator was left alone.
        driver.Sleep();

        driver.Play((MonsterActing)31);

        Assert.Equal((MonsterActing)31, driver.MonsterActing);
        Assert.Equal("sleep", f.Animator.CurrentState);
    }

    [Theory]
    [InlineData("attack-smash", "attack")]
    [InlineData("run", "walk")]
    [InlineData("slide-down", "walk")]
    [InlineData("sleep", "idle")]
    [InlineData("die", "die")]
    public void States_a_kind_has_no_drawing_for_borrow_the_nearest_clip(string state, string drawn)
    {
        MonsterRigKind kind = MonsterRigKinds.Parse("t", MonsterFixture.Table).All[0];

        Assert.Equal(drawn, MonsterRigClips.SourceOf(kind, state));
        // Frame names carry the clip that is drawn, not the state asked for: "attack-smash" starts
        // with "brute_attack_0".
        Assert.Equal($"brute_{drawn}_0", MonsterRigClips.FramesOf(kind, state)[0]);
    }

    private static (ActingSprite, MonsterAnimation) Driver()
    {
        var f = new ActingSprite();
        // One step is run first so that the new scene is under way before a test calls the driver.
        f.Game.Step();
        return (f, f.Driver);
    }
}
