/*
 * Checks how stick input turns into velocity, facing, footstep sounds and the Move flag. Each test
 * builds its own HeroFixture, pushes the stick through Walk and then reads the hero, its physics
 * body or its scene object. A change made between two pushes, such as putting on the mantle, is
 * read after the next Walk. The expected speeds come from a base of 3.1, or 4.2 with the mantle
 * on.
 */
using System.Numerics;
using Thistlewick.Game.Hero;

namespace Thistlewick.Tests.Game.Hero;

public class HeroMovementTests
{
    /// <summary>
    /// Each axis is scaled by 3.1 on its own and the stick is not normalised: (-0.5, 0.5) gives
    /// (-1.55, 1.55), so a half push walks at half speed.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 3.1f, 0f)]
    [InlineData(0f, -1f, 0f, -3.1f)]
    [InlineData(-0.5f, 0.5f, -1.55f, 1.55f)]
    public void The_stick_goes_straight_into_the_velocity(float x, float y, float vx, float vy)
    {
        var f = new HeroFixture();
        f.Walk(x, y);

        Assert.Equal(vx, f.Body.Velocity.X, 4);
        Assert.Equal(vy, f.Body.Velocity.Y, 4);
        Assert.True(f.Flag(HeroAnim.Move));
    }

    [Fact]
    public void Releasing_the_stick_stops_the_hero_and_its_footsteps_once()
    {
        var f = new HeroFixture();
        f.Walk(1, 0);
        f.Walk(1, 0);
        Assert.True(f.Hero.m_Stepaudio!.IsPlaying);
        Assert.True(f.Hero.m_footStep!.IsPlaying);

        f.Walk(0, 0);
        f.Walk(0, 0);
        Assert.Equal(Vector2.Zero, f.Body.Velocity);
        Assert.False(f.Hero.m_Stepaudio.IsPlaying);
        Assert.False(f.Hero.m_footStep.IsPlaying);
        Assert.False(f.Flag(HeroAnim.Move));

        // The count of 2 is one start for the first two pushes and one for this push. A sound
        // restarted on each Walk would give 3.
        f.Walk(0, 1);
        Assert.Equal(2, f.Plays("grass"));
    }

    [Theory]
    [InlineData(-1f, 0f, -1f)]
    [InlineData(0f, 1f, -1f)]
    [InlineData(0f, -1f, -1f)]
    [InlineData(0.2f, 1f, 1f)]
    public void Facing_follows_the_last_left_or_right_push(float x, float y, float scaleX)
    {
        // The hero is turned left first, so the vertical rows prove that a push without X keeps
        // -1, while an X of just 0.2 is enough to turn it back.
        var f = new HeroFixture();
        f.Walk(-1, 0);
        f.Walk(x, y);
        Assert.Equal(new Vector3(scaleX, 1, 1), f.HeroObject.LocalScale);
    }

    [Fact]
    public void An_action_freezes_the_hero_at_once_and_the_stick_neither_moves_nor_turns_it()
    {
        var f = new HeroFixture();
        f.Walk(1, 0);
        f.Hero.BTN_PlayerAction();
        f.Walk(-1, 0);

        Assert.Equal(Vector2.Zero, f.Body.Velocity);
        Assert.Equal(1f, f.HeroObject.LocalScale.X);
        Assert.False(f.Hero.m_Stepaudio!.IsPlaying);
    }

    [Fact]
    public void Wearing_the_mantle_mid_walk_raises_the_speed_at_once()
    {
        var f = new HeroFixture();
        f.Walk(1, 0);
        Assert.Equal(3.1f, f.Body.Velocity.X, 4);

        f.Hero.PUB_SetMant(true);
        f.Walk(1, 0);
        Assert.Equal(4.2f, f.Body.Velocity.X, 4);
        Assert.True(f.Hero.m_Mant!.ActiveSelf);
    }

    [Fact]
    public void An_empty_gauge_does_not_slow_the_walk()
    {
        var f = new HeroFixture(g => g.Store.SetInt("Stamina", 0));
        Assert.False(f.Hero.m_staminaFlag);

        f.Walk(1, 0);
        Assert.Equal(3.1f, f.Body.Velocity.X, 4);
    }

    [Fact]
    public void The_hero_really_moves_through_the_physics_step()
    {
        var f = new HeroFixture();
        // Fifty steps at 3.1 end near X 3.1, which fits steps of 0.02 seconds. The range leaves
        // room for about one step of 0.062 either way.
        for (int i = 0; i < 50; i++)
        {
            f.Walk(1, 0);
        }

        Assert.InRange(f.HeroObject.Position.X, 3.0f, 3.2f);
    }
}
