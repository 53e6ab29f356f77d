/*
 * Plays the desktop's local advertisements through load, show, time passing and close, and
 * compares the events they raise with an expected order. Listen turns an ad's events into words in
 * _events, and the tests move time by hand with Advance, so no real waiting is needed. An ad must
 * be loaded before Show, and loaded again before it is shown a second time.
 */
using Thistlewick.Desktop.Ads;
using Thistlewick.Game.Ads;

namespace Thistlewick.Tests.Desktop.Ads;

public sealed class LocalAdvertisingSdkTests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the list starts empty every time.
    /// </summary>
    private readonly List<string> _events = [];
    /// <summary>
    /// The delegate runs the SDK's work on the spot, so events are already in the list when LoadAd,
    /// Show, Advance or Close returns.
    /// </summary>
    private readonly LocalAdvertisingSdk _sdk = new(work => work());

    [Theory]
    [InlineData(LocalAdvertisingSdk.RewardedSeconds, "opening,reward,closed")]
    [InlineData(1f, "opening,closed")]
    public void A_video_grants_its_reward_only_when_it_runs_to_its_end(float watched, string expected)
    {
        IRewardedAd video = Listen(_sdk.CreateRewarded("unit"));
        video.LoadAd(AdRequest.CreateDefault());
        video.Show();

        _sdk.Advance(watched);
        // Both cases call Close, yet closed may appear only once; stopping after 1 second leaves
        // out just the reward.
        _sdk.Close();

        Assert.Equal("loaded," + expected, string.Join(',', _events));
        Assert.Null(_sdk.Showing);
        // Showing uses the loaded video up.
        Assert.False(video.IsLoaded());
    }

    [Fact]
    public void An_interstitial_may_be_closed_at_once_and_closes_itself_when_its_time_is_up()
    {
        IInterstitialAd first = Listen(_sdk.CreateInterstitial("unit"));
        first.LoadAd(AdRequest.CreateDefault());
        first.Show();
        // No time has passed yet, so the state still holds the full InterstitialSeconds.
        Assert.Equal(new AdScreenState(false, LocalAdvertisingSdk.InterstitialSeconds, true), _sdk.Showing);
        _sdk.Close();

        first.LoadAd(AdRequest.CreateDefault());
        first.Show();
        // Stops 0.1 s short to show that the ad stays up until its time is over; the next Advance
        // supplies the rest, with no call to Close.
        _sdk.Advance(LocalAdvertisingSdk.InterstitialSeconds - 0.1f);
        Assert.NotNull(_sdk.Showing);
        _sdk.Advance(0.1f);

        Assert.Null(_sdk.Showing);
        Assert.Equal("loaded,opening,closed,loaded,opening,closed", string.Join(',', _events));
    }

    [Theory]
    [InlineData("", "failed")]
    [InlineData("unit", "loaded")]
    public void An_ad_unit_without_an_id_never_loads(string id, string expected)
    {
        IInterstitialAd ad = Listen(_sdk.CreateInterstitial(id));

        ad.LoadAd(AdRequest.CreateDefault());
        ad.Show();

        // Only the first event is compared, since Show adds opening after loaded in the good case.
        Assert.Equal(expected, _events[0]);
        Assert.Equal(expected == "loaded", _sdk.Showing is not null);
    }

    [Fact]
    public void Showing_a_video_that_is_not_loaded_reports_failed_to_show()
    {
        IRewardedAd video = Listen(_sdk.CreateRewarded("unit"));

        video.Show();

        Assert.Equal(["failed to show"], _events);
        Assert.Null(_sdk.Showing);
    }

    [Fact]
    public void A_destroyed_interstitial_reports_nothing_more()
    {
        IInterstitialAd ad = Listen(_sdk.CreateInterstitial("unit"));
        // Destroyed before loading, so neither loaded nor failed may be reported.
        ad.Destroy();

        ad.LoadAd(AdRequest.CreateDefault());

        Assert.Empty(_events);
        Assert.False(ad.IsLoaded());
    }

    [Fact]
    public void By_default_events_arrive_on_another_thread()
    {
        var sdk = new LocalAdvertisingSdk();
        int caller = Environment.CurrentManagedThreadId;
        using var reported = new ManualResetEventSlim();
        // Starts as the caller's own id, so an event raised on the calling thread fails the
        // comparison below.
        int reporter = caller;
        IInterstitialAd ad = sdk.CreateInterstitial("unit");
        ad.OnAdLoaded += (_, _) => { reporter = Environment.CurrentManagedThreadId; reported.Set(); };

        ad.LoadAd(AdRequest.CreateDefault());

        Assert.True(reported.Wait(TimeSpan.FromMinutes(5)), "the ad never reported its load (only a hang guard: a busy machine may take any time short of it)");
        Assert.NotEqual(caller, reporter);
        Assert.True(ad.IsLoaded());
    }

    /// <summary>
    /// Call it before LoadAd: with work run on the spot, loaded is raised inside that call and a
    /// later listener would miss it.
    /// </summary>
    private IInterstitialAd Listen(IInterstitialAd ad)
    {
        ad.OnAdLoaded += (_, _) => _events.Add("loaded");
        ad.OnAdFailedToLoad += (_, _) => _events.Add("failed");
        ad.OnAdOpening += (_, _) => _events.Add("opening");
        ad.OnAdClosed += (_, _) => _events.Add("closed");
        return ad;
    }

    /// <summary>
    /// A failed load adds no word here; it would show only as a missing loaded.
    /// </summary>
    private IRewardedAd Listen(IRewardedAd ad)
    {
        ad.OnAdLoaded += (_, _) => _events.Add("loaded");
        ad.OnAdOpening += (_, _) => _events.Add("opening");
        ad.OnAdFailedToShow += (_, _) => _events.Add("failed to show");
        ad.OnUserEarnedReward += (_, _) => _events.Add("reward");
        ad.OnAdClosed += (_, _) => _events.Add("closed");
        return ad;
    }
}
