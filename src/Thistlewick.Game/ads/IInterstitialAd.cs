namespace Thistlewick.Game.Ads;

/// <summary>A full-screen advertisement between two moments of play, for one ad unit.</summary>
public interface IInterstitialAd
{
    event EventHandler? OnAdLoaded;
    event EventHandler<AdErrorEventArgs>? OnAdFailedToLoad;
    event EventHandler? OnAdOpening;
    event EventHandler? OnAdClosed;

    void LoadAd(AdRequest request);

    bool IsLoaded();

    /// <summary>Shows the loaded advertisement; does nothing when none is loaded.</summary>
    void Show();

    /// <summary>Frees the advertisement; it raises no more events.</summary>
    void Destroy();
}
