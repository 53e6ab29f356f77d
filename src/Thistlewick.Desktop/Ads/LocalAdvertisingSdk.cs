using Thistlewick.Game.Ads;

namespace Thistlewick.Desktop.Ads;

/// <summary>
/// The desktop's advertising provider: no network and no real advertisements, but the same
/// flow as a mobile SDK. Loads finish at once, a shown advertisement is a full-screen card the
/// game draws (<see cref="IInGameAdScreen"/>), and every event is raised on a worker thread,
/// as a real SDK may do, so the game's handlers meet the same threading they would on a phone.
/// An interstitial may be closed at once and closes itself when its time is up; a rewarded
/// video grants its reward only when it runs to its end.
/// </summary>
public sealed class LocalAdvertisingSdk : IAdvertisingSdk, IInGameAdScreen
{
    public const float InterstitialSeconds = 2f;
    public const float RewardedSeconds = 5f;

    private readonly Action<Action> _raise;
    private LocalAd? _showing;
    private float _shownFor;

    /// <param name="raise">Runs an event's handlers; by default on a thread-pool thread.</param>
    public LocalAdvertisingSdk(Action<Action>? raise = null)
    {
        _raise = raise ?? (work => ThreadPool.QueueUserWorkItem(_ => work()));
    }

    public AdScreenState? Showing => _showing is { } ad
        ? new AdScreenState(ad.IsRewarded, Math.Max(0f, ad.Seconds - _shownFor), Closable: true)
        : null;

    public void Initialize(Action onReady) => _raise(onReady);

    public IInterstitialAd CreateInterstitial(string adUnitId) => new LocalInterstitialAd(this, adUnitId, InterstitialSeconds);

    public IRewardedAd CreateRewarded(string adUnitId) => new LocalRewardedAd(this, adUnitId, RewardedSeconds);

    public void Advance(float seconds)
    {
        if (_showing is null)
        {
            return;
        }

        _shownFor += Math.Max(0f, seconds);
        if (_shownFor >= _showing.Seconds)
        {
            Finish(watchedToEnd: true);
        }
    }

    public void Close()
    {
        if (_showing is not null)
        {
            Finish(watchedToEnd: _shownFor >= _showing.Seconds);
        }
    }

    internal void Raise(Action work) => _raise(work);

    /// <summary>Puts an advertisement on the card; false while another one is still showing.</summary>
    internal bool BeginShowing(LocalAd ad)
    {
        if (_showing is not null)
        {
            return false;
        }

        (_showing, _shownFor) = (ad, 0f);
        return true;
    }

    private void Finish(bool watchedToEnd)
    {
        LocalAd ad = _showing!;
        _showing = null;
        ad.Finished(watchedToEnd);
    }
}
