/*
 * Checks requests made while no advertisement is loaded, either because the load is still pending
 * or because it failed. The fixture is built with loaded: false, so a press ends in a message,
 * which is compared per language, and the show count stays at 0. Messages are also followed until
 * they remove themselves.
 */
namespace Thistlewick.Tests.Game.Ads;

public sealed class LoadFailMessageTests
{
    [Theory]
    [InlineData(0, "広告の準備中です。\n時間を置いてからもう一度タップして下さい。")]
    [InlineData(1, "The ad is being prepared.\nGive it some time and then tap again.")]
    [InlineData(2, "我们正在准备一份广告。\n请给它一些时间并再次敲击。")]
    [InlineData(3, "광고 준비 중입니다.\n시간을두고 다시 눌러주십시오.")]
    public void A_start_before_the_interstitial_loaded_shows_the_message_in_the_language_and_nothing_else(int language, string expected)
    {
        var f = new AdSceneFixture("Title", loaded: false, prepare: g => g.Store.SetInt("LANG", language));

        f.Button("GameStartButton").Click();
        f.Run(0.5);

        Assert.Equal(expected, Assert.Single(f.Messages));
        Assert.Equal(0, f.Sdk!.Interstitial.Shows);
        Assert.False(f.TitleDeparting);
    }

    [Fact]
    public void Each_tap_shows_a_message_and_each_message_removes_itself()
    {
        var f = new AdSceneFixture("Title", loaded: false);

        f.Button("GameStartButton").Click();
        f.Button("GameStartButton").Click();
        // Both taps come before any time is run, so the two messages exist side by side; the
        // second neither replaces the first nor is swallowed.
        Assert.Equal(2, f.Messages.Count);

        f.Run(2.1);
        Assert.Empty(f.Messages);
        Assert.Equal("Title", f.Scene.Name);
    }

    [Fact]
    public void A_video_request_before_it_loaded_shows_the_message_and_gives_no_rest()
    {
        var f = new AdSceneFixture("Main", loaded: false);

        f.Ads.BTN_HealMode();
        f.Run(0.5);

        Assert.Single(f.Messages);
        Assert.Equal(0, f.Sdk!.Video.Shows);
    }

    [Fact]
    public void A_failed_load_is_not_retried()
    {
        var f = new AdSceneFixture("Title", loaded: false);

        f.Sdk!.Interstitial.ReportFailedToLoad();
        f.Run(1);

        // One interstitial with one load rules out both forms of a retry: a new object and a
        // second LoadAd on the same one.
        Assert.Single(f.Sdk.Interstitials);
        Assert.Equal(1, f.Sdk.Interstitial.Loads);
    }
}
