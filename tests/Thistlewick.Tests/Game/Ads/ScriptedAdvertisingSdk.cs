using Thistlewick.Game.Ads;

namespace Thistlewick.Tests.Game.Ads;

/// <summary>
/// A headless advertising SDK the test drives by hand: it reports ready, loads, rewards and
/// closings only when told to, and can raise any of them from a thread of its own, as a phone
/// SDK may.
/// </summary>
internal sealed class ScriptedAdvertisingSdk : IAdvertisingSdk
{
    private Action? _onReady;

    public int Initializations { get; private set; }
    public List<ScriptedInterstitial> Interstitials { get; } = [];
    public List<ScriptedRewarded> Videos { get; } = [];
    public ScriptedInterstitial Interstitial => Interstitials[^1];
    public ScriptedRewarded Video => Videos[^1];

    public void Initialize(Action onReady)
    {
        Initializations++;
        _onReady = onReady;
    }

    public IInterstitialAd CreateInterstitial(string adUnitId)
    {
        var ad = new ScriptedInterstitial(adUnitId);
        Interstitials.Add(ad);
        return ad;
    }

    public IRewardedAd CreateRewarded(string adUnitId)
    {
        var ad = new ScriptedRewarded(adUnitId);
        Videos.Add(ad);
        return ad;
    }

    public void ReportReady() => _onReady?.Invoke();

    /// <summary>Runs the work on another thread and waits for it, so the effect is there when the call returns.</summary>
    public static void OnOtherThread(Action work)
    {
        var thread = new Thread(() => work());
        thread.Start();
        thread.Join();
    }
}
