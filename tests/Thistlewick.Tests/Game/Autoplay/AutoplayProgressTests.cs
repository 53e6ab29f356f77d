using Xunit.Abstractions;

namespace Thistlewick.Tests.Game.Autoplay;

/// <summary>
/// The autoplayer's longest run so far: a fresh save played from the title (advertisement card,
/// prologue, help) by hand-gathering, the first two axe levels and the gate to the woods,
/// closing and reopening the game to let the plants regrow. Its balance table is written beside
/// the test binaries. The milestones asserted are the ones it reaches today; the plan does not
/// yet go past the woods' gate.
/// </summary>
public sealed class AutoplayProgressTests(ITestOutputHelper output)
{
    private const double GameTimeBudget = 1800;

    [Fact]
    public void A_fresh_save_reaches_the_axe_level_two_and_opens_the_gate_to_the_woods()
    {
        using var run = new HeadlessAutoplayRun();
        run.PlayUntil(r => r.Player.Record.Has("gate to the woods"), GameTimeBudget);
        string table = run.Player.Record.ToMarkdown();
        File.WriteAllText(Path.Combine(AppContext.BaseDirectory, "autoplay-balance.md"), table);
        foreach (string line in run.Player.Log.Lines)
        {
            output.WriteLine(line);
        }

        output.WriteLine(table);
        output.WriteLine($"played {run.GameSeconds:0} s, restarts {run.Player.Record.Restarts}, stuck {run.Player.StuckFirings}");
        Assert.True(run.Player.Record.Has("first axe"), table);
        Assert.True(run.Player.Record.Has("gate to the woods"), table);
        Assert.Equal(2, run.Store.GetInt("axeLV"));
        Assert.Equal(1, run.Store.GetInt("GateWoods"));
        Assert.True(run.Player.Record.Restarts >= 1, "the home farm's plants cannot pay for two axe levels in one round, so the save must carry them across a restart");
        Assert.InRange(run.Player.StuckFirings, 0, 8);
        Assert.DoesNotContain(run.Diagnostics.Lines, line => line.Contains("exception", StringComparison.OrdinalIgnoreCase));
    }
}
