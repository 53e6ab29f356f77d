/*
 * Checks damage, death, healing and eating. Keys builds the saved values a hero starts from, and
 * each test then calls the hero and compares its own count with the store, the HUD, the log or the
 * sounds. Hearts are counted in halves. Counts change within the call, while blinking, eating and
 * dying take game time, so tests of those run the game before looking again.
 */
using Thistlewick.Game.Core;
using Thistlewick.Game.Hero;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Game.Hero;

public class HeroVitalityTests
{
    /// <summary>
    /// Returns a setup step for the fixture instead of acting at once, so the values are in the
    /// store when the hero starts. LANG 1 goes with the English log lines some tests expect.
    /// </summary>
    private static Action<TestGame> Keys(int hp, int mail = 0, int stamina = 100) => g =>
    {
        g.Store.SetInt("HP", hp);
        g.Store.SetInt("mailLV", mail);
        g.Store.SetInt("Stamina", stamina);
        g.Store.SetInt("LANG", 1);
    };

    /// <summary>
    /// The rows fit a reduction of the mail level minus 6, with the loss never below zero. At level
    /// 10 a hit of 9 costs 5 and a hit of 3 costs nothing, while level 6 still takes the full 3.
    /// </summary>
    [Theory]
    [InlineData(0, 6, 2, 4)]
    [InlineData(6, 16, 3, 13)]
    [InlineData(7, 16, 3, 14)]
    [InlineData(10, 16, 3, 16)]
    [InlineData(10, 16, 9, 11)]
    public void A_hit_loses_half_hearts_lowered_by_high_mail(int mail, int hp, int damege, int left)
    {
        var f = new HeroFixture(Keys(hp, mail));
        f.Hero.PUB_Damege(damege);

        Assert.Equal(left, f.Hero.m_HPcnt);
        Assert.Equal(left, f.Game.Store.GetInt("HP"));
        Assert.Equal(left, f.Hud.HalfHearts.Count(h => h.ActiveSelf));
        // Sound and blink belong to the hit, not to the loss: the row where the mail absorbs
        // everything expects them too.
        Assert.Equal(1, f.Plays("damege"));
        Assert.False(f.Picture.ActiveSelf);
        Assert.False(f.Hero.m_DeathFlag);
    }

    [Fact]
    public void The_hero_blinks_after_a_hit()
    {
        var f = new HeroFixture(Keys(6));
        f.Hero.PUB_Damege(1);
        var shown = new List<bool>();
        for (int i = 0; i < 4; i++)
        {
            // The picture is sampled before time runs, so the first entry is the moment of the hit
            // and the following ones show it switching every 0.1 seconds.
            shown.Add(f.Picture.ActiveSelf);
            f.Game.Run(0.1);
        }

        Assert.Equal([false, true, false, true], shown);
    }

    [Fact]
    public void A_hit_for_the_remaining_hearts_kills_and_further_hits_are_ignored()
    {
        var f = new HeroFixture(Keys(4));
        f.Hero.PUB_Damege(4);

        Assert.True(f.Hero.m_DeathFlag);
        Assert.True(f.Hero.m_ActionFrame);
        Assert.True(f.Flag(HeroAnim.Die));
        Assert.Equal(0, f.Game.Store.GetInt("HP"));
        Assert.Equal(1, f.Plays("gameover"));

        f.Hero.PUB_Damege(4);
        // The count stays at 1, so a dead hero drops the hit before its sound, not just before the
        // loss of hearts.
        Assert.Equal(1, f.Plays("damege"));
        Assert.Equal(0, f.Hero.m_HPcnt);
        f.Hero.BTN_PlayerAction();
        // An accepted action would have cost stamina, so a full 100 shows the press was refused.
        Assert.Equal(100f, f.Hero.Stamina);
    }

    [Fact]
    public void The_end_of_the_death_animation_opens_the_game_over_window()
    {
        var f = new HeroFixture(Keys(2));
        f.Hero.PUB_Damege(5);
        // The window must still be off here, or the wait below would prove nothing about the
        // animation.
        Assert.False(f.WindowIsOn(SceneNames.GameOverWindow));

        f.Game.RunUntil(() => f.WindowIsOn(SceneNames.GameOverWindow), 2);
        Assert.True(f.Hero.m_DeathFlag);
    }

