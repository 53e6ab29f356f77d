/*
 * Covers the title screen's start-up and buttons: choosing and storing the language, the contact
 * and social links, starting the game, the loading images and the click sound. Each test builds a
 * TitleFixture, presses buttons or keys and reads the result from the texts, store, recorded
 * platform calls or current scene. Timing matters in the start tests, as the main scene loads only
 * after a delay that the test has to step through.
 */
using Thistlewick.Game.Effects;
using Thistlewick.Game.Screens.Links;

namespace Thistlewick.Tests.Game.Screens.Title;

public sealed class TitleManagerTests
{
    /// <summary>
    /// Rows follow the language index (0 Japanese, 1 English, 2 Chinese, 3 Korean) and columns
    /// follow TitleFixture.Texts; a change to either order must be made here too.
    /// </summary>
    private static readonly string[][] TextsByLanguage =
    [
        ["Thistlewick", "Emberfold", "タップしてゲームスタート", "設定画面", "日本語", "ストーリー", "お問い合わせ"],
        ["Thistlewick", "Emberfold", "Tap to Start", "Setting", "English", "Story", "Contact Us"],
        ["Thistlewick", "Emberfold", "点击开始游戏", "配置屏幕", "中文", "故事", "联系我们"],
        ["Thistlewick", "Emberfold", "탭하여 게임 시작", "설정 화면", "한국어", "스토리", "문의"],
    ];

    [Theory]
    [InlineData("zh-Hans", 2)]
    [InlineData("zh-Hant", 2)]
    [InlineData("zh", 2)]
    [InlineData("ja-JP", 0)]
    [InlineData("ko-KR", 3)]
    [InlineData("fr-FR", 1)]
    [InlineData("", 1)]
    public void The_first_start_takes_the_language_and_title_face_from_the_system(string system, int expected)
    {
        var f = new TitleFixture(system);
        // The fallback of -1 shows that the chosen language was really saved, not just displayed.
        Assert.Equal(expected, f.Game.Store.GetInt("LANG", -1));
        Assert.Equal(TextsByLanguage[expected], f.Texts);
        Assert.Equal([expected, expected], f.TitleFaces);
    }

    [Fact]
    public void A_stored_language_wins_over_the_system_language()
    {
        var f = new TitleFixture("ja-JP", g => g.Store.SetInt("LANG", 3));
        Assert.Equal(TextsByLanguage[3], f.Texts);
        Assert.Equal(3, f.Game.Store.GetInt("LANG", -1));
    }

    [Fact]
    public void The_language_button_cycles_all_texts_and_faces_and_stores_each_step()
    {
        // Korean is index 3, the last, so the first click also tests the wrap to 0.
        var f = new TitleFixture("ko-KR");
        int[] expected = [0, 1, 2, 3];
        foreach (int lang in expected)
        {
            Assert.True(f.Parts.LanguageButton.Click());
            Assert.Equal(lang, f.Game.Store.GetInt("LANG", -1));
            Assert.Equal(TextsByLanguage[lang], f.Texts);
            Assert.Equal([lang, lang], f.TitleFaces);
        }
    }

    [Fact]
    public void The_contact_button_opens_the_exact_encoded_mail_link()
    {
        var f = new TitleFixture();
        f.Parts.MailButton.Click();
        string expected = "mailto:contact@thistlewick.example?subject="
            + "%E3%80%8CThistlewickEmberfold%E3%80%8D%E3%81%AB%E9%96%A2%E3%81%99%E3%82%8B"
            + "%E3%81%8A%E5%95%8F%E3%81%84%E5%90%88%E3%82%8F%E3%81%9B&body=Ver%3A";
        // Comparing the whole list also proves that one click opens one link.
        Assert.Equal([expected], f.Game.Platform.OpenedUrls);
    }

    [Fact]
    public void The_social_button_opens_the_social_page()
    {
        var f = new TitleFixture();
        f.Parts.SocialButton.Click();
        Assert.Equal([TitleFixture.Social], f.Game.Platform.OpenedUrls);
    }

    /// <summary>
    /// The pairs cover missing and empty values, an address carrying extra mail fields, schemes
    /// other than a web page's, an address without an at sign and a page without a scheme.
    /// </summary>
    [Theory]
    [InlineData(null, null)]
    [InlineData("", "")]
    [InlineData("a@b.example?cc=x@y.example", "javascript:alert(1)")]
    [InlineData("someone@example.com&bcc=x@y.example", "file:///etc/passwd")]
    [InlineData("no-at-sign", "social.example/no-scheme")]
    public void Unusable_link_settings_open_nothing_and_say_so(string? mail, string? social)
    {
        var settings = new Dictionary<string, string>();
        if (mail is not null)
        {
            settings[ContactLinks.ContactEmailSetting] = mail;
        }

        if (social is not null)
        {
            settings[ContactLinks.SocialPageSetting] = social;
        }

        var f = new TitleFixture(settings: settings);
        f.Parts.MailButton.Click();
        f.Parts.SocialButton.Click();
        Assert.Empty(f.Game.Platform.OpenedUrls);
        // One line for each button, so neither refusal may be silent or reported twice.
        Assert.Equal(2, f.Game.Diagnostics.Lines.Count(l => l.Contains("nothing was opened", StringComparison.Ordinal)));
    }

    [Fact]
    public void Starting_shows_the_loading_image_and_loads_the_main_scene_one_second_later()
    {
        var f = new TitleFixture();
        f.Run(0.5);
        f.Parts.StartButton.Click();
        // The second click must not start the game again: a single loading image is expected
        // below.
        f.Parts.StartButton.Click();
        f.Step(); // the start follows the interstitial's closing, on the ad manager's next step
        Assert.Single(f.Parts.LoadAnchor.Children, c => c.Get<FadeInOnly>() is not null);

        // With the step above this makes 49 steps of 0.02 s, 0.98 s, and the title still stands;
        // the fiftieth completes the second and loads "Main".
        f.Run(0.96);
        Assert.Equal("Title", f.Scene.Name);
        f.Step();
        Assert.Equal("Main", f.Scene.Name);
    }

    [Fact]
    public void The_action_key_presses_the_start_button()
    {
        var f = new TitleFixture();
        f.Scene.Input.Press(Thistlewick.Runtime.Input.GameAction.Action);
        f.Step();
        f.Run(1);
        Assert.Equal("Main", f.Scene.Name);
    }

    [Fact]
    public void The_scene_opens_under_its_own_loading_image_and_switches_the_debug_log_off()
    {
        // The log is switched on before loading and the fixture's default settings have no
        // "DebugLog" entry, so the title itself must have turned it off.
        var f = new TitleFixture(prepare: g => g.Platform.DebugLogEnabled = true);
        Assert.False(f.Game.Platform.DebugLogEnabled);
        Assert.Single(f.Parts.LoadAnchor.Children, c => c.Get<FadeOut>() is not null);
    }

    [Fact]
    public void Buttons_click_through_the_click_source()
    {
        var f = new TitleFixture();
        f.Parts.LanguageButton.Click();
        Assert.Contains(f.Game.Audio.Played, p => p.SourceName == "ClickSE" && p.Clip == TitleFixture.ClickClip && p.OneShot);
    }
}
