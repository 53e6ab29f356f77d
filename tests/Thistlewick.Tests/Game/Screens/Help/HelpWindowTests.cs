/*
 * Checks what the operation, status and review windows say in the stored language, and what the
 * review window's answers do. Each test builds a StoryFixture, passing a language index or
 * settings where they matter, looks a window up by its name and reads its text fields. The title
 * texts are read without turning the windows on, so they have to be written when the scene is
 * built. The last two theories go through the review window: one clicks its buttons, the other
 * calls its method directly, and both then look at the recorded URLs.
 */
using Thistlewick.Game.Screens.Help;
using Thistlewick.Tests.Game.Screens.Story;

namespace Thistlewick.Tests.Game.Screens.Help;

public sealed class HelpWindowTests
{
    /// <summary>
    /// Rows 0 to 3 are the four languages. Row 7 lies outside that range and expects the same texts
    /// as row 0, so an unknown stored index has to fall back to Japanese.
    /// </summary>
    public static TheoryData<int, string, string, string> HelpTexts => new()
    {
        { 0, "操作説明", "ステータスについて", "製作者からのお願い" },
        { 1, "Operation", "About Status", "A Request from the Producer" },
        { 2, "操作说明", "关于状态", "生产者的要求" },
        { 3, "조작 설명", "상태에 대해", "제작자의 부탁" },
        { 7, "操作説明", "ステータスについて", "製作者からのお願い" },
    };

    [Theory]
    [MemberData(nameof(HelpTexts))]
    public void Each_window_writes_its_texts_at_creation_in_the_stored_language(int language, string sousa, string status, string review)
    {
        var f = new StoryFixture(language);

        // The lookup names must match the toggle names letter for letter, including the spelling
        // "SutatusWindow" below.
        Assert.Equal(sousa, f.Window<SousaWindow>("SousaWindow").m_TitleText!.Content);
        Assert.Equal(status, f.Window<StatusWindow>("SutatusWindow").m_TitleText!.Content);
        Assert.Equal(review, f.Window<ReviewWindow>("ReviewWindow").m_TitleText!.Content);
    }

    [Fact]
    public void English_shows_the_english_help_and_request_texts()
    {
        var f = new StoryFixture(language: 1);
        ReviewWindow review = f.Window<ReviewWindow>("ReviewWindow");

        Assert.Equal("<color=blue>Movement</color>\nScroll down the left side of the screen\n\n<color=blue>Harvest & attack & examine</color>\nTap the right side of the screen.",
            f.Window<SousaWindow>("SousaWindow").m_MesText!.Content);
        Assert.Equal("<color=blue>Fire Gauge(stamina)</color>\nWhen it reaches 0, you can only move.\n\n<color=blue>HP(heart)</color>\nIf you run out, it's game over.",
            f.Window<StatusWindow>("SutatusWindow").m_MesText!.Content);
        Assert.Equal("Thanks for playing this game!\nI hope you get to review it!\n(I feel better when I get high ratings.)", review.m_ExpText!.Content);
        Assert.Equal(["Good", "Normal", "Bad"], new[] { review.m_GoodText!.Content, review.m_NormalText!.Content, review.m_BadText!.Content });
    }

    [Fact]
    public void Every_language_keeps_the_help_texts_blue_headings_and_line_breaks()
    {
        var f = new StoryFixture();
        foreach (var table in new[] { f.Window<SousaWindow>("SousaWindow").m_mes, f.Window<StatusWindow>("SutatusWindow").m_mes })
        {
            for (int language = 0; language < 4; language++)
            {
                Assert.Equal(2, CountOf(table[language], "<color=blue>"));
                // English, row 1, is the yardstick: a translation that gains or loses a line break
                // fails here even when its headings are right.
                Assert.Equal(CountOf(table[1], "\n"), CountOf(table[language], "\n"));
            }
        }
    }

    [Theory]
    [InlineData("ReviewGood", "market://details?id=" + StoryFixture.AppId)]
    [InlineData("ReviewNormal", null)]
    [InlineData("ReviewBad", null)]
    public void Good_opens_the_store_page_and_every_answer_closes_the_request(string answer, string? url)
    {
        var f = new StoryFixture();
        f.Kit.TurnOn("ReviewWindow");

        Assert.True(f.Scene.Find(answer)!.Require<Thistlewick.Runtime.UI.Button>().Click());

        Assert.False(f.Kit.IsOn("ReviewWindow"));
        // A null url stands for an answer that opens nothing, so the expected list is then empty;
        // a list holding null would not match it.
        Assert.Equal(url is null ? [] : [url], f.Game.Platform.OpenedUrls);
    }

    [Theory]
    [InlineData("com.example.game&x=1")]
    [InlineData("com.example/../x")]
    [InlineData("")]
    public void An_unusable_app_id_opens_nothing_and_says_so(string appId)
    {
        var f = new StoryFixture(settings: new Dictionary<string, string> { ["StoreAppId"] = appId });
        f.Kit.TurnOn("ReviewWindow");

        // The method is called directly, as the Good answer's refusal path is what matters here.
        // The window must still close, and the diagnostics must name the setting, so a bad id
        // never leaves the player stuck in the request.
        f.Window<ReviewWindow>("ReviewWindow").PUB_Reveiw();

        Assert.Empty(f.Game.Platform.OpenedUrls);
        Assert.False(f.Kit.IsOn("ReviewWindow"));
        Assert.Contains(f.Game.Diagnostics.Lines, l => l.Contains("StoreAppId", StringComparison.Ordinal));
    }

    /// <summary>
    /// Counts occurrences by the length lost when they are removed: two "&lt;color=blue&gt;" tags
    /// of 12 characters shorten the text by 24, and 24 / 12 gives 2. The part must not be empty,
    /// since Replace throws on an empty search string.
    /// </summary>
    private static int CountOf(string text, string part) => (text.Length - text.Replace(part, "", StringComparison.Ordinal).Length) / part.Length;
}
