using Thistlewick.Game.Core;
using Xunit.Abstractions;

namespace Thistlewick.Tests.Game.Autoplay;

/// <summary>
/// A fresh save, played by the autoplayer through the advertisement card, the prologue and the
/// help windows, gathering by hand until the workshop makes the first axe.
/// </summary>
public sealed class AutoplayFirstAxeTests(ITestOutputHelper output)
{
    [Fact]
    public void A_fresh_save_is_played_to_the_first_axe_across_a_restart()
    {
        using var run = new HeadlessAutoplayRun();
        bool reached = run.PlayUntil(r => r.Player.Record.Has("first axe"), limitSeconds: 900);
        foreach (string line in run.Player.Log.Lines)
        {
            output.WriteLine(line);
        }

        output.WriteLine(run.Player.Record.ToMarkdown());
        Assert.True(reached, "The autoplayer did not make the first axe within 15 minutes of game time.");
        Assert.Equal(1, run.Store.GetInt(SaveKeys.AxeLv.Name));
        Assert.True(run.Player.Record.Restarts >= 1, "Ten wood and ten stone take more than one round of the home farm's plants, so regrowth needs a restart.");
        Assert.Equal(1, run.Scene.FindWithTag("Player")?.Get<Thistlewick.Game.Hero.MainPlayerController>()?.m_AxeLV);
        Assert.InRange(run.Player.StuckFirings, 0, 5);
    }
}
