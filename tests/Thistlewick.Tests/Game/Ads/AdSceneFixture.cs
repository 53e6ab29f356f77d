using Thistlewick.Game.Ads;
using Thistlewick.Game.Crafting.Tent;
using Thistlewick.Game.Hero;
using Thistlewick.Game.Scenes;
using Thistlewick.Game.Screens.GameOver;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Toggles;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Game.Ads;

/// <summary>
/// The game's own scenes on the test host with a scripted SDK (or none, for the test mode),
/// the prologue already seen; the SDK has reported ready and both advertisements have loaded
/// unless the test says otherwise.
/// </summary>
internal sealed class AdSceneFixture
{
    public const string InterstitialId = "unit-interstitial";
    public const string RewardedId = "unit-rewarded";

    public AdSceneFixture(string scene, bool withSdk = true, bool loaded = true, Action<TestGame>? prepare = null, bool ready = true)
    {
        Sdk = withSdk ? new ScriptedAdvertisingSdk() : null;
        var probe = new TestGame();
        probe.Store.SetInt("First", 1);
        prepare?.Invoke(probe);
        var services = new GameServices
        {
            Store = probe.Store, Clock = probe.Clock, Random = probe.Services.Random, Audio = probe.Audio,
            Platform = probe.Platform, Diagnostics = probe.Diagnostics,
            Settings = new Dictionary<string, string> { ["InterstitialAdUnitId"] = InterstitialId, ["RewardedAdUnitId"] = RewardedId },
        };
        Game = probe;
        Host = new GameHost(services, ThistlewickGame.CreateScenes(Sdk));
        Host.LoadNow(scene);
        Step();
        if (Sdk is not null && ready)
        {
            Sdk.ReportReady();
            Step();
            if (loaded)
            {
                Sdk.Interstitial.ReportLoaded();
                Sdk.Video.ReportLoaded();
            }
        }

        Run(2);
    }

    public ScriptedAdvertisingSdk? Sdk { get; }
    public TestGame Game { get; }
    public GameHost Host { get; }
    public Scene Scene => Host.CurrentScene!;
    public AppLovinManager Ads => Scene.Find("AppLovinManager")!.Require<AppLovinManager>();
    public MainPlayerController Hero => Scene.FindWithTag("Player")!.Require<MainPlayerController>();
    public TentWindow Tent => Scene.Find(TentWindow.ToggleName)!.Require<TentWindow>();
    public SceneObject MessageAnchor => Scene.Find("AdViewTra")!;

    public Button Button(string name) => Scene.Find(name)!.Require<Button>();

    /// <summary>The texts of the "being prepared" messages on screen now.</summary>
    public IReadOnlyList<string> Messages => MessageAnchor.Children.Select(m => m.Child(0).Require<Text>().Content).ToList();

    /// <summary>True once the title has started its one-second departure (its loading image is up).</summary>
    public bool TitleDeparting => Scene.Find("LoadTra") is { } anchor && anchor.Children.Any(c => c.Get<Thistlewick.Game.Effects.FadeInOnly>() is not null);

    public void Step(int steps = 1)
    {
        for (int i = 0; i < steps; i++)
        {
            Host.StepFrame();
        }
    }

    public void Run(double seconds) => Step((int)Math.Round(seconds / Scene.FixedStep));

    public ToggleKit Kit => ToggleKit.For(Scene);

    public void Die()
    {
        Hero.PUB_Damege(Hero.m_HPcnt);
        for (int i = 0; i < 150 && !Kit.IsOn(GameOverWindow.ToggleName); i++)
        {
            Step();
        }

        Assert.True(Kit.IsOn(GameOverWindow.ToggleName));
    }
}
