/*
 * Follows an interstitial from a button press through its showing to its closing, on the title and
 * on the game over window. The press shows the advertisement, the test reports the closing through
 * the scripted SDK, and the next step carries out what was asked: leaving the title or reviving
 * the hero. Other tests cover the test mode, the replacement made after a closing and the clean-up
 * on a scene change. Interstitial gives the newest advertisement, so a test that needs an earlier
 * one indexes the list or keeps a reference.
 */
using Thistlewick.Game.Ads;

namespace Thistlewick.Tests.Game.Ads;

public sealed class InterstitialFlowTests
{
    [Fact]
    public void The_start_button_shows_the_interstitial_and_its_closing_starts_the_game()
    {
        var f = new AdSceneFixture("Title");

        f.Button("GameStartButton").Click();
        f.Run(0.5);

        Assert.Equal(1, f.Sdk!.Interstitial.Shows);
        Assert.False(f.TitleDeparting);
        f.Sdk.Interstitial.ReportClosed();
        f.Step();
        Assert.True(f.TitleDeparting);
        f.Run(1);
        Assert.Equal("Main", f.Scene.Name);
    }

    [Fact]
    public void The_retry_button_shows_the_interstitial_and_its_closing_retries()
    {
        var f = new AdSceneFixture("Main");
        f.Die();

        f.Button("RetryButton").Click();
        f.Run(0.5);
        Assert.True(f.Hero.m_DeathFlag);
        Assert.Equal(AppLovinManager.GAME_OVER_AD, f.Ads.m_inste_mode);

        f.Sdk!.Interstitials[0].ReportClosed();
        f.Step();
        Assert.False(f.Hero.m_DeathFlag);
    }

    [Fact]
    public void Two_deaths_in_one_visit_each_show_an_interstitial_once_the_next_has_loaded()
    {
        var f = new AdSceneFixture("Main");
        f.Die();
        f.Button("RetryButton").Click();
        f.Sdk!.Interstitial.ReportClosed();
        f.Run(3);
        // The closing has led to a second interstitial. The first one has no handlers left, so a
        // late report from it would reach nobody.
        Assert.Equal(2, f.Sdk.Interstitials.Count);
        Assert.True(f.Sdk.Interstitials[0].Destroyed);
        Assert.False(f.Sdk.Interstitials[0].HasHandlers);

        // The second interstitial exists but has not loaded, so the first press of this round
        // gives a message and 0 shows; after ReportLoaded the same button shows it.
        f.Die();
        f.Button("RetryButton").Click();
        Assert.Equal(0, f.Sdk.Interstitial.Shows);
        Assert.Single(f.Messages);
        f.Sdk.Interstitial.ReportLoaded();
        f.Button("RetryButton").Click();
        f.Sdk.Interstitial.ReportClosed();
        f.Step();

        Assert.Equal(1, f.Sdk.Interstitials[1].Shows);
        Assert.False(f.Hero.m_DeathFlag);
    }

    [Theory]
    [InlineData("Title")]
    [InlineData("Main")]
    public void In_test_mode_no_sdk_is_started_and_a_request_counts_as_sat_through(string scene)
    {
        var f = new AdSceneFixture(scene, withSdk: false);
        Assert.True(f.Ads.TEST_MODE);

        if (scene == "Title")
        {
            f.Button("GameStartButton").Click();
            f.Step();
            Assert.True(f.TitleDeparting);
        }
        else
        {
            f.Die();
            f.Button("RetryButton").Click();
            f.Step();
            Assert.False(f.Hero.m_DeathFlag);
        }

        Assert.Empty(f.Messages);
    }

    [Fact]
    public void A_closing_reported_on_the_sdk_thread_only_sets_a_flag_until_the_next_physics_step()
    {
        var f = new AdSceneFixture("Title");
        f.Button("GameStartButton").Click();

        // Only the flag may have changed when this returns. The departure and the next
        // interstitial wait for the step, which also clears the flag so that one closing is acted
        // on once.
        ScriptedAdvertisingSdk.OnOtherThread(f.Sdk!.Interstitial.ReportClosed);

        Assert.True(f.Ads.isInsteBounusEndOk);
        Assert.False(f.TitleDeparting);
        Assert.Single(f.Sdk.Interstitials);
        f.Step();
        Assert.False(f.Ads.isInsteBounusEndOk);
        Assert.True(f.TitleDeparting);
        Assert.Equal(2, f.Sdk.Interstitials.Count);
        Assert.Equal(1, f.Sdk.Interstitial.Loads);
    }

    [Fact]
    public void The_manager_prepares_both_advertisements_for_their_unit_ids_once_the_sdk_is_ready()
    {
        var f = new AdSceneFixture("Title", loaded: false);

        Assert.Equal(1, f.Sdk!.Initializations);
        Assert.Equal((AdSceneFixture.InterstitialId, 1), (f.Sdk.Interstitial.AdUnitId, f.Sdk.Interstitial.Loads));
        Assert.Equal(AdSceneFixture.RewardedId, f.Sdk.Video.AdUnitId);
        // Assert.Single checks that exactly one request was made and also returns it, so it can be
        // compared by reference with the one the manager keeps.
        Assert.Same(f.Ads.adRequest, Assert.Single(f.Sdk.Video.Requests));
        Assert.True(f.Ads.rewardBasedEventHandlersSet);
    }

    [Fact]
    public void Leaving_the_scene_removes_every_handler_and_destroys_the_interstitial()
    {
        var f = new AdSceneFixture("Title");
        // Both are taken before the scene change, because afterwards the SDK's newest
        // advertisements may be ones created for Main.
        ScriptedInterstitial interstitial = f.Sdk!.Interstitial;
        ScriptedRewarded video = f.Sdk.Video;

        f.Host.LoadNow("Main");

        Assert.True(interstitial.Destroyed);
        Assert.False(interstitial.HasHandlers);
        Assert.False(video.HasHandlers);
    }
}
