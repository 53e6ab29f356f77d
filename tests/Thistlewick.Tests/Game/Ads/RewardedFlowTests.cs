/*
 * Follows the paid rest from the tent's button to the hero's gauge, with the test reporting the
 * video's events by hand. The rest needs both the reward and the closing, in either order, and is
 * given once, in a later game step. Stamina going from 10 to 100 and Movie from 1 to 0 are the
 * signs that it was given.
 */
using Thistlewick.Game.Crafting.Tent;

namespace Thistlewick.Tests.Game.Ads;

/// <summary>The tent's video rest, paid by the rewarded video; the next short rest is the paid one.</summary>
public sealed class RewardedFlowTests
{
    /// <summary>
    /// Returns right after the click without stepping, with the video showing and nothing reported
    /// yet, so the caller controls what happens from there.
    /// </summary>
    private static AdSceneFixture TiredAtTheTent()
    {
        var f = new AdSceneFixture("Main", prepare: g => { g.Store.SetInt("Movie", 1); g.Store.SetInt("Stamina", 10); });
        f.Kit.TurnOn(TentWindow.ToggleName);
        f.Button("TentLitButton").Click();
        f.Button("TentMovieOk").Click();
        return f;
    }

    [Theory]
    [InlineData("reward", "close", true)]
    [InlineData("close", "reward", true)]
    [InlineData("close", "", false)]
    [InlineData("reward", "", false)]
    public void The_video_rest_comes_only_when_the_reward_and_the_closing_have_both_been_reported(string first, string second, bool rested)
    {
        var f = TiredAtTheTent();
        Assert.Equal(1, f.Sdk!.Video.Shows);
        Report(f, first);
        // The step puts the two reports in different frames, so the first must be remembered until
        // the second arrives.
        f.Step();
        Report(f, second);
        f.Run(0.5);

        Assert.Equal(rested ? 100f : 10f, f.Hero.Stamina);
        Assert.Equal(rested ? 0 : 1, f.Game.Store.GetInt("Movie", -1));
        Assert.Equal(!rested, f.Kit.IsOn(TentWindow.ToggleName));
    }

    [Fact]
    public void Reward_and_closing_in_the_same_step_give_exactly_one_rest()
    {
        var f = TiredAtTheTent();
        ScriptedAdvertisingSdk.OnOtherThread(() => { f.Sdk!.Video.ReportReward(); f.Sdk.Video.ReportClosed(); });
        // Both reports are in, since the helper waits for its thread, yet the gauge is unchanged:
        // the rest is applied by a game step, not inside the callback.
        Assert.Equal(10f, f.Hero.Stamina);

        f.Run(1);

        Assert.Equal(100f, f.Hero.Stamina);
        Assert.Equal(0, f.Game.Store.GetInt("Movie", -1));
        // A flag left set would count towards the next video and could pay for a rest on half the
        // reports.
        Assert.False(f.Ads.isMovieBounusOk || f.Ads.isMovieBounusEndOk);
    }

    [Fact]
    public void A_video_closed_early_gives_nothing_and_is_loaded_again_with_the_kept_request()
    {
        var f = TiredAtTheTent();
        f.Sdk!.Video.ReportClosed();
        f.Run(0.5);

        Assert.Equal(10f, f.Hero.Stamina);
        Assert.Empty(f.Messages);
        Assert.Equal(2, f.Sdk.Video.Requests.Count);
        Assert.Same(f.Sdk.Video.Requests[0], f.Sdk.Video.Requests[1]);
    }

    [Fact]
    public void A_video_closed_early_and_then_one_watched_to_its_end_give_exactly_one_rest()
    {
        var f = TiredAtTheTent();
        f.Sdk!.Video.ReportClosed();
        f.Run(0.5);
        Assert.Equal((10f, 1), (f.Hero.Stamina, f.Game.Store.GetInt("Movie", -1)));

        // The early closing started a new load, and the second showing needs that load reported
        // first.
        f.Sdk.Video.ReportLoaded();
        f.Kit.TurnOn(TentWindow.ToggleName);
        f.Button("TentLitButton").Click();
        f.Button("TentMovieOk").Click();
        Assert.Equal(2, f.Sdk.Video.Shows);
        f.Sdk.Video.ReportReward();
        f.Sdk.Video.ReportClosed();
        f.Run(1);
        // Draining 90 from the full 100 leaves 10, so a late second rest would show as a refill;
        // on a full gauge it would go unseen.
        f.Hero.PUB_NomotionHealingFire(-90);
        f.Run(1);

        // One rest filled the gauge and turned the next short rest free; a second would have turned it back.
        Assert.Equal(10f, f.Hero.Stamina);
        Assert.Equal(0, f.Game.Store.GetInt("Movie", -1));
        Assert.False(f.Ads.isMovieBounusOk);
    }

    /// <summary>
    /// Any other word reports nothing, which lets a case stop after its first event.
    /// </summary>
    private static void Report(AdSceneFixture f, string what)
    {
        if (what == "reward")
        {
            f.Sdk!.Video.ReportReward();
        }
        else if (what == "close")
        {
            f.Sdk!.Video.ReportClosed();
        }
    }
}
