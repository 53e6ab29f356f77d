using Xunit.Abstractions;

namespace Thistlewick.Tests.Game.Autoplay;

/// <summary>
/// The autoplayer's longest farm run: a fresh save played from the title (advertisement card,
/// prologue, help) by hand-gathering, the axe and hammer levels the gates ask for, the first
/// sword and every gate of the farm, resting in the tent when the gauge runs low, closing and
/// reopening the game to let the plants regrow. Then the first round's dives, and the second
/// round of the tool order: hammer 5, the knife to 4, the sword to 3, with cows hunted and the
/// kitchen's stock for the second sword cooked. Its balance table is written beside the test
/// binaries.
/// </summary>
public sealed class AutoplayProgressTests(ITestOutputHelper output)
{
    private const double GameTimeBudget = 3600;
    private const string Goal = "gate to the deep";

    [Fact]
    public void A_fresh_save_opens_every_gate_then_after_the_first_dives_raises_knife_hammer_and_sword_hunting_and_cooking_on_the_way()
    {
        using var run = new HeadlessAutoplayRun();
        run.PlayUntil(r => r.Player.Record.Has(Goal) || r.Player.StuckFirings > 20, GameTimeBudget);
        string table = run.Player.Record.ToMarkdown();
        output.WriteLine(table);
        Assert.True(run.Player.Record.Has("first axe"), table);
        foreach (string gate in new[] { "GateWoods", "GateQuarry", "GateCrystal", "GateDeep" })
        {
            Assert.Equal(1, run.Store.GetInt(gate));
        }

        Assert.Equal([2, 4, 1], Levels(run, "axeLV", "hammerLV", "swordLV"));
        Assert.True(run.Player.Record.Restarts >= 1, "the home farm's plants cannot pay for two axe levels in one round, so the save must carry them across a restart");

        bool secondRound = run.PlayUntil(r => r.Store.GetInt("swordLV") >= 3 && r.Store.GetInt("nifeLV") >= 4 || r.Player.StuckFirings > 20, 3 * GameTimeBudget);
        File.WriteAllText(Path.Combine(AppContext.BaseDirectory, "autoplay-balance.md"), run.Player.Record.ToMarkdown());
        foreach (string line in run.Player.Log.Lines)
        {
            output.WriteLine(line);
        }

        output.WriteLine(run.Player.Record.ToMarkdown());
        output.WriteLine($"played {run.GameSeconds:0} s, restarts {run.Player.Record.Restarts}, stuck {run.Player.StuckFirings}, actions {run.Player.Actions}");
        Assert.True(secondRound, "the second round of the tool order was made");
        Assert.Equal([4, 5, 3], Levels(run, "nifeLV", "hammerLV", "swordLV"));
        Assert.Contains(run.Player.Log.Lines, l => l.StartsWith("took Cow", StringComparison.Ordinal));
        Assert.Contains(run.Player.Log.Lines, l => l == "kitchen: cooking STEAKE");
        Assert.Contains(run.Player.Log.Lines, l => l == "kitchen: cooking POSION");
        Assert.InRange(run.Player.StuckFirings, 0, 8);
        Assert.DoesNotContain(run.Diagnostics.Lines, line => line.Contains("exception", StringComparison.OrdinalIgnoreCase));
    }

    private static int[] Levels(HeadlessAutoplayRun run, params string[] keys) => [.. keys.Select(k => run.Store.GetInt(k))];
}
