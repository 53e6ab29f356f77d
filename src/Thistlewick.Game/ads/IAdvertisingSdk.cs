namespace Thistlewick.Game.Ads;

/// <summary>
/// The advertising SDK as the ad manager uses it: started once, then one interstitial and one
/// rewarded video per ad unit. Its events may be raised on a thread of the SDK's own, so a
/// handler must do no more than set a flag.
/// </summary>
public interface IAdvertisingSdk
{
    /// <summary>Starts the SDK (a second call only reports ready again); <paramref name="onReady"/> runs once it is.</summary>
    void Initialize(Action onReady);

    IInterstitialAd CreateInterstitial(string adUnitId);

    IRewardedAd CreateRewarded(string adUnitId);
}
