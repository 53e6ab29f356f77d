/*
 * Checks that the hero keeps the stamina count itself and that the gauge merely displays it. The
 * first test builds a bare hero through HeroRig, without a gauge, and the second compares the hero
 * with the fixture's gauge and text.
 */
using System.Numerics;
using Thistlewick.Game.Hero;
using Thistlewick.Game.Scenes.Main.Hero;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Game.Hero;

public class HeroStaminaTests
{
    [Fact]
    public void The_hero_counts_stamina_itself_so_a_scene_without_the_gauge_keeps_the_rules()
    {
        MainPlayerController hero = null!;
        var game = new TestGame();
        game.Store.SetInt("Stamina", 3);
        game.Build(scene => hero = HeroRig.Build(scene, null, Vector2.Zero), "Main");
        game.Step();

        // A press costs 2: 3 becomes 1, then 1 stops at 0 and clears the flag, and the third press
        // finds 0 and plays the tired animation instead.
        var seen = new List<(float Stamina, bool Flag, int Stored, bool Tired)>();
        for (int press = 0; press < 3; press++)
        {
            hero.BTN_PlayerAction();
            seen.Add((hero.Stamina, hero.m_staminaFlag, game.Store.GetInt("Stamina"), hero.m_animetor!.GetBool(HeroAnim.Tired)));
            // Ending both animations by hand frees the hero for the next press without running
            // game time.
            hero.ANM_ActionEnd();
            hero.ANM_TiredEnd();
        }

        Assert.Null(hero.m_Sutamina);
        Assert.Equal([(1f, true, 1, false), (0f, false, 0, false), (0f, false, 0, true)], seen);
    }

    [Fact]
    public void The_gauge_and_its_text_show_the_heros_count()
    {
        var f = new HeroFixture(game => game.Store.SetInt("Stamina", 40));

        f.Hero.PUB_NomotionHealingFire(25);

        Assert.Equal((65f, 65f, "65/100"), (f.Hero.Stamina, f.Hud.Stamina.Value, f.Hud.StaminaText.Content));
    }
}
