/*
 * Covers what sets a hidden-dungeon monster apart: damage and outline go through the
 * MonsterDamegeSenser on its hurt box, and a touch by the hero leads to a strike at once or after
 * a random delay. Each test builds a MonsterFixture with hidden set, scripts its chance, places
 * the hero or the sword by hand and steps the game until the contact has been noticed.
 */
using System.Numerics;
using Thistlewick.Game.Dungeon.Monsters;
using Thistlewick.Game.Scenes.Main.Dungeon;
using Thistlewick.Runtime.Effects;

namespace Thistlewick.Tests.Game.Dungeon.Monsters;

/// <summary>Monsters of the hidden dungeon: hit and outlined through their hurt-box relay, striking at once or after a random delay.</summary>
public sealed class HiddenMonsterTests
{
    /// <summary>
    /// Subtracted from the monster's position, this puts the hero 0.4 to its left.
    /// </summary>
    private static readonly Vector2 InReach = new(0.4f, 0f);

    private static MonsterDamegeSenser Relay(MonsterFixture f) => f.MonsterObject.Child(MonsterRig.HurtBoxName)!.Require<MonsterDamegeSenser>();

    [Fact]
    public void A_sword_hit_reaches_the_monster_once_through_its_hurt_box_relay()
    {
        var f = new MonsterFixture(new Vector2(3f, 3f), hidden: true);
        f.Random.Draw = 0;
        f.Hero.m_SwordLV = 2;
        f.Hero.PUB_SwordLVup();
        Assert.Equal(MonsterTags.UraMonster, Relay(f).Owner.Tag);
        Assert.NotEqual(MonsterTags.Monster, f.Monster.Owner.Tag);
        Assert.Same(f.Monster, Relay(f).m_MNS);

        // Level 2 deals 20, so 80 of 100 health must be left; a hit counted twice would leave 60.
        f.Swing();
        Assert.Equal(f.Kind.MaxHp - 20, f.Monster.m_HPGage!.Value);

        // A direct call passes its damage on unchanged: 80 - 7 = 73.
        Relay(f).PUB_Hit(7);
        Assert.Equal(f.Kind.MaxHp - 27, f.Monster.m_HPGage.Value);
    }

    [Fact]
    public void The_relay_lights_the_outline_while_the_ready_sensor_is_on_it_and_puts_it_out_when_switched_off()
    {
        var f = new MonsterFixture(new Vector2(3f, 0f), hidden: true);
        OutlineHighlighter outline = Relay(f).m_Outline!;
        Assert.Same(f.Monster.Owner.Get<OutlineHighlighter>(), outline);
        f.Game.Step();
        Assert.False(outline.IsOn);

        f.Hero.Owner.Position = f.MonsterObject.Position - new Vector2(0.6f, 0f);
        f.Game.Step(2);
        Assert.True(outline.IsOn);

        f.Hero.Owner.Position = new Vector2(-5f, 0f);
        f.Game.Step(2);
        Assert.False(outline.IsOn);

        f.Hero.Owner.Position = f.MonsterObject.Position - new Vector2(0.6f, 0f);
        f.Game.Step(2);
        Assert.True(outline.IsOn);
        // No step follows, so the outline has to go out during the switching off itself, while the
        // hero is still close by.
        f.MonsterObject.SetActive(false);
        Assert.False(outline.IsOn);
    }

    [Theory]
    // quick, share of the 0-1 s draw, steps of 0.02 s after the touch until the strike is decided (one step either way)
    [InlineData(true, 0.9f, 1)]
    [InlineData(false, 0f, 1)]
    [InlineData(false, 0.5f, 26)]
    [InlineData(false, 1f, 51)]
    public void A_hero_running_into_a_walking_hidden_monster_is_struck_at_once_or_after_the_drawn_delay(bool quick, float share, int steps)
    {
        var f = new MonsterFixture(new Vector2(3f, 0f), hidden: true, quick: quick);
        f.Game.RunUntil(() => f.Monster.m_state == MONSTER_STATE.MOVE, 2);
        // Five seconds of walking outlasts the longest delay of one second, so the monster cannot
        // leave MOVE merely because its walk ran out.
        f.Monster.m_MinInterval = f.Monster.m_MaxInterval = f.Monster.m_Interval = 5f;
        f.Random.Share = share;

        f.Hero.Owner.Position = f.MonsterObject.Position - InReach;
        f.Game.Step();
        Assert.True(f.Monster.m_isHit);
        if (steps > 1)
        {
            // For a share of 0.5 the delay is 0.5 / 0.02 = 25 steps, plus one to decide. The
            // monster must still be walking 24 steps after the touch and be attacking by the 27th.
            f.Game.Step(steps - 2);
            Assert.Equal(MONSTER_STATE.MOVE, f.Monster.m_state);
            f.Game.Step(2);
        }

        f.Game.Step();
        Assert.Equal(MONSTER_STATE.ATTACK, f.Monster.m_state);
    }
}
