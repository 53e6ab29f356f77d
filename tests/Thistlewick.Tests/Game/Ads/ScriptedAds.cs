/*
 * Lets a test decide when an advertisement loads, pays or closes. The game's side calls LoadAd,
 * IsLoaded and Show, which record the call or read and clear the Loaded flag, and Show also raises
 * OnAdOpening. The test's side calls the Report methods, which raise their event at once on the
 * calling thread, and then reads the counters, the requests and HasHandlers.
 */
using Thistlewick.Game.Ads;

namespace Thistlewick.Tests.Game.Ads;

/// <summary>An interstitial whose load and closing the test reports.</summary>
internal sealed class ScriptedInterstitial(string adUnitId) : IInterstitialAd
{
    public event EventHandler? OnAdLoaded;
    public event EventHandler<AdErrorEventArgs>? OnAdFailedToLoad;
    public event EventHandler? OnAdOpening;
    public event EventHandler? OnAdClosed;

    public string AdUnitId { get; } = adUnitId;
    public int Loads { get; private set; }
    public int Shows { get; private set; }
    public bool Destroyed { get; private set; }
    /// <summary>
    /// The public setter allows an advertisement to be made ready without raising OnAdLoaded.
    /// </summary>
    public bool Loaded { get; set; }
    /// <summary>
    /// An event is null once its last handler is gone, so this stays true while even one of the
    /// four still has a subscriber.
    /// </summary>
    public bool HasHandlers => OnAdLoaded is not null || OnAdFailedToLoad is not null || OnAdOpening is not null || OnAdClosed is not null;

    /// <summary>
    /// Loaded is left alone, so asking for a load never makes the advertisement ready by itself.
    /// </summary>
    public void LoadAd(AdRequest request) => Loads++;

    public bool IsLoaded() => Loaded;

    /// <summary>
    /// Loaded is not checked, so a call made too early is counted as well and a test can insist on
    /// 0. Clearing it makes each load good for one showing.
    /// </summary>
    public void Show()
    {
        Shows++;
        Loaded = false;
        OnAdOpening?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>
    /// The handlers stay attached, so HasHandlers turns false only when the subscriber removes them
    /// itself.
    /// </summary>
    public void Destroy() => Destroyed = true;

    public void ReportLoaded()
    {
        Loaded = true;
        OnAdLoaded?.Invoke(this, EventArgs.Empty);
    }

    public void ReportFailedToLoad() => OnAdFailedToLoad?.Invoke(this, new AdErrorEventArgs("no fill"));

    public void ReportClosed() => OnAdClosed?.Invoke(this, EventArgs.Empty);
}

/// <summary>A rewarded video whose load, reward and closing the test reports.</summary>
internal sealed class ScriptedRewarded(string adUnitId) : IRewardedAd
{
    public event EventHandler? OnAdLoaded;
    public event EventHandler<AdErrorEventArgs>? OnAdFailedToLoad;
    public event EventHandler? OnAdOpening;
    public event EventHandler<AdErrorEventArgs>? OnAdFailedToShow;
    public event EventHandler<AdRewardEventArgs>? OnUserEarnedReward;
    public event EventHandler? OnAdClosed;

    public string AdUnitId { get; } = adUnitId;
    /// <summary>
    /// Keeps the request objects instead of a count, so a test can check by reference that a reload
    /// uses the same one.
    /// </summary>
    public List<AdRequest> Requests { get; } = [];
    public int Shows { get; private set; }
    public bool Loaded { get; set; }
    public bool HasHandlers => OnAdLoaded is not null || OnAdFailedToLoad is not null || OnAdOpening is not null
        || OnAdFailedToShow is not null || OnUserEarnedReward is not null || OnAdClosed is not null;

    public void LoadAd(AdRequest request) => Requests.Add(request);

    public bool IsLoaded() => Loaded;

    public void Show()
    {
        Shows++;
        Loaded = false;
        OnAdOpening?.Invoke(this, EventArgs.Empty);
    }

    public void ReportLoaded()
    {
        Loaded = true;
        OnAdLoaded?.Invoke(this, EventArgs.Empty);
    }

    public void ReportFailedToShow() => OnAdFailedToShow?.Invoke(this, new AdErrorEventArgs("not ready"));

    /// <summary>
    /// Raises the reward alone; the closing is a separate report, so the test chooses their order.
    /// </summary>
    public void ReportReward() => OnUserEarnedReward?.Invoke(this, new AdRewardEventArgs("rest", 1));

    public void ReportClosed() => OnAdClosed?.Invoke(this, EventArgs.Empty);
}
