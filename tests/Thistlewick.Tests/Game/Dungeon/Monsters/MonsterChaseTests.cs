/*
 * Checks how a monster decides, walks and turns towards the hero, who stands at the origin unless
 * a test moves him. Draws and intervals are scripted, so each decision is known beforehand. The
 * turning tests follow LocalScale.X, which a tween carries between 1 and -1, together with
 * m_PastRote, the side last turned to. They move the hero across the monster to start a turn and
 * then reverse it or kill its tween half way.
 */
using System.Numerics;
using Thistlewick.Game.Dungeon.Monsters;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Tweens;

namespace Thistlewick.Tests.Game.Dungeon.Monsters;

public class MonsterChaseTests
{
    [Fact]
    public void Walking_monster_closes_in_on_the_hero_at_its_speed_and_stops_in_reach()
    {
        var f = new MonsterFixture(new Vector2(4f, 0f));

        f.Game.RunUntil(() => f.Monster.m_state == MONSTER_STATE.MOVE, 2);
        float before = f.MonsterObject.Position.X;
        f.Game.Run(0.5);

        // The monster stands to the right, so X falls: at speed 1.0 half a second takes 0.5 off.
        Assert.Equal(before - (0.5f * f.Kind.Speed), f.MonsterObject.Position.X, 2);
        f.Game.RunUntil(() => f.Monster.m_isHit, 6);
        Vector2 inReach = f.MonsterObject.Position;
        // Five steps at this speed would cover 0.1, enough to show a monster that had not stopped.
        f.Game.Step(5);
        Assert.Equal(inReach, f.MonsterObject.Position);
        Assert.True(inReach.X > 0.3f, "the monster stops at the hero's body, not on top of the hero");
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Monsters_walk_only_at_a_living_hero(bool heroDead, bool walks)
    {
        var f = new MonsterFixture(new Vector2(4f, 0f));
        f.Hero.m_DeathFlag = heroDead;

        f.Game.RunUntil(() => f.Monster.m_state == MONSTER_STATE.MOVE, 2);
        f.Game.Run(0.5);

        // A walking monster is near 3.5 by now and a standing one still at 4, so 3.9 separates the
        // two.
        Assert.Equal(walks, f.MonsterObject.Position.X < 3.9f);
    }

    [Theory]
    [InlineData(0, MONSTER_STATE.IDLE, 1f)]
    [InlineData(1, MONSTER_STATE.MOVE, 3f)]
    [InlineData(2, MONSTER_STATE.MOVE, 3f)]
    public void A_decision_away_from_the_hero_idles_for_one_second_or_walks_for_a_drawn_time(int draw, MONSTER_STATE state, float interval)
    {
        var f = new MonsterFixture(new Vector2(4f, 0f));
        // Equal bounds fix the drawn walking time at 3 s, which also tells it from the idle
        // second.
        f.Monster.m_MaxInterval = 3f;
        f.Monster.m_MinInterval = 3f;
        f.Random.Draw = draw;

        // A wait time of 0 marks a fresh decision; the step count keeps the first two steps from
        // ending the run.
        f.Game.RunUntil(() => f.Monster.m_WaiteTime == 0f && f.Game.Scene.StepCount > 2, 2);

        Assert.Equal(state, f.Monster.m_state);
        Assert.Equal(interval, f.Monster.m_Interval);
        Assert.Equal(state == MONSTER_STATE.MOVE, f.Animator.GetBool(MonsterAnim.Move));
    }

    /// <summary>
    /// Scale 1 faces left, towards a hero at the origin from x = 2; scale -1 faces right, from x =
    /// -2.
    /// </summary>
    [Theory]
    [InlineData(2f, 1f)]
    [InlineData(-2f, -1f)]
    public void Monster_turns_to_face_the_hero(float monsterX, float scaleX)
    {
        var f = new MonsterFixture(new Vector2(monsterX, 0f));
        f.Random.Draw = 0;

        f.Game.Run(0.5);

        Assert.Equal(scaleX, f.MonsterObject.LocalScale.X, 3);
        Assert.Equal((int)scaleX, f.Monster.m_PastRote);
    }

    [Fact]
    public void A_turn_reversed_half_way_starts_from_the_scale_reached_and_takes_the_full_turn_time()
    {
        var f = new MonsterFixture(new Vector2(2f, 0f));
        f.Random.Draw = 0;
        f.Game.Run(0.5);
        Tween? turn = f.Monster.m_tweener;

        // Moving the hero from 0 to 4 puts him on the other side of the monster at 2, which starts
        // a turn from 1 towards -1.
        f.Hero.Owner.Position = new Vector2(4f, 0f);
        f.Game.Run(MonsterBrain.TurnSeconds / 2);
        float halfWay = f.MonsterObject.LocalScale.X;
        Assert.InRange(halfWay, -0.99f, 0.99f);
        // m_PastRote already holds the new side half way through, so it changes as the turn starts
        // and not when it ends.
        Assert.Equal(-1, f.Monster.m_PastRote);

        f.Hero.Owner.Position = new Vector2(0f, 0f);
        f.Game.Step();
        Assert.Equal(1, f.Monster.m_PastRote);
        // The reversal reuses the same tween object instead of making a second one that would also
        // write the scale.
        Assert.Same(turn, f.Monster.m_tweener);
        float previous = f.MonsterObject.LocalScale.X;
        Assert.InRange(previous, halfWay, 1f);
        // The cast drops any part step. One step of the new turn has already run, so the loop ends
        // two steps short of the full time.
        int shortOfTheTurn = (int)(MonsterBrain.TurnSeconds / Scene.FixedStep) - 3;
        for (int step = 0; step < shortOfTheTurn; step++)
        {
            f.Game.Step();
            // The lower bound rises with each step, so the scale may only move towards 1 and never
            // jump back.
            Assert.InRange(f.MonsterObject.LocalScale.X, previous, 1f);
            previous = f.MonsterObject.LocalScale.X;
        }

        Assert.True(f.MonsterObject.LocalScale.X < 0.999f, "a fresh turn takes the full time from where the scale was");
        f.Game.Run(MonsterBrain.TurnSeconds);
        Assert.Equal(1f, f.MonsterObject.LocalScale.X, 3);
    }

    [Fact]
    public void A_turn_cut_short_stays_where_it_was_and_the_next_turn_plays_from_there()
    {
        var f = new MonsterFixture(new Vector2(2f, 0f));
        f.Random.Draw = 0;
        f.Game.Run(0.5);

        f.Hero.Owner.Position = new Vector2(4f, 0f);
        f.Game.Run(MonsterBrain.TurnSeconds / 2);
        f.Monster.m_tweener!.Kill();
        float stopped = f.MonsterObject.LocalScale.X;
        f.Game.Run(1.0);
        // The hero has not changed sides since the turn began, so no new turn starts and the scale
        // stays where the tween was killed.
        Assert.Equal(stopped, f.MonsterObject.LocalScale.X);

        f.Hero.Owner.Position = new Vector2(0f, 0f);
        f.Game.Run(MonsterBrain.TurnSeconds + 0.1);
        Assert.Equal(1f, f.MonsterObject.LocalScale.X, 3);
        // The tween that was killed has played again to its end, and is no longer active once the
        // turn is complete.
        Assert.False(f.Monster.m_tweener.IsActive);
    }
}
