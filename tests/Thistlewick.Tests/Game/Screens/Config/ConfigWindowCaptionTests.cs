/*
 * Checks the settings window's captions and the buttons that lead from it to the log, the help and
 * the story. Each test builds a MainWindowsFixture, with the language stored beforehand where
 * captions matter, turns the settings on and clicks buttons by name. The log can also be opened or
 * closed from outside the settings, so several tests check that the button's caption keeps up with
 * the log's real state.
 */
using Thistlewick.Game.Screens.Config;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI.Toggles;

namespace Thistlewick.Tests.Game.Screens.Config;

public sealed class ConfigWindowCaptionTests
{
    /// <summary>
    /// Language 9 is not one of the four known ones, and its row expects the same captions as
    /// language 0.
    /// </summary>
    [Theory]
    [InlineData(0, "設定画面", "操作説明", "ストーリー", "タイトル", "ログを表示", "ログを非表示")]
    [InlineData(1, "Setting", "Operation", "Story", "Title", "Show log", "Hide log")]
    [InlineData(2, "配置屏幕", "操作说明", "故事", "标题", "查看日志", "隐藏日志")]
    [InlineData(3, "설정 화면", "조작 설명", "스토리", "타이틀", "로그보기", "로그 숨기기")]
    [InlineData(9, "設定画面", "操作説明", "ストーリー", "タイトル", "ログを表示", "ログを非表示")]
    public void Captions_are_those_of_the_stored_language(int lang, string title, string operation, string story, string titleButton, string showLog, string hideLog)
    {
        var f = new MainWindowsFixture(g => g.Store.SetInt("LANG", lang));
        f.Kit.TurnOn(ConfigWindow.ToggleName);
        ConfigWindow c = f.Config;

        // Read before the click, because the log button's caption switches from show to hide as
        // soon as the log opens.
        Assert.Equal([title, operation, story, titleButton, showLog], [c.m_Title!.Content, c.m_SetumeiBtn!.Content, c.m_StoryBtn!.Content, c.m_TitleBtn!.Content, c.m_LogBtn!.Content]);
        f.Button("ConfigLogButton").Click();
        Assert.Equal(hideLog, c.m_LogBtn.Content);
        Assert.All([c.m_Title, c.m_SetumeiBtn, c.m_StoryBtn, c.m_TitleBtn, c.m_LogBtn], t => Assert.Equal(c.m_lang, t.Language));
    }

    [Fact]
    public void Opening_with_the_log_shown_offers_to_hide_it_and_pressing_hides_it()
    {
        var f = new MainWindowsFixture(g => g.Store.SetInt("LANG", 1));
        // The log is opened before the settings, so the caption must come from the log's state and
        // not from a click on this button.
        f.Log.PUB_OpenLog();
        f.Kit.TurnOn(ConfigWindow.ToggleName);
        Assert.Equal("Hide log", f.Caption("ConfigLogButton"));

        f.Button("ConfigLogButton").Click();
        // The log's own flag and its window's toggle are checked separately, as both have to
        // change together.
        Assert.False(f.Log.m_logMode);
        Assert.False(f.IsOn("LogWindow"));
        Assert.Equal("Show log", f.Caption("ConfigLogButton"));

        f.Button("ConfigLogButton").Click();
        Assert.True(f.IsOn("LogWindow"));
        Assert.Equal("Hide log", f.Caption("ConfigLogButton"));
    }

    [Fact]
    public void The_log_caption_follows_a_log_closed_by_its_own_button()
    {
        var f = new MainWindowsFixture(g => g.Store.SetInt("LANG", 1));
        f.Kit.TurnOn(ConfigWindow.ToggleName);
        f.Button("ConfigLogButton").Click();
        // This close does not pass through the settings, yet their caption has to change while
        // they stay open.
        f.Button("LogCloseButton").Click();

        Assert.False(f.IsOn("LogWindow"));
        Assert.True(f.IsOn(ConfigWindow.ToggleName));
        Assert.Equal("Show log", f.Caption("ConfigLogButton"));
    }

    [Theory]
    [InlineData("SetumeiButton", "SousaWindow", true)]
    [InlineData("ConfigStoryButton", "StoryWindow", true)]
    [InlineData("SetumeiButton", "SousaWindow", false)]
    [InlineData("ConfigStoryButton", "StoryWindow", false)]
    public void The_help_and_story_buttons_open_their_windows_only_where_the_scene_has_them(string button, string toggle, bool present)
    {
        var f = new MainWindowsFixture();
        // The scene's own windows are removed in both cases, so only the present flag decides
        // whether the button has something to open.
        foreach (WindowToggle existing in f.Kit.Toggles(toggle))
        {
            f.Scene.Destroy(existing.Owner);
        }

        f.Step();
        if (present)
        {
            SceneObject window = f.Scene.CreateObject(toggle);
            window.Add(new WindowToggle { ToggleName = toggle });
            window.SetActive(false);
        }

        f.Kit.TurnOn(ConfigWindow.ToggleName);
        f.Button(button).Click();

        Assert.Equal(present, f.IsOn(toggle));
        Assert.True(f.IsOn(ConfigWindow.ToggleName));
        // With the window absent, the click must do nothing quietly: no diagnostics line may
        // mention the toggle's name.
        Assert.DoesNotContain(f.Game.Diagnostics.Lines, l => l.Contains(toggle, StringComparison.Ordinal));
    }
}
