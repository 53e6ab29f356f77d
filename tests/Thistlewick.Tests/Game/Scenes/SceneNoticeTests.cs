/*
 * Checks the short notices shown above the hero on the farm and on the title screen. Farm builds
 * the game with a chosen language and stamina, and HeroNotice finds the toast whose lines are then
 * read; the title tests use TitleFixture and the screen's own toast. Each test triggers one event,
 * such as a log line, work without stamina or a link, and compares the text at once, without
 * running the game in between.
 */
using Thistlewick.Game.Core;
using Thistlewick.Game.Hero;
using Thistlewick.Game.Scenes;
using Thistlewick.Game.Screens.Links;
using Thistlewick.Game.Screens.Log;
using Thistlewick.Game.Screens.Notices;
using Thistlewick.Tests.Game.Screens.Title;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Game.Scenes;

/// <summary>What the farm and the title say on screen for a moment, besides the log.</summary>
public sealed class SceneNoticeTests
{
    /// <summary>
    /// The store is filled before Load, so the scene starts with this language and stamina; the
    /// single step then completes its creation.
    /// </summary>
    private static TestGame Farm(int language, int stamina = 100)
    {
        var game = new TestGame(scenes: ThistlewickGame.CreateScenes());
        SaveKeys.Lang.Write(game.Store, language);
        game.Store.SetInt("First", 1);
        game.Store.SetInt("Stamina", stamina);
        game.Load("Main");
        game.Step();
        return game;
    }

    private static NoticeToast HeroNotice(TestGame game) => game.Scene.Find(NoticeToast.HeroNoticeName)!.Require<NoticeToast>();

    [Fact]
    public void Every_log_line_of_the_farm_also_shows_a_moment_above_the_hero()
    {
        TestGame game = Farm(language: 1);
        LogWindow log = game.Scene.Find(LogWindow.ToggleName)!.Require<LogWindow>();

        log.PUB_WriteLogMes("I got some <color=green>wood</color>.");

        // Reads the last line only, so notices shown earlier during the start do not matter.
        Assert.Equal("I got some <color=green>wood</color>.", HeroNotice(game).Lines[^1]);
        // Runs 0.1 s past the showing time, so the check does not fall on the very moment it ends.
        game.Run(NoticeToast.ShowSeconds + 0.1);
        Assert.False(HeroNotice(game).IsShowing);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Working_with_no_stamina_says_so_above_the_hero(int language)
    {
        // The language number is also the index into the hero's messages, so the four rows cover 0
        // to 3.
        TestGame game = Farm(language, stamina: 0);
        MainPlayerController hero = game.Scene.FindWithTag("Player")!.Require<MainPlayerController>();

        hero.BTN_PlayerAction();

        Assert.Equal(hero.mNotFireMes[language], HeroNotice(game).Lines[^1]);
    }

    [Theory]
    [InlineData(0, "リンクを開けませんでした。ブラウザやメールアプリが見つかりません。")]
    [InlineData(1, "The link could not be opened: no browser or mail app was found.")]
    [InlineData(2, "无法打开链接：找不到浏览器或邮件应用。")]
    [InlineData(3, "링크를 열 수 없습니다. 브라우저나 메일 앱을 찾을 수 없습니다.")]
    public void A_link_the_system_cannot_open_is_said_on_the_title_screen(int language, string expected)
    {
        // Language and platform are set in the fixture's prepare action, so both are in place
        // before the button is clicked.
        var f = new TitleFixture(prepare: g =>
        {
            SaveKeys.Lang.Write(g.Store, language);
            g.Platform.CanOpenUrls = false;
        });
        NoticeToast notice = f.Scene.Find(NoticeToast.ScreenNoticeName)!.Require<NoticeToast>();

        f.Parts.SocialButton.Click();

        // A refused link is still recorded as an attempt, so one entry shows that the click
        // reached the platform exactly once.
        Assert.Single(f.Game.Platform.OpenedUrls);
        Assert.Equal([expected], notice.Lines);
        Assert.Contains(f.Game.Diagnostics.Lines, l => l.Contains("could not open the social page", StringComparison.Ordinal));
    }

    [Fact]
    public void A_link_left_unset_is_said_on_screen_and_an_opened_one_says_nothing()
    {
        // Empty settings leave the mail link without a target, and the notice must be the text at
        // language index 1.
        var unset = new TitleFixture(settings: []);
        unset.Parts.MailButton.Click();
        Assert.Equal([LinkTexts.NotSetUp[1]], unset.Scene.Find(NoticeToast.ScreenNoticeName)!.Require<NoticeToast>().Lines);

        // The counterpart with the fixture's default settings: a link that opens must leave the
        // list of lines empty.
        var fine = new TitleFixture();
        fine.Parts.MailButton.Click();
        Assert.Empty(fine.Scene.Find(NoticeToast.ScreenNoticeName)!.Require<NoticeToast>().Lines);
    }
}
