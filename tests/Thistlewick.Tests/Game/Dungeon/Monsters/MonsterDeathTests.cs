/*
 * Follows a monster from its last blow to being switched off, and checks the drop, the log line,
 * the pick-up picture and the report to its floor. The blow clears m_isExec at once; the floor
 * hears of the death later, and the object goes inactive half a second after that. Kill runs this
 * whole course for the tests that only need its outcome.
 */
using System.Numerics;
using Thistlewick.Game.Dungeon.Monsters;
using Thistlewick.Runtime.Storage;

namespace Thistlewick.Tests.Game.Dungeon.Monsters;

public class MonsterDeathTests
{
    private const string SkinName = "<color=purple>monster skin</color>";
    private static readonly Vector2 Aside = new(3f, 3f);

    /// <summary>
    /// Null leaves the key unwritten and must act like 0. From 998 the count reaches 999; from 999
    /// it stays there and only the log line changes, as the picture still appears.
    /// </summary>
    [Theory]
    [InlineData(null, 1, "I got some " + SkinName + ".")]
    [InlineData(0, 1, "I got some " + SkinName + ".")]
    [InlineData(998, 999, "I got some " + SkinName + ".")]
    [InlineData(999, 999, "I can't carry any more " + SkinName + ".")]
    public void Death_drops_the_material_by_the_999_rule_with_its_log_line_and_picture(int? stored, int after, string line)
    {
        var store = new MemorySaveStore();
        if (stored is { } count)
        {
            store.SetInt("Mat10", count);
        }

        var f = new MonsterFixture(Aside, store);
        Kill(f);

        Assert.Equal(after, store.GetInt("Mat10", 0));
        Assert.Equal([line], f.LogLines);
        Assert.Equal(["mat_10"], f.Pickups);
    }

    [Fact]
    public void Dying_monster_tells_its_floor_once_vanishes_and_is_switched_off_half_a_second_later()
    {
        var f = new MonsterFixture(Aside);

        f.Monster.PUB_Damege(1000);
        Assert.False(f.Monster.m_isExec);
        f.Game.RunUntil(() => f.Floor.Deaths == 1, 2);

        // At the report the monster is shrunk to nothing but still active.
        Assert.Equal(Vector3.Zero, f.MonsterObject.LocalScale);
        Assert.False(f.Animator.GetBool(MonsterAnim.Die));
        // A hit in the half second before the switch-off must not start a second death, hence the
        // count of 1 at the end.
        f.Monster.PUB_Damege(10);
        f.Game.Run(0.6);
        Assert.False(f.MonsterObject.ActiveSelf);
        // The scale is restored by the time the object is off, so a revived monster is visible
        // again.
        Assert.Equal(Vector3.One, f.MonsterObject.LocalScale);
        Assert.Equal(1, f.Floor.Deaths);
    }

    [Fact]
    public void Monster_without_a_drop_dies_without_a_log_line_or_picture()
    {
        var store = new MemorySaveStore();
        // A null drop makes the fixture write none into the drop column of its table.
        var f = new MonsterFixture(Aside, store, drop: null);

        Kill(f);

        Assert.Empty(f.LogLines);
        Assert.Empty(f.Pickups);
        Assert.False(store.HasKey("Mat10"));
        Assert.Equal(1, f.Floor.Deaths);
    }

    [Fact]
    public void Death_end_of_a_living_monster_counts_nothing()
    {
        var f = new MonsterFixture(Aside);

        // Called directly on an unhurt monster: the end of the death animation has to check that
        // the monster is really dead.
        f.Monster.ANM_DeathEnd();

        Assert.Equal(0, f.Floor.Deaths);
        Assert.Equal(Vector3.One, f.MonsterObject.LocalScale);
    }

    [Fact]
    public void Revived_monster_decides_again_and_can_die_again()
    {
        var f = new MonsterFixture(Aside);
        Kill(f);

        // Death switched the object off, so it is switched on before PUB_Init refills its health.
        f.MonsterObject.SetActive(true);
        f.Monster.PUB_Init();
        Kill(f);

        Assert.Equal(2, f.Floor.Deaths);
    }

    private static void Kill(MonsterFixture f)
    {
        f.Monster.PUB_Damege(f.Monster.m_MAXHP);
        // Waiting for the switch-off, not just for empty health, lets the floor's count and the
        // drop be complete.
        f.Game.RunUntil(() => !f.MonsterObject.ActiveSelf, 3);
    }
}