    /// <summary>
    /// The limit is 6 plus 2 per mail level: at level 2, 3 + 18 stops at 10, and at level 5, 10 + 8
    /// stops at 16. The middle row, 1 + 4, stays below its limit of 6.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 18, 10)]
    [InlineData(0, 1, 4, 5)]
    [InlineData(5, 10, 8, 16)]
    public void A_potion_heals_up_to_the_limit_of_the_mail(int mail, int hp, int heart, int after)
    {
        var f = new HeroFixture(Keys(hp, mail));
        f.Hero.PUB_HealingHeart(heart);

        Assert.Equal(after, f.Hero.m_HPcnt);
        Assert.Equal(after, f.Game.Store.GetInt("HP"));
        Assert.Equal("HP restored!", f.Log!.Lines[^1]);
        Assert.True(f.Hero.m_HealEfect!.IsPlaying);
    }

    /// <summary>
    /// The row starting at 0 is the one where the flag begins false, so there the meat really has
    /// to restore it. 70 + 50 shows the stop at 100.
    /// </summary>
    [Theory]
    [InlineData(30, 20, 50)]
    [InlineData(70, 50, 100)]
    [InlineData(0, 20, 20)]
    public void Meat_raises_the_gauge_up_to_100_and_restores_the_stamina_flag(int stamina, int fire, int after)
    {
        var f = new HeroFixture(Keys(6, stamina: stamina));
        f.Hero.PUB_HealingFire(fire);

        Assert.Equal(after, f.Hero.Stamina);
        Assert.Equal(after + "/100", f.Hud.StaminaText.Content);
        Assert.Equal(after, f.Game.Store.GetInt("Stamina"));
        Assert.True(f.Hero.m_staminaFlag);
        Assert.Equal("Stamina restored!", f.Log!.Lines[^1]);
    }

    [Fact]
    public void Eating_disables_the_food_buttons_until_the_eating_animation_ends()
    {
        var f = new HeroFixture(Keys(6, stamina: 50));
        f.Hero.PUB_HealingFire(20);
        Assert.False(f.FoodButton.Interactable);
        Assert.True(f.Flag(HeroAnim.Eat));
        Assert.Equal(1, f.Plays("eat"));

        f.Game.RunUntil(() => !f.Hero.PUB_GetActionMode(), 2);
        Assert.True(f.FoodButton.Interactable);
        Assert.False(f.Flag(HeroAnim.Eat));
    }

    [Theory]
    [InlineData("action")]
    [InlineData("eat")]
    [InlineData("death")]
    public void Eating_is_refused_while_something_plays(string busy)
    {
        var f = new HeroFixture(Keys(4, stamina: 50));
        switch (busy)
        {
            case "action": f.Hero.BTN_PlayerAction(); break;
            case "eat": f.Hero.PUB_HealingFire(20); break;
            default: f.Hero.PUB_Damege(4); break;
        }

        // Read after the busy state has begun, because starting it may already change the counts:
        // the first meal lifts 50 to 70.
        float stamina = f.Hero.Stamina;
        int hearts = f.Hero.m_HPcnt;
        f.Hero.PUB_HealingFire(50);
        f.Hero.PUB_HealingHeart(4);

        Assert.Equal(stamina, f.Hero.Stamina);
        Assert.Equal(hearts, f.Hero.m_HPcnt);
    }

    [Fact]
    public void Healing_without_motion_works_during_an_action_and_does_not_freeze()
    {
        var f = new HeroFixture(Keys(2, stamina: 10));
        // Both amounts overshoot on purpose: 10 + 100 stops at 100, and 2 + 18 stops at the 6 half
        // hearts of mail level 0.
        f.Hero.PUB_NomotionHealingFire(100);
        f.Hero.PUB_NomotionHealingHeart(18);

        Assert.Equal(100f, f.Hero.Stamina);
        Assert.Equal(6, f.Hero.m_HPcnt);
        Assert.False(f.Hero.m_ActionFrame);
        Assert.Equal(0, f.Plays("eat"));
    }

    [Fact]
    public void Raising_the_mail_and_sword_shows_more_containers_and_more_damage()
    {
        var f = new HeroFixture();
        f.Hero.m_MailLV = 2;
        f.Hero.m_SwordLV = 4;
        // Setting the level fields alone refreshes nothing that is checked here, so these two
        // calls apply them. Mail level 2 allows 10 half hearts, which is 5 containers, and sword
        // level 4 gives 40 damage.
        f.Hero.PUB_UpdateHP();
        f.Hero.PUB_SwordLVup();

        Assert.Equal(5, f.Hud.HeartContainers.Count(c => c.ActiveSelf));
        Assert.Equal(40, f.Hero.m_atk);
    }
}
