/*
 * Plays the title scene with the local provider and checks that its card appears on start and
 * gives way to Main, by itself or by a key. The constructor brings the title to rest, then each
 * test presses or clicks, steps one frame and reads the scene.
 */
using Thistlewick.Desktop.Ads;
using Thistlewick.Game.Ads;
using Thistlewick.Game.Scenes;
using Thistlewick.Runtime.Input;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Toggles;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Game.Ads;

/// <summary>The title with the desktop's local provider, its events raised at once on the caller's thread.</summary>
public sealed class AdCardTests
{
    private readonly TestGame _game;

    public AdCardTests()
    {
        var settings = new Dictionary<string, string> { ["InterstitialAdUnitId"] = "local-interstitial", ["RewardedAdUnitId"] = "local-rewarded" };
        _game = new TestGame(scenes: ThistlewickGame.CreateScenes(new LocalAdvertisingSdk(work => work())), settings: settings);
        // Written before the title loads, so the prologue counts as seen and the start leads to
        // Main.
        _game.Store.SetInt("First", 1);
        _game.Load("Title");
        _game.Run(2.5);
    }

    private AdCard Card => _game.Scene.Find("AdCard")!.Require<AdCard>();

    [Fact]
    public void The_start_interstitial_shows_the_card_and_the_title_reaches_main_within_four_seconds()
    {
        _game.Scene.Input.Press(GameAction.Action);
        _game.Step();
        Assert.True(Card.IsShowing);
        Assert.Equal(AdTexts.CardTitle[1], _game.Scene.Find("AdCardTitle")!.Require<Text>().Content);
        Assert.Equal("2 sec left", Card.Countdown!.Content);

        // No key is pressed, so the card must run out by itself: its 2 seconds and the title's
        // one-second departure fit within 4.
        _game.RunUntil(() => _game.Scene.Name == "Main", 4);
    }

    [Theory]
    [InlineData(GameAction.Confirm)]
    [InlineData(GameAction.Back)]
    public void A_key_closes_the_card_at_once_and_the_title_does_not_see_it(GameAction key)
    {
        _game.Scene.Find("GameStartButton")!.Require<Button>().Click();
        _game.Step();

        _game.Scene.Input.Press(key);
        _game.Step();

        Assert.False(Card.IsShowing);
        // A key press that leaked through to the title could show here as an opened config window.
        Assert.False(ToggleKit.For(_game.Scene).IsOn("TitleConfigWindow"));
        _game.Run(1.1);
        Assert.Equal("Main", _game.Scene.Name);
    }
}
