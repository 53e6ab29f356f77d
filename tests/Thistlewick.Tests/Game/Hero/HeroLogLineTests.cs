/*
 * Checks that the hero's stamina and healing messages follow the stored language. Each test starts
 * a fixture with a language and a stamina value, triggers the message through the hero, and reads
 * the end of the log, since the login line is already there.
 */
namespace Thistlewick.Tests.Game.Hero;

public class HeroLogLineTests
{
    /// <summary>
    /// Two half hearts leave room below the starting limit of 6, so healing by 4 has something to
    /// restore.
    /// </summary>
    private static HeroFixture AtLanguage(int lang, int stamina) => new(g =>
    {
        g.Store.SetInt("LANG", lang);
        g.Store.SetInt("Stamina", stamina);
        g.Store.SetInt("HP", 2);
    });

    [Theory]
    [InlineData(0, "<color=red>スタミナがありません!テントで休憩して回復しよう!</color>")]
    [InlineData(1, "<color=red>I have no stamina!We'll take a break in the tent and recover.</color>")]
    [InlineData(2, "<color=red>我没有耐力!在你的帐篷里休息一下，恢复一下体力!</color>")]
    [InlineData(3, "<color=red>스태미너가 없습니다!텐트에서 휴식하고 회복하자!</color>")]
    public void The_no_stamina_line_is_in_the_stored_language(int lang, string expected)
    {
        HeroFixture f = AtLanguage(lang, stamina: 0);
        f.Hero.BTN_PlayerAction();
        Assert.Equal(expected, f.Log!.Lines[^1]);
    }

    [Theory]
    [InlineData(0, "HPを回復しました!", "スタミナを回復しました!")]
    [InlineData(1, "HP restored!", "Stamina restored!")]
    [InlineData(2, "HP已经恢复了!", "耐力得到了恢复!")]
    [InlineData(3, "HP를 회복했습니다!", "체력을 회복했습니다!")]
    public void Healing_lines_are_in_the_stored_language(int lang, string hearts, string stamina)
    {
        HeroFixture f = AtLanguage(lang, stamina: 40);
        f.Hero.PUB_NomotionHealingHeart(4);
        f.Hero.PUB_NomotionHealingFire(20);

        // The order follows the two calls, hearts before stamina.
        Assert.Equal([hearts, stamina], f.Log!.Lines.TakeLast(2));
    }
}
