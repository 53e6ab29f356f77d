/*
 * Follows the buttons that the settings windows of the main scene and of the title share: quit,
 * options and picture scaling. MainWindowsFixture supplies the main scene and TitleFixture the
 * title, and ButtonIn finds a button within a named window. Quit requests are counted by the test
 * platform, so nothing really exits. One further test checks where the title places its notice
 * about a link that failed to open.
 */
using Thistlewick.Game.Core;
using Thistlewick.Game.Scenes.Title;
using Thistlewick.Game.Screens.Config;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Toggles;
using Thistlewick.Tests.Game.Screens.Title;

namespace Thistlewick.Tests.Game.Screens.Config;

/// <summary>Quit in both settings windows ends the game with the volumes kept; the title's settings open the options too.</summary>
public sealed class QuitAndTitleOptionsTests
{
    /// <summary>
    /// Looks only at the direct children of the window, so a button nested deeper is not found.
    /// Single throws when the name is missing or appears twice, which fails the test at the lookup.
    /// </summary>
    private static Button ButtonIn(Scene scene, string window, string name) =>
        scene.Find(window)!.Children.Select(c => c.Get<Button>()).OfType<Button>().Single(b => b.Owner.Name == name);

    [Fact]
    public void Quit_in_the_farm_settings_keeps_the_volume_just_set_and_asks_to_end_the_game()
    {
        var f = new MainWindowsFixture();
        f.Kit.TurnOn(ConfigWindow.ToggleName);
        f.Step();
        f.Config.m_BGMSl!.Value = 0.9f;
        // Lets the open window take over the slider's new value before quit is pressed.
        f.Step();

        Assert.True(ButtonIn(f.Scene, ConfigWindow.ToggleName, SceneNames.QuitButton).Click());

        Assert.Equal(1, f.Game.Platform.QuitRequests);
        // Volumes are stored when the window closes, so quit has to close it as well as ask the
        // platform to end. The empty list of open windows below checks the same thing from the
        // other side.
        Assert.Equal(0.9f, SaveKeys.Bgm.Read(f.Game.Store), 3);
        Assert.Empty(f.Kit.OpenWindows);
    }

    [Theory]
    [InlineData(0, "ゲーム終了", "オプション")]
    [InlineData(1, "Quit", "Options")]
    [InlineData(2, "退出游戏", "选项")]
    [InlineData(3, "게임 종료", "옵션")]
    public void The_title_settings_offer_options_and_quit_in_the_title_language(int language, string quit, string options)
    {
        var title = new TitleFixture(prepare: g => g.Store.SetInt("LANG", language));
        title.Step();
        ToggleKit.For(title.Scene).TurnOn(TitleRig.ConfigToggle);
        title.Step();

        Assert.Equal(quit, ButtonCaption.Of(ButtonIn(title.Scene, SceneNames.ConfigWindow, SceneNames.QuitButton)).Content);
        Button optionsButton = ButtonIn(title.Scene, SceneNames.ConfigWindow, SceneNames.TitleOptionsButton);
        Assert.Equal(options, ButtonCaption.Of(optionsButton).Content);

        optionsButton.Click();
        title.Step();
        // The options open over the settings rather than replacing them, so they are the top
        // window here, and CloseTop leads back to the settings and their quit button.
        Assert.Equal(OptionsWindow.ToggleName, ToggleKit.For(title.Scene).Top?.ToggleName);

        ToggleKit.For(title.Scene).CloseTop();
        ButtonIn(title.Scene, SceneNames.ConfigWindow, SceneNames.QuitButton).Click();
        Assert.Equal(1, title.Game.Platform.QuitRequests);
    }

    [Fact]
    public void Larger_text_chosen_on_the_title_is_on_for_the_game()
    {
        var title = new TitleFixture();
        title.Step();
        ToggleKit.For(title.Scene).TurnOn(TitleRig.ConfigToggle);
        ButtonIn(title.Scene, SceneNames.ConfigWindow, SceneNames.TitleOptionsButton).Click();
        title.Step();

        title.Scene.Find("LargerTextButton")!.Require<Button>().Click();

        // Read from the host's services rather than from anything in the title scene, because the
        // choice has to outlive that scene to apply in the game.
        Assert.True(title.Host.Services.Options.LargerText);
    }

    [Theory]
    [InlineData(0, "整数倍の拡大：オフ", "整数倍の拡大：オン")]
    [InlineData(1, "Whole-number scaling: off", "Whole-number scaling: on")]
    [InlineData(2, "整数倍缩放：关", "整数倍缩放：开")]
    [InlineData(3, "정수 배율: 끔", "정수 배율: 켬")]
    public void The_scaling_switch_in_the_farm_settings_names_and_turns_the_players_choice(int language, string off, string on)
    {
        var f = new MainWindowsFixture(g => g.Store.SetInt("LANG", language));
        f.Kit.TurnOn(ConfigWindow.ToggleName);
        f.Step();
        Button scaling = ButtonIn(f.Scene, ConfigWindow.ToggleName, SceneNames.PictureScalingButton);
        Assert.Equal(off, ButtonCaption.Of(scaling).Content);

        scaling.Click();

        Assert.True(f.Host.Services.Options.WholeNumberScaling);
        // No step runs after the click, so the switch must renew its own caption while handling
        // it. The words differ by language, as in "off" to "on" for language 1.
        Assert.Equal(on, ButtonCaption.Of(scaling).Content);
    }

    [Fact]
    public void The_titles_notice_of_a_link_that_did_not_open_stands_clear_of_its_buttons()
    {
        var title = new TitleFixture();
        // Makes the platform refuse links, so that the mail button's handler below ends in the
        // notice instead of an opened address.
        title.Game.Platform.CanOpenUrls = false;
        title.Step();

        title.Parts.Manager.BTN_sendMail();
        title.Run(0.3);

        var notice = (Thistlewick.Game.Screens.Notices.NoticeToast)title.Parts.Manager.m_ScreenNotice!;
        // Without this check the overlap loop could pass on a notice that never appeared.
        Assert.True(notice.IsShowing);
        UiBounds shown = notice.Owner.Require<UiRect>().Bounds;
        foreach (Button button in new[] { title.Parts.LanguageButton, title.Parts.StoryButton, title.Parts.MailButton, title.Parts.SocialButton, title.Parts.StartButton })
        {
            Assert.False(shown.Overlaps(button.Owner.Require<UiRect>().Bounds), $"the notice covers {button.Owner.Name}");
        }
    }
}
