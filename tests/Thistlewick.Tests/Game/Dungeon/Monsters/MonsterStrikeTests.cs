/*
 * Checks when a monster's strike lands and what it costs the hero, by running a fixture's game for
 * set times and reading hearts, state and animator flags. The fixture's vector is where the
 * monster stands, so most tests start with the hero already within reach. Each test builds its own
 * fixture and shares only that constant offset.
 */
using System.Numerics;
using Thistlewick.Game.Dungeon.Monsters;

namespace Thistlewick.Tests.Game.Dungeon.Monsters;

public class MonsterStrikeTests
{
    private static readonly Vector2 InReach = new(0.4f, 0f);

    [Fact]
    public void Hero_in_reach_is_struck_once_per_strike_with_the_monsters_attack()
    {
        var f = new MonsterFixture(InReach);
        int hearts = f.Hero.m_HPcnt;

        f.Game.RunUntil(() => f.Monster.m_state == MONSTER_STATE.ATTACK, 2);
        Assert.Equal(MonsterStates.Attack, f.Animator.CurrentState);
        // Long enough for the strike to finish, so the blow's collider and the Attack flag must
        // both be off again.
        f.Game.Run(0.8);

        Assert.Equal(hearts - f.Kind.Attack, f.Hero.m_HPcnt);
        Assert.False(f.Monster.m_col!.Enabled);
        Assert.False(f.Animator.GetBool(MonsterAnim.Attack));
    }

    [Fact]
    public void Monster_in_reach_strikes_again_at_each_decision()
    {
        var f = new MonsterFixture(InReach);
        int hearts = f.Hero.m_HPcnt;

        // Leaves room for two strikes but not a third, hence the loss of exactly twice the attack
        // value.
        f.Game.Run(2.9);

        Assert.Equal(hearts - (2 * f.Kind.Attack), f.Hero.m_HPcnt);
    }

    [Fact]
    public void Hero_running_into_a_walking_monster_is_struck_at_the_next_step()
    {
        var f = new MonsterFixture(new Vector2(3f, 0f));
        f.Game.RunUntil(() => f.Monster.m_state == MONSTER_STATE.MOVE, 2);
        // Stretches the decision interval to 5 seconds, so the strike below can only come from
        // contact and not from a new decision.
        f.Monster.m_MinInterval = f.Monster.m_MaxInterval = f.Monster.m_Interval = 5f;

        f.Hero.Owner.Position = f.MonsterObject.Position - InReach;
        // One step registers the contact in m_isHit, and the next turns it into ATTACK.
        f.Game.Step();
        Assert.True(f.Monster.m_isHit);
        f.Game.Step();

        Assert.Equal(MONSTER_STATE.ATTACK, f.Monster.m_state);
    }

    [Fact]
    public void Dead_hero_is_still_struck_but_ignores_the_blows()
    {
        var f = new MonsterFixture(InReach);
        // Kills him with damage equal to his remaining hearts, so a further counted blow would
        // take the total below 0.
        f.Hero.PUB_Damege(f.Hero.m_HPcnt);
        Assert.True(f.Hero.m_DeathFlag);

        f.Game.RunUntil(() => f.Monster.m_state == MONSTER_STATE.ATTACK, 2);
        f.Game.Run(0.8);

        Assert.Equal(0, f.Hero.m_HPcnt);
        Assert.Equal(InReach, f.MonsterObject.Position);
    }
}
