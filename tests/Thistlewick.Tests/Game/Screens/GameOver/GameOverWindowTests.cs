/*
 * Checks the game over window: its captions, how it opens on the hero's death, and what its retry
 * button restores. Die in MainWindowsFixture takes the hero's remaining hearts and steps until the
 * window is up; retry then closes it a little later. Each retry adds a child under FadeImgPos,
 * which the tests count to see how many took place.
 */
using Thistlewick.Game.Screens.GameOver;
using Thistlewick.Tests.Game.Screens.Config;

namespace Thistlewick.Tests.Game.Screens.GameOver;

public sealed class GameOverWindowTests
{
    [Theory]
    [InlineData(0, "リトライ", "タイトル")]
    [InlineData(1, "Retry", "Title")]
    [InlineData(2, "重试", "标题")]
    [InlineData(3, "재시도", "타이틀")]
    public void Captions_are_those_of_the_stored_language(int lang, string retry, string title)
    {
        var f = new MainWindowsFixture(g => g.Store.SetInt("LANG", lang), settle: false);
        GameOverWindow w = f.GameOver;

        Assert.Equal((retry, title), (w.m_Retry!.Content, w.m_Title!.Content));
        Assert.Equal((lang, lang), (w.m_Retry.Language, w.m_Title.Language));
    }

    /// <summary>
    /// The hearts restored depend on the stored mailLV, 6 at level 0 and 12 at level 3, while
    /// stamina returns to 50 whatever it was before.
    /// </summary>
    [Theory]
    [InlineData(0, 6)]
    [InlineData(3, 12)]
    public void Death_opens_the_window_and_retry_brings_the_hero_back_whole_with_half_stamina(int mail, int hearts)
    {
        var f = new MainWindowsFixture(g =>
        {
            g.Store.SetInt("mailLV", mail);
            g.Store.SetInt("Stamina", 90);
            g.Store.SetInt("LANG", 1);
        });
        // Moves the hero off its place first, so that matching m_RetryPos afterwards shows a real
        // return.
        f.Hero.Owner.Position += new System.Numerics.Vector2(5, 0);
        Assert.False(f.IsOn(GameOverWindow.ToggleName));

        f.Die();
        Assert.True(f.Hero.m_DeathFlag);
        f.Button("RetryButton").Click();
        f.RunUntil(() => !f.IsOn(GameOverWindow.ToggleName), 0.3);

        Assert.False(f.Hero.m_DeathFlag);
        Assert.Equal(f.Hero.m_RetryPos!.Position, f.Hero.Owner.Position);
        Assert.Equal((hearts, hearts), (f.Hero.m_HPcnt, f.Game.Store.GetInt("HP")));
        Assert.Equal(("50/100", 50), (f.Hero.m_SutaminaText!.Content, f.Game.Store.GetInt("Stamina")));
    }

    [Fact]
    public void A_second_tap_on_retry_does_not_retry_again()
    {
        var f = new MainWindowsFixture();
        f.Die();
        var fades = f.Scene.Find("FadeImgPos")!;

        f.Button("RetryButton").Click();
        f.Button("RetryButton").Click();
        f.Step(); // the retry follows the interstitial's closing, on the ad manager's next step

        Assert.Single(fades.Children);
    }

    [Fact]
    public void Retry_does_nothing_for_a_living_hero()
    {
        var f = new MainWindowsFixture(g => g.Store.SetInt("Stamina", 90));
        // Opens the window without a death, so the hero is alive when retry is pressed.
        f.Kit.TurnOn(GameOverWindow.ToggleName);

        f.Button("RetryButton").Click();
        f.Run(0.3);

        Assert.True(f.IsOn(GameOverWindow.ToggleName));
        // Stamina starts at 90 because a retry would set it to 50, so an unchanged value shows
        // that none happened.
        Assert.Equal(90f, f.Hero.Stamina);
        Assert.Empty(f.Scene.Find("FadeImgPos")!.Children);
    }
}
