/*
 * Checks the state the hero and HUD start in for different stored values, including missing,
 * damaged and out-of-range ones. Each test passes its keys to the fixture, which writes them
 * before building the scene and then runs one step, so the assertions see the hero just after its
 * start. Hearts are counted in halves throughout: two to a container.
 */
using Thistlewick.Game.Hero;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Game.Hero;

public class HeroCreationTests
{
    /// <summary>
    /// Writes the pairs in the order given; keys that are not listed keep the hero's defaults.
    /// </summary>
    private static Action<TestGame> Keys(params (string Key, int Value)[] keys) => game =>
    {
        foreach ((string key, int value) in keys)
        {
            game.Store.SetInt(key, value);
        }
    };

    [Fact]
    public void A_fresh_start_has_three_hearts_three_containers_a_full_gauge_and_no_tool_in_hand()
    {
        var f = new HeroFixture();

        Assert.Equal(6, f.Hero.m_HPcnt);
        Assert.Equal([true, true, true, false, false, false, false, false], f.Hud.HeartContainers.Select(c => c.ActiveSelf));
        Assert.Equal(6, f.Hud.HalfHearts.Count(h => h.ActiveSelf));
        Assert.Equal(100f, f.Hud.Stamina.Value);
        Assert.Equal("100/100", f.Hud.StaminaText.Content);
        Assert.True(f.Hero.m_staminaFlag);
        Assert.Equal((1, 0, 0), (f.Hero.m_nifeLV, f.Hero.m_SwordLV, f.Hero.m_atk));
        Assert.All(new[] { f.Hero.m_Nife, f.Hero.m_Axe, f.Hero.m_Hammer, f.Hero.m_Sword }, t => Assert.False(t!.ActiveSelf));
        Assert.Equal(PLAYER_ACTION_TYPE.ATTACK, f.Hero.m_ActionType);
        Assert.Same(f.Hud.Joystick, f.Hero.m_joystick);
    }

    /// <summary>
    /// The value 9 has no language of its own and falls back to the same line as 0. Comparing the
    /// whole list also shows that nothing else is logged at a normal start.
    /// </summary>
    [Theory]
    [InlineData(0, "<color=green>ログインしました</color>")]
    [InlineData(1, "<color=green>I'm logged in.</color>")]
    [InlineData(2, "<color=green>我已经登录了</color>")]
    [InlineData(3, "<color=green>로그인했습니다</color>")]
    [InlineData(9, "<color=green>ログインしました</color>")]
    public void The_login_line_is_written_in_the_stored_language(int lang, string expected)
    {
        var f = new HeroFixture(Keys(("LANG", lang)));
        Assert.Equal([expected], f.Log!.Lines);
    }

    /// <summary>
    /// Containers are 3 plus the mail level, up to 8: level 4 gives 7, and level 10 stops at 8.
    /// Attack is 10 times the sword level, so 3 gives 30 and 10 gives 100.
    /// </summary>
    [Theory]
    [InlineData(4, 3, 4, 14, 30, 7)]
    [InlineData(10, 10, 10, 16, 100, 8)]
    public void Stored_levels_set_the_sword_damage_and_the_heart_containers(int nife, int sword, int mail, int hearts, int atk, int containers)
    {
        var f = new HeroFixture(Keys(("HP", hearts), ("swordLV", sword), ("mailLV", mail), ("nifeLV", nife)));

        Assert.Equal((nife, sword, mail, atk), (f.Hero.m_nifeLV, f.Hero.m_SwordLV, f.Hero.m_MailLV, f.Hero.m_atk));
        Assert.Equal(containers, f.Hud.HeartContainers.Count(c => c.ActiveSelf));
        Assert.Equal(hearts, f.Hud.HalfHearts.Count(h => h.ActiveSelf));
    }

