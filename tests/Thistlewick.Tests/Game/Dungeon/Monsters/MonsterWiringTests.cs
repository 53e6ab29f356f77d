/*
 * Checks that a monster left without its hero and log finds both in the scene, and that the
 * fallback leaves exactly one diagnostic line naming what it found.
 */
using System.Numerics;

namespace Thistlewick.Tests.Game.Dungeon.Monsters;

public class MonsterWiringTests
{
    [Fact]
    public void A_monster_not_handed_its_hero_and_log_finds_them_by_tag_and_name_and_says_so()
    {
        var f = new MonsterFixture(new Vector2(3f, 0f));

        Assert.Same(f.Hero, f.Monster.m_PLC);
        Assert.NotNull(f.Monster.m_LOG);
        string line = Assert.Single(f.Game.Diagnostics.Lines, l => l.Contains("A monster was not handed", StringComparison.Ordinal));
        Assert.Contains("found by name: 'Player', 'LogWindow'", line, StringComparison.Ordinal);
    }
}
