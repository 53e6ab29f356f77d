using Xunit.Abstractions;

namespace Thistlewick.Tests.Game.Autoplay;

/// <summary>
/// The autoplayer's longest run so far: a fresh save played from the title (advertisement card,
/// prologue, help) by hand-gathering, the axe and hammer levels the gates ask for, the first
/// sword and every gate of the farm, resting in the tent when the gauge runs low,
/// closing and reopening the game to let the plants regrow. Its balance table is written beside
/// the test binaries. The milestones asserted are the ones it reaches today; the plan does not
/// continues into the dungeon (see the dungeon tests).
/// </summary>
public sealed class AutoplayProgressTests(ITestOutputHelper output)
{
    private const double GameTimeBudget = 3600;
    private const string Goal = "gate to the deep";

    [Fact]
    public void A_fresh_save_opens_every_gate_of_the_farm_and_makes_the_first_sword()
    {
        using var run = new HeadlessAutoplayRun();
        run.PlayUntil(r => r.Player.Record.Has(Goal) || r.Player.StuckFirings > 20, GameTimeBudget);
        string table = run.Player.Record.ToMarkdown();
        File.WriteAllText(Path.Combine(AppContext.BaseDirectory, "autoplay-balance.md"), table);
        foreach (string line in run.Player.Log.Lines)
        {
            output.WriteLine(line);
        }

        output.WriteLine(table);
        output.WriteLine($"played {run.GameSeconds:0} s, restarts {run.Player.Record.Restarts}, stuck {run.Player.StuckFirings}");
        Assert.True(run.Player.Record.Has("first axe"), table);
        foreach (string gate in new[] { "GateWoods", "GateQuarry", "GateCrystal", "GateDeep" })
        {
            Assert.Equal(1, run.Store.GetInt(gate));
        }

        Assert.Equal([2, 4, 1], new[] { run.Store.GetInt("axeLV"), run.Store.GetInt("hammerLV"), run.Store.GetInt("swordLV") });
        Assert.True(run.Player.Record.Restarts >= 1, "the home farm's plants cannot pay for two axe levels in one round, so the save must carry them across a restart");
        Assert.InRange(run.Player.StuckFirings, 0, 8);
        Assert.DoesNotContain(run.Diagnostics.Lines, line => line.Contains("exception", StringComparison.OrdinalIgnoreCase));
    }
}
