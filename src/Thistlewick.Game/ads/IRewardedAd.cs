namespace Thistlewick.Game.Ads;

/// <summary>A video that grants a reward when watched to its end, for one ad unit.</summary>
public interface IRewardedAd
{
    event EventHandler? OnAdLoaded;
    event EventHandler<AdErrorEventArgs>? OnAdFailedToLoad;
    event EventHandler? OnAdOpening;
    event EventHandler<AdErrorEventArgs>? OnAdFailedToShow;
    event EventHandler<AdRewardEventArgs>? OnUserEarnedReward;
    event EventHandler? OnAdClosed;

    /// <summary>Loads a video; may be called again with the same request after one has closed.</summary>
    void LoadAd(AdRequest request);

    bool IsLoaded();

    /// <summary>Shows the loaded video; reports failed-to-show when none is loaded.</summary>
    void Show();
}
