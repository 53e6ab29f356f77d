/*
 * Checks the way back from death through PUB_Retry. DeadAtGameOver kills the hero and runs the
 * game until the game over window shows, and the tests then retry and read the hero, the saved
 * values and the scene. Some effects come at once and others are read after the window has closed,
 * so those tests run the game a little first. The last test skips the retry and starts a second
 * hero from the values the dead one saved.
 */
using Thistlewick.Game.Core;
using Thistlewick.Game.Hero;

namespace Thistlewick.Tests.Game.Hero;

public class HeroRetryTests
{
    /// <summary>
    /// The hit of 2 takes exactly the 2 half hearts left. Stamina 90 and a position away from the
    /// retry point make sure that a later 50 and RetryPoint come from the retry, not from the
    /// setup. LANG 1 goes with the English log text.
    /// </summary>
    private static HeroFixture DeadAtGameOver(int mail = 0)
    {
        var f = new HeroFixture(g =>
        {
            g.Store.SetInt("HP", 2);
            g.Store.SetInt("Stamina", 90);
            g.Store.SetInt("mailLV", mail);
            g.Store.SetInt("LANG", 1);
        });
        f.HeroObject.Position = new System.Numerics.Vector2(-8, 3);
        f.Hero.PUB_Damege(2);
        f.Game.RunUntil(() => f.WindowIsOn(SceneNames.GameOverWindow), 2);
        return f;
    }

    /// <summary>
    /// The heart limit is 6 half hearts plus 2 for each mail level, so level 3 gives 12.
    /// </summary>
    [Theory]
    [InlineData(0, 6)]
    [InlineData(3, 12)]
    public void Retry_brings_the_hero_back_to_the_farm_with_full_hearts_and_half_stamina(int mail, int hearts)
    {
        HeroFixture f = DeadAtGameOver(mail);
        f.Hero.PUB_Retry();
        Assert.False(f.Hero.m_DeathFlag);
        Assert.True(f.WindowIsOn(SceneNames.GameOverWindow));

        f.Game.RunUntil(() => !f.WindowIsOn(SceneNames.GameOverWindow), 0.3);
        Assert.Equal(HeroFixture.RetryPoint, f.HeroObject.Position);
        Assert.Equal(hearts, f.Hero.m_HPcnt);
        Assert.Equal(hearts, f.Game.Store.GetInt("HP"));
        Assert.Equal("50/100", f.Hud.StaminaText.Content);
        Assert.Equal(50, f.Game.Store.GetInt("Stamina"));
        Assert.True(f.Hero.m_staminaFlag);
        Assert.False(f.Hero.m_ActionFrame);
        Assert.False(f.Flag(HeroAnim.Die));
        Assert.False(f.MonsterGroup.ActiveSelf);
        Assert.False(f.UraMonsterGroup.ActiveSelf);
        Assert.Equal("HP restored!", f.Log!.Lines[^1]);
    }

    [Fact]
    public void Retry_puts_the_farm_music_back_on()
    {
        HeroFixture f = DeadAtGameOver();
        // Music may have started before the death, so the test compares with this count instead of
        // a fixed number.
        int before = f.Plays("farm");
        f.Hero.PUB_Retry();

        Assert.Equal(before + 1, f.Plays("farm"));
        Assert.Equal("grass", f.Hero.m_Stepaudio!.Clip!.Name);
    }

    [Fact]
    public void After_retry_the_hero_walks_and_works_again()
    {
        HeroFixture f = DeadAtGameOver();
        f.Hero.PUB_Retry();
        f.Game.Run(0.3);

        f.Walk(1, 0);
        Assert.Equal(3.1f, f.Body.Velocity.X, 4);
        f.Walk(0, 0);
        f.Hero.BTN_PlayerAction();
        // The retry leaves 50 stamina and one action costs 2.
        Assert.Equal(48f, f.Hero.Stamina);
    }

    [Fact]
    public void A_death_mid_swing_leaves_no_live_hit_box_or_tool_after_retry()
    {
        var f = new HeroFixture(g => g.Store.SetInt("HP", 1));
        f.EnterZone("HantArea");
        f.Hero.BTN_PlayerAction();
        // No game time passes between the action and this hit, so the hero dies while the swing is
        // still under way.
        f.Hero.PUB_Damege(1);
        f.Game.RunUntil(() => f.WindowIsOn(SceneNames.GameOverWindow), 2);
        f.Hero.PUB_Retry();
        f.Game.Run(0.3);

        Assert.False(f.Hero.m_HantSenser!.Enabled);
        Assert.False(f.Hero.m_Nife!.ActiveSelf);
        Assert.False(f.Flag(HeroAnim.Attack));
    }

    [Fact]
    public void Leaving_during_the_game_over_window_restores_hearts_and_half_stamina_at_the_next_start()
    {
        HeroFixture dead = DeadAtGameOver();
        var next = new HeroFixture(g =>
        {
            // Carrying over the saved keys imitates closing the game at the window and starting it
            // again, with PUB_Retry never called.
            foreach (string key in new[] { "HP", "Stamina", "mailLV", "LANG" })
            {
                g.Store.SetInt(key, dead.Game.Store.GetInt(key));
            }
        });

        Assert.Equal(6, next.Hero.m_HPcnt);
        Assert.Equal("50/100", next.Hud.StaminaText.Content);
    }
}
