/*
 * Follows a hit on a normal monster from the sword or a direct PUB_Damege call to its health,
 * gauge, gauge colour, flash and debug line. The fixture's monster has 100 health, so damage and
 * percentages are the same numbers. Tests of the sword set the hero's level and call Swing; the
 * others call the monster directly.
 */
using System.Numerics;
using Thistlewick.Game.Core;
using Thistlewick.Game.Dungeon.Monsters;
using Thistlewick.Runtime.Drawing;

namespace Thistlewick.Tests.Game.Dungeon.Monsters;

public class MonsterDamageTests
{
    /// <summary>
    /// Well away from the hero at the origin, so only the hits a test makes reach the monster.
    /// </summary>
    private static readonly Vector2 Aside = new(3f, 3f);

    /// <summary>
    /// Each level takes ten health, so level 4 leaves 100 - 40 = 60, and level 0 takes nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 100f)]
    [InlineData(1, 90f)]
    [InlineData(4, 60f)]
    public void Sword_hit_takes_the_heros_sword_damage_of_that_moment(int swordLevel, float left)
    {
        var f = new MonsterFixture(Aside);
        f.Random.Draw = 0;
        f.Hero.m_SwordLV = swordLevel;
        f.Hero.PUB_SwordLVup();

        f.Swing();

        Assert.Equal(left, f.Monster.Health);
        Assert.Equal(left, f.Monster.m_HPGage!.Value);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void Every_touch_of_the_sword_hit_box_writes_NoHIt_to_the_debug_log_while_it_is_on(bool debugLog, int lines)
    {
        var f = new MonsterFixture(Aside);
        f.Game.Platform.DebugLogEnabled = debugLog;
        // A bare trigger box with no monster on it, placed on the far side of the hero. Touching
        // it must log a line too, which with the swing at the monster makes two.
        var post = f.Scene.CreateObject("Post", null, new Vector2(-3f, -3f));
        post.Add(new Thistlewick.Runtime.Physics.BoxCollider { IsTrigger = true, Size = Vector2.One });

        f.Swing();
        f.Hero.m_SwordSenser!.Owner.Position = post.Position;
        // Swing leaves the hit box disabled, so it has to be switched on again for the second
        // touch.
        f.Hero.m_SwordSenser.Enabled = true;
        f.Game.Step();

        Assert.Equal(Enumerable.Repeat(MonsterTags.NoHitLine, lines), f.Game.Platform.DebugLines);
    }

    /// <summary>
    /// The limit itself counts as low: 70 damage leaves exactly 30 and turns the gauge red, while
    /// 69 leaves 31 and does not.
    /// </summary>
    [Theory]
    [InlineData(69, false)]
    [InlineData(70, true)]
    [InlineData(71, true)]
    public void Gauge_turns_red_at_thirty_percent_of_full_health(int damage, bool red)
    {
        var f = new MonsterFixture(Aside);

        f.Monster.PUB_Damege(damage);

        Assert.Equal(red ? MonsterHealthColours.Low : MonsterHealthColours.Full, f.Monster.m_HPColor!.Color);
    }

    [Fact]
    public void A_hit_of_nothing_still_plays_the_effect_and_the_red_flash()
    {
        var f = new MonsterFixture(Aside);

        f.Monster.PUB_Damege(0);
        Assert.True(f.Monster.m_HitEf!.IsPlaying);
        f.Game.Run(0.2);

        Assert.Equal(Rgba.Red, f.Monster.m_Body!.Color);
        // The flash is red 0.2 seconds after the hit and must be gone by 0.6.
        f.Game.Run(0.4);
        Assert.Equal(Rgba.White, f.Monster.m_Body.Color);
        Assert.Equal(100f, f.Monster.Health);
    }

    [Fact]
    public void Restart_brings_back_full_health_and_a_green_gauge()
    {
        var f = new MonsterFixture(Aside);
        // Leaves 10 health, well inside the red range, so the restart has to reset the colour as
        // well as the value.
        f.Monster.PUB_Damege(90);

        f.Monster.PUB_Init();

        Assert.Equal(100f, f.Monster.m_HPGage!.Value);
        Assert.Equal(MonsterHealthColours.Full, f.Monster.m_HPColor!.Color);
        Assert.True(f.Monster.m_isExec);
    }

    [Fact]
    public void Monster_materials_are_named_in_purple_in_every_language()
    {
        // The controller is created outside any scene, so the names must be there from
        // construction on.
        LocalizedGrid names = new MonsterController().m_MatName;

        for (int language = 0; language < LanguageIndex.Count; language++)
        {
            Assert.StartsWith("<color=purple>", names[language, (int)MATERIAL_TYPE.MN_BONE], StringComparison.Ordinal);
            Assert.DoesNotContain("<color", names[language, (int)MATERIAL_TYPE.IRON], StringComparison.Ordinal);
        }
    }
}
