namespace Thistlewick.Game.Ads;

/// <summary>
/// The SDK's events. They may arrive on the SDK's thread: each sets a flag and nothing more.
/// A failed load is neither reported nor retried; the next load follows the next closing.
/// </summary>
public sealed partial class AppLovinManager
{
    public void HandleOnAdLoaded(object? sender, EventArgs args) { }

    public void HandleOnAdFailedToLoad(object? sender, AdErrorEventArgs args) { }

    public void HandleOnAdOpened(object? sender, EventArgs args) { }

    public void HandleOnAdClosed(object? sender, EventArgs args)
    {
        isInsteBounusEndOk = true;
        _interstitialWanted = true;
    }

    public void HandleOnAdLeavingApplication(object? sender, EventArgs args) { }

    public void HandleRewardBasedVideoLoaded(object? sender, EventArgs args) { }

    public void HandleRewardBasedVideoFailedToLoad(object? sender, AdErrorEventArgs args) { }

    public void HandleRewardBasedVideoOpened(object? sender, EventArgs args) { }

    public void HandleRewardedAdFailedToShow(object? sender, AdErrorEventArgs args) { }

    public void HandleUserEarnedReward(object? sender, AdRewardEventArgs args) => isMovieBounusOk = true;

    public void HandleRewardBasedVideoClosed(object? sender, EventArgs args)
    {
        _rewardedReloadWanted = true;
        isMovieBounusEndOk = true;
    }
}
