/*
 * Turns the load and show steps inherited from LocalAd into an interstitial's events. LoadAd
 * passes BeginLoad one callback for success and one for failure, Show reports the opening only if
 * TryShow succeeds, and LocalAdvertisingSdk calls Finished to report the closing.
 */
using Thistlewick.Game.Ads;

namespace Thistlewick.Desktop.Ads;

/// <summary>A local interstitial: the card for a couple of seconds, closable at once.</summary>
public sealed class LocalInterstitialAd(LocalAdvertisingSdk sdk, string adUnitId, float seconds)
    : LocalAd(sdk, adUnitId, seconds), IInterstitialAd
{
    public event EventHandler? OnAdLoaded;
    public event EventHandler<AdErrorEventArgs>? OnAdFailedToLoad;
    public event EventHandler? OnAdOpening;
    public event EventHandler? OnAdClosed;

    public override bool IsRewarded => false;

    public void LoadAd(AdRequest request) => BeginLoad(
        () => OnAdLoaded?.Invoke(this, EventArgs.Empty),
        reason => OnAdFailedToLoad?.Invoke(this, new AdErrorEventArgs(reason)));

    public void Show()
    {
        if (TryShow())
        {
            Report(() => OnAdOpening?.Invoke(this, EventArgs.Empty));
        }
    }

    public void Destroy()
    {
        // The handlers are cleared too: each report reads its event only when it runs, so one that
        // runs after this finds null and raises nothing.
        MarkDestroyed();
        (OnAdLoaded, OnAdFailedToLoad, OnAdOpening, OnAdClosed) = (null, null, null, null);
    }

    internal override void Finished(bool watchedToEnd) => Report(() => OnAdClosed?.Invoke(this, EventArgs.Empty));
}
