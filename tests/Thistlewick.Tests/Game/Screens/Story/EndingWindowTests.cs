/*
 * Checks what follows the last page of the ending: the end picture, end text and credits on their
 * timeline, the music, and the buttons for the title and the social page. ReadEnding opens the
 * window and reads it through, so the tests that use it count their seconds from the moment the
 * last page is left. The caption and social tests need no reading and just turn the window on.
 * Scene changes and opened URLs are read from the fixture's scene and platform.
 */
using Thistlewick.Game.Content;
using Thistlewick.Game.Screens.Story;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Tests.Game.Screens.Story;

public sealed class EndingWindowTests
{
    /// <summary>Seconds after the last page, and what the end screen shows: end text from 9 s, credits from 10.5 s.</summary>
    [Theory]
    [InlineData(8.96, false, false)]
    [InlineData(9.04, true, false)]
    [InlineData(10.46, true, false)]
    [InlineData(10.54, true, true)]
    public void The_end_screen_runs_on_its_timeline(double after, bool finText, bool credits)
    {
        // Each limit is tried 0.04 seconds before and after, as at 8.96 and 9.04, which leaves
        // room for time moving in steps.
        var f = ReadEnding();
        f.Run(after);

        Assert.True(f.Ending.m_FinView!.ActiveSelf);
        Assert.Equal(finText, f.Ending.m_FinText!.ActiveSelf);
        Assert.Equal(credits, f.Ending.m_EndView!.ActiveSelf);
    }

    [Fact]
    public void The_last_page_starts_the_end_music_and_the_fades_reach_full()
    {
        var f = ReadEnding();

        // The reading window is closed by now, while the end picture goes on, so the picture
        // cannot depend on that window staying open.
        Assert.False(f.Kit.IsOn(EndingWindow.ToggleName));
        Assert.Equal(MusicNames.StoryEnd, f.Music.Clip!.Name);
        Assert.True(f.Music.IsPlaying);
        Image picture = f.Ending.m_FinView!.Require<Image>();
        Assert.Equal(0f, picture.Colour.A);

        f.Run(4);
        Assert.InRange(picture.Colour.A, 0.05f, 0.95f);
        f.Run(4.1);
        Assert.Equal(1f, picture.Colour.A);

        // 4 and 4.1 seconds have passed, so this brings the clock to 10.5, where the credits
        // begin. Their fade must still be near 0 there and complete 4.1 seconds later.
        f.Run(10.5 - 8.1);
        Assert.True(f.Ending.m_EndView!.Require<CanvasGroup>().Alpha < 0.1f);
        f.Run(4.1);
        Assert.Equal(1f, f.Ending.m_EndView.Require<CanvasGroup>().Alpha);
    }

    [Theory]
    [InlineData(0, new[] { "クレジット", "使用したBGM", "使用したアセット", "製作者Twitter", "次回作の進捗などが見れます！", "タイトル" })]
    [InlineData(1, new[] { "credit", "Using BGM", "Using Assets", "Producer Twitter", "You can see the progress of the next project!", "Title" })]
    [InlineData(2, new[] { "制作人员", "使用的BGM", "使用的资产", "制片人Twitter", "你可以看到我们在下一个项目上的进展以及更多!", "标题" })]
    [InlineData(3, new[] { "크레딧", "사용 된 BGM", "사용 된 자산", "제작자 Twitter", "차기작의 진행 등을 볼 수 있습니다!", "타이틀" })]
    public void Opening_the_ending_writes_the_credits_in_the_stored_language(int language, string[] captions)
    {
        var f = new StoryFixture(language);
        f.Kit.TurnOn(EndingWindow.ToggleName);
        EndingWindow e = f.Ending;

        // The fields are listed in the same order as the captions in the rows above; moving one
        // means moving the other.
        Assert.Equal(captions, new[] { e.m_CleditText, e.m_BGMTitleText, e.m_AssetTitleText, e.m_MeTitleText, e.m_MeExpText, e.m_TitleText }.Select(t => t!.Content));
    }

    [Fact]
    public void The_title_button_covers_the_screen_and_loads_the_title_a_second_later()
    {
        var f = ReadEnding();
        f.Run(15);

        Assert.True(f.Scene.Find("TitleButton")!.Require<Button>().Click());
        Assert.Single(f.Ending.m_LoadTra!.Children);
        // A second press during the wait must not lay another cover over the screen, so the count
        // of children stays at one.
        f.Ending.BTN_Title();
        Assert.Single(f.Ending.m_LoadTra.Children);

        // Together the two runs make 1.06 seconds: the old scene must still be there at 0.96 and
        // the title must have replaced it by the end.
        f.Run(0.96);
        Assert.Equal("Main", f.Scene.Name);
        f.Run(0.1);
        Assert.Equal("Title", f.Scene.Name);
    }

    [Theory]
    [InlineData(StoryFixture.Social, StoryFixture.Social)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData(null, null)]
    public void The_social_button_opens_only_a_web_page_from_the_settings(string? setting, string? opened)
    {
        // A null setting leaves the key out altogether, so the theory covers a missing address as
        // well as one that is not a web page. In both cases a diagnostics line must name the
        // setting.
        var settings = setting is null ? [] : new Dictionary<string, string> { ["SocialPageUrl"] = setting };
        var f = new StoryFixture(settings: settings);
        f.Kit.TurnOn(EndingWindow.ToggleName);

        f.Ending.BTN_Twitter();

        Assert.Equal(opened is null ? [] : [opened], f.Game.Platform.OpenedUrls);
        Assert.Equal(opened is null, f.Game.Diagnostics.Lines.Any(l => l.Contains("SocialPageUrl", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Leaves the fixture just past the last page without running further, which is time zero for
    /// the timeline tests.
    /// </summary>
    private static StoryFixture ReadEnding()
    {
        var f = new StoryFixture();
        f.Kit.TurnOn(EndingWindow.ToggleName);
        f.ReadToTheEnd(f.Ending);
        return f;
    }
}
