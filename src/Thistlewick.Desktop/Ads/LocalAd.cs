namespace Thistlewick.Desktop.Ads;

/// <summary>
/// What the two local advertisement kinds share: a loaded flag set from the worker thread that
/// reports the load, and read on the game's thread; and a destroyed flag that silences it.
/// </summary>
public abstract class LocalAd(LocalAdvertisingSdk sdk, string adUnitId, float seconds)
{
    private volatile bool _loaded;
    private volatile bool _destroyed;

    public string AdUnitId { get; } = adUnitId;
    public float Seconds { get; } = seconds;
    public abstract bool IsRewarded { get; }

    protected LocalAdvertisingSdk Sdk { get; } = sdk;
    protected bool IsDestroyed => _destroyed;

    public bool IsLoaded() => _loaded && !_destroyed;

    /// <summary>Called by the SDK when the card goes away, watched to its end or closed early.</summary>
    internal abstract void Finished(bool watchedToEnd);

    /// <summary>Loads at once on the worker thread; like a real SDK, an ad unit without an id never loads.</summary>
    protected void BeginLoad(Action reportLoaded, Action<string> reportFailed) => Sdk.Raise(() =>
    {
        if (_destroyed)
        {
            return;
        }

        if (string.IsNullOrWhiteSpace(AdUnitId))
        {
            reportFailed("The ad unit id is empty.");
            return;
        }

        _loaded = true;
        reportLoaded();
    });

    /// <summary>Takes the loaded advertisement onto the card; false when none is loaded or the card is busy.</summary>
    protected bool TryShow()
    {
        if (!IsLoaded() || !Sdk.BeginShowing(this))
        {
            return false;
        }

        _loaded = false;
        return true;
    }

    protected void MarkDestroyed() => _destroyed = true;

    protected void Report(Action raise) => Sdk.Raise(() =>
    {
        if (!_destroyed)
        {
            raise();
        }
    });
}
