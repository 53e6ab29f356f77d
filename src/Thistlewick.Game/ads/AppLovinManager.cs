using Thistlewick.Game.Core;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Ads;

/// <summary>
/// The game's one contact with the advertising SDK, one per scene. It prepares an interstitial
/// and a rewarded video, shows them on request (or a short "being prepared" message), and turns
/// their endings into game actions on its next physics step: a closed interstitial starts the
/// game (title) or the retry (main); a video watched to its reward and closed gives the tent's
/// video rest. The SDK's handlers only set flags, so every effect happens on the main thread.
/// Which action each ending brings is wired by the scene builder, so advertising knows nothing of
/// the title, the hero or the tent.
/// </summary>
public sealed partial class AppLovinManager : Component
{
    public const int GAME_START_AD = 0;
    public const int GAME_OVER_AD = 1;

    public volatile bool isMovieBounusOk;
    public volatile bool isMovieBounusEndOk;
    public volatile bool isInsteBounusEndOk;

    public bool TEST_MODE = true;
    public bool INTERSTITIAL = true;
    public bool REWARD = true;

    /// <summary>The object whose action the interstitial leads to (the title manager's, or the hero); the builder wires the endings below to it.</summary>
    public SceneObject? m_ActionObj;

    /// <summary>A closed interstitial of <see cref="GAME_START_AD"/>: the title wires its game start.</summary>
    public Action? StartAdFinished;

    /// <summary>A closed interstitial of any other mode: the main scene wires the hero's retry.</summary>
    public Action? RetryAdFinished;

    /// <summary>A rewarded video watched to its reward and closed: the main scene wires the tent's video rest.</summary>
    public Action? VideoRestEarned;

    public string m_InterstitialAdUnitId = "";
    public IInterstitialAd? interstitial;

    public string m_RewardedAdUnitId = "";
    public AdRequest? adRequest;
    public IRewardedAd? rewardBasedVideo;

    public bool rewardBasedEventHandlersSet;

    public SceneObject? m_ViewTra;
    public SceneObject? m_LoadMes;

    public int m_inste_mode;

    public LocalizedText m_LoadFaile = AdTexts.LoadFaile;

    /// <summary>The SDK this scene talks to; null runs the scene as if <see cref="TEST_MODE"/> were on.</summary>
    public IAdvertisingSdk? m_Sdk;

    protected override void OnCreate()
    {
        if (TEST_MODE || m_Sdk is null)
        {
            return;
        }

        m_Sdk.Initialize(() => _sdkReady = true);
    }

    protected override void OnPhysicsStep(float dt)
    {
        PrepareWhatTheSdkAskedFor();
        if (isMovieBounusOk && isMovieBounusEndOk)
        {
            isMovieBounusOk = false;
            isMovieBounusEndOk = false;
            VideoRestEarned?.Invoke();
            return;
        }

        if (isInsteBounusEndOk)
        {
            isInsteBounusEndOk = false;
            if (m_inste_mode != GAME_START_AD)
            {
                RetryAdFinished?.Invoke();
            }
            else
            {
                StartAdFinished?.Invoke();
            }
        }
    }

    public void BTN_ShowInterstitial(int scene)
    {
        m_inste_mode = scene;
        if (NoAdvertisementIsWanted(INTERSTITIAL))
        {
            // This scene never makes an interstitial (test mode, or switched off): count it as sat through.
            isInsteBounusEndOk = true;
        }
        else if (interstitial is not null && interstitial.IsLoaded())
        {
            interstitial.Show();
        }
        else
        {
            ShowLoadFailMessage();
        }
    }

    public void BTN_HealMode()
    {
        if (NoAdvertisementIsWanted(REWARD))
        {
            isMovieBounusOk = true;
            isMovieBounusEndOk = true;
        }
        else if (rewardBasedVideo is not null && rewardBasedVideo.IsLoaded())
        {
            rewardBasedVideo.Show();
        }
        else
        {
            ShowLoadFailMessage();
        }
    }

    /// <summary>
    /// True when this scene will never make the advertisement of the given switch. An advertisement
    /// that is merely not made yet (the SDK has not reported ready) is still wanted: a press then
    /// gets the "being prepared" message, so no start, retry or paid rest comes without it.
    /// </summary>
    private bool NoAdvertisementIsWanted(bool kindSwitch) => TEST_MODE || m_Sdk is null || !kindSwitch;

    protected override void OnDestroy()
    {
        RemoveInterstitialHandlers(interstitial);
        RemoveRewardedHandlers(rewardBasedVideo);
        interstitial?.Destroy();
    }

    private void ShowLoadFailMessage()
    {
        if (m_LoadMes is null || m_ViewTra is null)
        {
            return;
        }

        SceneObject message = Scene.Instantiate(m_LoadMes, m_ViewTra.Position, m_ViewTra);
        int language = LanguageIndex.Read(Store);
        if (message.Children.Count > 0 && message.Child(0).Get<Runtime.UI.Text>() is { } text)
        {
            text.Content = m_LoadFaile[language];
            text.Language = language;
        }
    }
}
