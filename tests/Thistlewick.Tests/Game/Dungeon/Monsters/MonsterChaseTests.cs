using System.Numerics;
using Thistlewick.Game.Dungeon.Monsters;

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

        Assert.Equal(before - (0.5f * f.Kind.Speed), f.MonsterObject.Position.X, 2);
        f.Game.RunUntil(() => f.Monster.m_isHit, 6);
        Vector2 inReach = f.MonsterObject.Position;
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

        Assert.Equal(walks, f.MonsterObject.Position.X < 3.9f);
    }

    [Theory]
    [InlineData(0, MONSTER_STATE.IDLE, 1f)]
    [InlineData(1, MONSTER_STATE.MOVE, 3f)]
    [InlineData(2, MONSTER_STATE.MOVE, 3f)]
    public void A_decision_away_from_the_hero_idles_for_one_second_or_walks_for_a_drawn_time(int draw, MONSTER_STATE state, float interval)
    {
        var f = new MonsterFixture(new Vector2(4f, 0f));
        f.Monster.m_MaxInterval = 3f;
        f.Monster.m_MinInterval = 3f;
        f.Random.Draw = draw;

        f.Game.RunUntil(() => f.Monster.m_WaiteTime == 0f && f.Game.Scene.StepCount > 2, 2);

        Assert.Equal(state, f.Monster.m_state);
        Assert.Equal(interval, f.Monster.m_Interval);
        Assert.Equal(state == MONSTER_STATE.MOVE, f.Animator.GetBool(MonsterAnim.Move));
    }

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
}
