using System.Numerics;
using Thistlewick.Game.Dungeon.Monsters;
using Thistlewick.Runtime.Storage;

namespace Thistlewick.Tests.Game.Dungeon.Monsters;

/// <summary>A monster works with the hero and the log its rig hands it, and never goes looking for them by name.</summary>
public class MonsterWiringTests
{
    private static readonly Vector2 InReach = new(0f, 0.6f);

    [Fact]
    public void A_handed_monster_strikes_its_hero_and_writes_its_drop_to_its_log()
    {
        var f = new MonsterFixture(InReach);
        MonsterAttackSenser blow = f.Monster.m_col!.Owner.Require<MonsterAttackSenser>();

        Assert.Same(f.Hero, f.Monster.m_PLC);
        Assert.Same(f.Hero, blow.m_PLC);
        f.Monster.PUB_Damege(f.Monster.m_MAXHP);
        f.Game.RunUntil(() => !f.MonsterObject.ActiveSelf, 3);
        Assert.Single(f.LogLines);
    }

    [Fact]
    public void A_monster_handed_nothing_finds_no_hero_or_log_by_name_yet_dies_and_keeps_its_drop()
    {
        var store = new MemorySaveStore();
        // The fixture's hero is tagged "Player" and its log is named "LogWindow": a lookup would find both.
        var f = new MonsterFixture(InReach, store, linked: false);
        f.Game.Run(1);

        Assert.Null(f.Monster.m_PLC);
        Assert.Null(f.Monster.m_LOG);
        Assert.Null(f.Monster.m_col!.Owner.Require<MonsterAttackSenser>().m_PLC);
        f.Monster.PUB_Damege(f.Monster.m_MAXHP);
        f.Game.RunUntil(() => !f.MonsterObject.ActiveSelf, 3);
        Assert.Equal(1, store.GetInt("Mat10", 0));
        Assert.Empty(f.LogLines);
        Assert.Empty(f.Pickups);
    }
}
