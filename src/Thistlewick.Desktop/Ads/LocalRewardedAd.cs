/*
 * Adds a reward and a failed-show event to the load, show and close flow inherited from LocalAd.
 * Show reports either the opening or a failure, and LocalAdvertisingSdk later calls Finished,
 * which says whether the reward is due.
 */
using Thistlewick.Game.Ads;

namespace Thistlewick.Desktop.Ads;

/// <summary>A local rewarded video: the card with a countdown; the reward comes only at its end, before the closing.</summary>
public sealed class LocalRewardedAd(LocalAdvertisingSdk sdk, string adUnitId, float seconds)
    : LocalAd(sdk, adUnitId, seconds), IRewardedAd
{
    public const string RewardType = "rest";

    public event EventHandler? OnAdLoaded;
    public event EventHandler<AdErrorEventArgs>? OnAdFailedToLoad;
    public event EventHandler? OnAdOpening;
    public event EventHandler<AdErrorEventArgs>? OnAdFailedToShow;
    public event EventHandler<AdRewardEventArgs>? OnUserEarnedReward;
    public event EventHandler? OnAdClosed;

    public override bool IsRewarded => true;

    public void LoadAd(AdRequest request) => BeginLoad(
        () => OnAdLoaded?.Invoke(this, EventArgs.Empty),
        reason => OnAdFailedToLoad?.Invoke(this, new AdErrorEventArgs(reason)));

    public void Show()
    {
        if (TryShow())
        {
            Report(() => OnAdOpening?.Invoke(this, EventArgs.Empty));
        }
        else
        {
            Report(() => OnAdFailedToShow?.Invoke(this, new AdErrorEventArgs("No video is loaded.")));
        }
    }

    /// <summary>
    /// Reward and closing share one report, so they run in order on one thread; two reports could
    /// overlap. Closed after 3 of 5 seconds, watchedToEnd is false and only OnAdClosed is raised.
    /// </summary>
    internal override void Finished(bool watchedToEnd) => Report(() =>
    {
        if (watchedToEnd)
        {
            OnUserEarnedReward?.Invoke(this, new AdRewardEventArgs(RewardType, 1));
        }

        OnAdClosed?.Invoke(this, EventArgs.Empty);
    });
}
