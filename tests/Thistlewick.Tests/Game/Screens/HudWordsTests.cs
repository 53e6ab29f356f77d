/*
 * Checks short captions against the player's language at three moments: when the farm scene loads,
 * when the title's language button is clicked, and when an ad card appears. The farm tests store
 * the language before loading, while the title tests store a different one and let a click bring
 * the expected one up. The ad test changes the stored language after the title is already running.
 * Small helpers read the text either from an object itself or from its first child, which is where
 * buttons keep their caption.
 */
using Thistlewick.Desktop.Ads;
using Thistlewick.Game.Ads;
using Thistlewick.Game.Core;
using Thistlewick.Game.Scenes;
using Thistlewick.Runtime.Input;
using Thistlewick.Runtime.UI;
using Thistlewick.Tests.Game.Screens.Title;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Game.Screens;

/// <summary>The HUD's and the settings' short captions, and the ad card, speak the player's language.</summary>
public sealed class HudWordsTests
{
    public static TheoryData<int, string, string, string, string> Words => new()
    {
        // language, settings button, log button, music, sound
        { 0, "設定", "ログ", "BGM", "効果音" },
        { 1, "SET", "LOG", "Music", "Sound" },
        { 2, "设置", "日志", "音乐", "音效" },
        { 3, "설정", "로그", "음악", "효과음" },
    };

    /// <summary>
    /// Find gives null for an unknown name, so a renamed button fails here with a null reference
    /// instead of a failed comparison.
    /// </summary>
    private static string Caption(TestGame game, string name) => game.Scene.Find(name)!.Child(0).Require<Text>().Content;

    private static Text Caption(Thistlewick.Runtime.Scenes.Scene scene, string name) => scene.Find(name)!.Child(0).Require<Text>();

    private static Text Label(TestGame game, string name) => game.Scene.Find(name)!.Require<Text>();

    [Theory]
    [MemberData(nameof(Words))]
    public void The_farms_buttons_and_volume_labels_are_in_the_language(int language, string settings, string log, string music, string sound)
    {
        var game = new TestGame(scenes: ThistlewickGame.CreateScenes());
        // The language has to be in the store before Load, because the test never presses a
        // language button in this scene.
        SaveKeys.Lang.Write(game.Store, language);
        game.Store.SetInt("First", 1);
        game.Load("Main");
        game.Step();

        Assert.Equal(settings, Caption(game, "ConfigButton"));
        Assert.Equal(log, Caption(game, "LogButton"));
        Assert.Equal(music, Label(game, "BGMLabel").Content);
        Assert.Equal(sound, Label(game, "SELabel").Content);
        // The text's Language is checked as well as its words, since the right words could still
        // carry another language's tag.
        Assert.Equal(language, Label(game, "SELabel").Language);
    }

    [Theory]
    [MemberData(nameof(Words))]
    public void The_titles_settings_follow_the_language_button(int language, string settings, string log, string music, string sound)
    {
        // The rows are shared with the farm test, and this test has no log button to check, so
        // that column is discarded.
        _ = log;
        // Three steps ahead plus the one made by the click is a full round of four languages. For
        // language 1 the start is 1 to 2 to 3 to 0, and the click leads from 0 back to 1. The
        // captions therefore have to change, not just be right from the start.
        var f = new TitleFixture(prepare: g => SaveKeys.Lang.Write(g.Store, LanguageIndex.Next(LanguageIndex.Next(LanguageIndex.Next(language)))));

        f.Parts.LanguageButton.Click();

        Assert.Equal(settings, ScreenPartsCaption(f.Parts.SettingsButton));
        Assert.Equal(music, f.Scene.Find("BGMLabel")!.Require<Text>().Content);
        Assert.Equal(sound, f.Scene.Find("SELabel")!.Require<Text>().Content);
    }

    [Theory]
    [InlineData(0, "SNS")]
    [InlineData(1, "Social")]
    [InlineData(2, "社交")]
    [InlineData(3, "SNS")]
    public void The_titles_social_button_follows_the_language_button(int language, string social)
    {
        var f = new TitleFixture(prepare: g => SaveKeys.Lang.Write(g.Store, LanguageIndex.Next(LanguageIndex.Next(LanguageIndex.Next(language)))));

        f.Parts.LanguageButton.Click();

        Text caption = Caption(f.Scene, "SocialButton");
        Assert.Equal(social, caption.Content);
        // Languages 0 and 3 share the word "SNS", so for them the content alone could not show
        // which language was applied.
        Assert.Equal(language, caption.Language);
    }

    [Theory]
    [InlineData(0, "広告", "あと2秒")]
    [InlineData(1, "Advertisement", "2 sec left")]
    [InlineData(2, "广告", "还剩2秒")]
    [InlineData(3, "광고", "2초 남음")]
    public void The_ad_card_speaks_the_language_chosen_just_before_it_shows(int language, string title, string countdown)
    {
        var settings = new Dictionary<string, string> { ["InterstitialAdUnitId"] = "local-interstitial", ["RewardedAdUnitId"] = "local-rewarded" };
        // The delegate runs the SDK's work at once on the calling thread, so the card can be
        // looked for one step after the key press without waiting for another thread.
        var game = new TestGame(scenes: ThistlewickGame.CreateScenes(new LocalAdvertisingSdk(work => work())), settings: settings);
        game.Store.SetInt("First", 1);
        game.Load("Title");
        game.Run(2.5);
        // Written after the title has run for 2.5 seconds and just before the press, so a card
        // that kept the language from loading time would fail.
        SaveKeys.Lang.Write(game.Store, language);

        game.Scene.Input.Press(GameAction.Action);
        game.Step();

        Text heading = game.Scene.Find("AdCardTitle")!.Require<Text>();
        Assert.Equal(title, heading.Content);
        Assert.Equal(language, heading.Language);
        Assert.Equal(countdown, game.Scene.Find("AdCard")!.Require<AdCard>().Countdown!.Content);
    }

    /// <summary>
    /// Starts from the button already held by the fixture, so no object name is needed; the caption
    /// is again the first child.
    /// </summary>
    private static string ScreenPartsCaption(Button button) => button.Owner.Child(0).Require<Text>().Content;
}