    /// <summary>
    /// Hearts come back to the full limit of two per container: mail 2 gives (3 + 2) * 2 = 10, and
    /// mail 5 gives 16. Stamina is set to 50, half of the gauge's 100 and not half of the stored
    /// 90.
    /// </summary>
    [Theory]
    [InlineData(0, 6)]
    [InlineData(2, 10)]
    [InlineData(5, 16)]
    public void A_start_with_no_hearts_left_restores_them_and_half_the_stamina(int mail, int expectedHearts)
    {
        var f = new HeroFixture(Keys(("HP", 0), ("Stamina", 90), ("mailLV", mail), ("LANG", 1)));

        Assert.Equal(expectedHearts, f.Hero.m_HPcnt);
        Assert.Equal(expectedHearts, f.Game.Store.GetInt("HP"));
        Assert.Equal("50/100", f.Hud.StaminaText.Content);
        Assert.Equal(50, f.Game.Store.GetInt("Stamina"));
        Assert.Equal(["<color=green>I'm logged in.</color>", "HP restored!"], f.Log!.Lines);
    }

    /// <summary>
    /// Zero or fewer hearts count as none left, so they refill and stamina becomes 50. Too many are
    /// cut to the limit with stamina untouched: 40 becomes 6 at mail 0 and 12 at mail 3. A negative
    /// mail level counts as 0.
    /// </summary>
    [Theory]
    [InlineData(-4, 5, 90, 16, 50)]
    [InlineData(0, -2, 90, 6, 50)]
    [InlineData(40, 0, 90, 6, 90)]
    [InlineData(40, 3, 90, 12, 90)]
    public void Damaged_stored_hearts_or_mail_start_inside_the_heart_limit(int hp, int mail, int stamina, int expectedHearts, int expectedStamina)
    {
        var f = new HeroFixture(Keys(("HP", hp), ("mailLV", mail), ("Stamina", stamina)));

        Assert.Equal(expectedHearts, f.Hero.m_HPcnt);
        Assert.Equal(expectedHearts, f.Hud.HalfHearts.Count(h => h.ActiveSelf));
        Assert.Equal(expectedStamina, f.Game.Store.GetInt("Stamina"));

        // Damage must come off the corrected count; working from a stored 40 would leave 38.
        f.Hero.PUB_Damege(2);
        Assert.Equal(expectedHearts - 2, f.Hero.m_HPcnt);
    }

    /// <summary>
    /// Opens only when END is set and MANT is not; the other two rows each break one of these
    /// conditions.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(1, 1, 0)]
    [InlineData(0, 0, 0)]
    public void The_mantle_reward_opens_after_the_ending_until_the_mantle_is_owned(int end, int mant, int openings)
    {
        var f = new HeroFixture(Keys(("END", end), ("MANT", mant)));
        Assert.Equal(openings, f.RewardWindow!.MantleOpenings);
    }

    [Fact]
    public void Without_a_reward_window_the_mantle_waits_and_the_start_goes_on()
    {
        var f = new HeroFixture(Keys(("END", 1)), withRewardWindow: false);

        // The missing window is reported by name in the diagnostics, and the hero still finishes
        // its start with full hearts.
        Assert.Contains(f.Game.Diagnostics.Lines, l => l.Contains("GetNewItemWindow", StringComparison.Ordinal));
        Assert.Equal(6, f.Hero.m_HPcnt);
        Assert.False(f.Hero.m_DeathFlag);
    }

    [Fact]
    public void Without_a_log_the_hero_still_starts()
    {
        var f = new HeroFixture(withLog: false);
        Assert.Null(f.Hero.m_LOG);
        Assert.Equal(6, f.Hero.m_HPcnt);
    }

    /// <summary>
    /// Only the mantle changes the speed, from 3.1 to 4.2; the mask changes the look alone.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3.1f, false, false)]
    [InlineData(1, 0, 4.2f, true, false)]
    [InlineData(0, 1, 3.1f, false, true)]
    public void Worn_mantle_and_mask_show_on_the_hero_and_the_mantle_sets_the_speed(int mantSet, int maskSet, float speed, bool mantShown, bool maskShown)
    {
        var f = new HeroFixture(Keys(("MANTSet", mantSet), ("MASKSet", maskSet)));

        Assert.Equal(speed, f.Hero.m_moveSpeed);
        Assert.Equal(mantShown, f.Hero.m_Mant!.ActiveSelf);
        Assert.Equal(maskShown, f.Hero.m_Mask!.ActiveSelf);
    }

    [Fact]
    public void The_tent_outline_starts_off()
    {
        var f = new HeroFixture();
        Assert.False(f.TentOutline.IsOn);
    }
}
