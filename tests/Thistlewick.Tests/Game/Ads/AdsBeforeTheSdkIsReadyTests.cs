/*
 * Checks how the title's start, the retry and the paid rest answer when no advertisement can be
 * shown. Before the SDK is ready each press yields one message and changes nothing else; with an
 * advertisement switched off the same request goes straight through. Each test builds its own
 * scene fixture, whose ready argument decides which of the two states it starts in.
 */
using Thistlewick.Game.Crafting.Tent;

namespace Thistlewick.Tests.Game.Ads;

/// <summary>
/// Until the SDK reports ready there is no advertisement object yet. That is not the test mode:
/// a press must get the "being prepared" message and leave the player where they are.
/// </summary>
public sealed class AdsBeforeTheSdkIsReadyTests
{
    [Fact]
    public void The_start_before_the_sdk_is_ready_shows_the_message_and_stays_on_the_title_until_an_interstitial_is_seen()
    {
        var f = new AdSceneFixture("Title", ready: false);

        f.Button("GameStartButton").Click();
        f.Run(1);
        Assert.Single(f.Messages);
        // Three seconds have now passed since the click, longer than the one-second departure, so
        // a start that slipped through would already have left the title.
        f.Run(2);
        Assert.False(f.TitleDeparting);
        Assert.Equal("Title", f.Scene.Name);

        f.Sdk!.ReportReady();
        f.Step();
        f.Sdk.Interstitial.ReportLoaded();
        f.Button("GameStartButton").Click();
        // Exactly one show means the press made before the SDK was ready was not kept and replayed
        // once the advertisement loaded.
        Assert.Equal(1, f.Sdk.Interstitial.Shows);
        f.Sdk.Interstitial.ReportClosed();
        f.Step();
        Assert.True(f.TitleDeparting);
    }

    [Fact]
    public void The_retry_before_the_sdk_is_ready_shows_the_message_and_leaves_the_hero_on_the_game_over_window()
    {
        var f = new AdSceneFixture("Main", ready: false);
        f.Die();

        f.Button("RetryButton").Click();
        f.Run(1);

        Assert.Single(f.Messages);
        Assert.True(f.Hero.m_DeathFlag);
        Assert.True(f.Kit.IsOn(Thistlewick.Game.Screens.GameOver.GameOverWindow.ToggleName));
    }

    [Fact]
    public void A_paid_rest_before_the_sdk_is_ready_shows_the_message_and_gives_no_rest()
    {
        // Movie at 1 makes the next short rest the paid one, and Stamina at 10 makes a rest
        // visible as a jump to 100.
        var f = new AdSceneFixture("Main", ready: false, prepare: g => { g.Store.SetInt("Movie", 1); g.Store.SetInt("Stamina", 10); });
        f.Kit.TurnOn(TentWindow.ToggleName);
        f.Button("TentLitButton").Click();

        f.Button("TentMovieOk").Click();
        f.Run(1);

        Assert.Single(f.Messages);
        Assert.Equal((10f, 1), (f.Hero.Stamina, f.Game.Store.GetInt("Movie", -1)));
        Assert.True(f.Kit.IsOn(TentWindow.ToggleName));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void With_an_advertisement_switched_off_its_request_still_counts_as_sat_through(bool interstitial, bool reward)
    {
        var f = new AdSceneFixture("Main", prepare: g => { g.Store.SetInt("Movie", 1); g.Store.SetInt("Stamina", 10); });
        // Set after the fixture has reported both advertisements loaded, so the switch alone
        // decides the outcome, not a missing advertisement.
        f.Ads.INTERSTITIAL = interstitial;
        f.Ads.REWARD = reward;

        if (!interstitial)
        {
            f.Die();
            f.Button("RetryButton").Click();
            f.Step();
            // The script reported no closing, so the revival within one step comes from the
            // switched-off request itself.
            Assert.False(f.Hero.m_DeathFlag);
        }
        else
        {
            f.Kit.TurnOn(TentWindow.ToggleName);
            f.Button("TentLitButton").Click();
            f.Button("TentMovieOk").Click();
            f.Step();
            Assert.Equal(100f, f.Hero.Stamina);
        }

        Assert.Empty(f.Messages);
    }
}
