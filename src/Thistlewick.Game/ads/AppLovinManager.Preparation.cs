/*
 * Creates, loads and detaches the two advertisements. PrepareWhatTheSdkAskedFor consumes three
 * flags: ready makes the kinds that are switched on, a closed interstitial is replaced by a new
 * object, and a closed video is reloaded in place. Both kinds report back through the handlers
 * subscribed here, which raise these flags and the ones OnPhysicsStep reads next.
 */
namespace Thistlewick.Game.Ads;

/// <summary>
/// Making and loading the two advertisements. The SDK reports "ready" and "closed" on its own
/// thread, so those only raise a request; the work is done here at the start of the next
/// physics step, on the main thread, before the flags are read.
/// </summary>
public sealed partial class AppLovinManager
{
    /// <summary>
    /// Volatile because the SDK's thread may write these while the main thread reads and clears
    /// them.
    /// </summary>
    private volatile bool _sdkReady;
    private volatile bool _interstitialWanted;
    private volatile bool _rewardedReloadWanted;

    public void InitializeInterstitialAds()
    {
        if (interstitial is not null)
        {
            // Handlers come off before Destroy, so the discarded advertisement can no longer set
            // this manager's flags.
            RemoveInterstitialHandlers(interstitial);
            interstitial.Destroy();
        }

        interstitial = m_Sdk!.CreateInterstitial(m_InterstitialAdUnitId);
        interstitial.OnAdLoaded += HandleOnAdLoaded;
        interstitial.OnAdFailedToLoad += HandleOnAdFailedToLoad;
        interstitial.OnAdOpening += HandleOnAdOpened;
        interstitial.OnAdClosed += HandleOnAdClosed;
        interstitial.LoadAd(AdRequest.CreateDefault());
    }

    public void InitializeRewardedAds()
    {
        rewardBasedVideo = m_Sdk!.CreateRewarded(m_RewardedAdUnitId);
        // Kept in the field because a later reload passes this same request again.
        adRequest = AdRequest.CreateDefault();
        if (!rewardBasedEventHandlersSet)
        {
            rewardBasedVideo.OnAdLoaded += HandleRewardBasedVideoLoaded;
            rewardBasedVideo.OnAdFailedToLoad += HandleRewardBasedVideoFailedToLoad;
            rewardBasedVideo.OnAdOpening += HandleRewardBasedVideoOpened;
            rewardBasedVideo.OnAdFailedToShow += HandleRewardedAdFailedToShow;
            rewardBasedVideo.OnUserEarnedReward += HandleUserEarnedReward;
            rewardBasedVideo.OnAdClosed += HandleRewardBasedVideoClosed;
            rewardBasedEventHandlersSet = true;
        }

        rewardBasedVideo.LoadAd(adRequest);
    }

    private void PrepareWhatTheSdkAskedFor()
    {
        // OnCreate skips starting the SDK under these same conditions. Past this point m_Sdk is
        // not null, which the two Initialize methods rely on.
        if (m_Sdk is null || TEST_MODE)
        {
            return;
        }

        if (_sdkReady)
        {
            // Cleared before the work, so a report arriving while the advertisements are being
            // made stays raised for the next step; the two flags below follow the same order.
            _sdkReady = false;
            if (INTERSTITIAL)
            {
                InitializeInterstitialAds();
            }

            if (REWARD)
            {
                InitializeRewardedAds();
            }
        }

        if (_interstitialWanted)
        {
            _interstitialWanted = false;
            InitializeInterstitialAds();
        }

        if (_rewardedReloadWanted)
        {
            _rewardedReloadWanted = false;
            // A video that is already loaded is left as it is, and the request is still used up.
            if (rewardBasedVideo is { } video && !video.IsLoaded())
            {
                video.LoadAd(adRequest ?? AdRequest.CreateDefault());
            }
        }
    }

    /// <summary>
    /// Must mirror the subscriptions in InitializeInterstitialAds. Null is accepted because
    /// OnDestroy may run before any interstitial was made.
    /// </summary>
    private void RemoveInterstitialHandlers(IInterstitialAd? ad)
    {
        if (ad is null)
        {
            return;
        }

        ad.OnAdLoaded -= HandleOnAdLoaded;
        ad.OnAdFailedToLoad -= HandleOnAdFailedToLoad;
        ad.OnAdOpening -= HandleOnAdOpened;
        ad.OnAdClosed -= HandleOnAdClosed;
    }

    /// <summary>
    /// IRewardedAd has no Destroy, so when the scene ends this unsubscribing is what stops the
    /// video from calling into the manager.
    /// </summary>
    private void RemoveRewardedHandlers(IRewardedAd? ad)
    {
        if (ad is null)
        {
            return;
        }

        ad.OnAdLoaded -= HandleRewardBasedVideoLoaded;
        ad.OnAdFailedToLoad -= HandleRewardBasedVideoFailedToLoad;
        ad.OnAdOpening -= HandleRewardBasedVideoOpened;
        ad.OnAdFailedToShow -= HandleRewardedAdFailedToShow;
        ad.OnUserEarnedReward -= HandleUserEarnedReward;
        ad.OnAdClosed -= HandleRewardBasedVideoClosed;
    }
}
