using Thistlewick.Runtime.Storage;
using Xunit.Abstractions;

namespace Thistlewick.Tests.Game.Autoplay;

/// <summary>
/// The dungeon's end from saves whose farm and tools are done (a player's progress written
/// into the save before the first start): the best sword and mail fight down all 25 floors to
/// the ending, read it, take the mantle at the next start, and win the hidden dungeon's mask.
/// </summary>
public sealed class AutoplayEndingTests(ITestOutputHelper output)
{
    private static Action<ISaveStore> BestGear(int potions, bool endingSeen = false) => store =>
    {
        foreach (string key in new[] { "First", "Second", "GateWoods", "GateQuarry", "GateCrystal", "GateDeep" })
        {
            store.SetInt(key, 1);
        }

        foreach (string tool in new[] { "nifeLV", "axeLV", "hammerLV", "swordLV", "mailLV" })
        {
            store.SetInt(tool, 10);
        }

        store.SetInt("HP", 16);
        store.SetInt("Food1", 20);
        store.SetInt("Food2", potions);
        store.SetInt("Food3", potions);
        store.SetInt("Food4", potions);
        if (endingSeen)
        {
            store.SetInt("END", 1);
        }
    };

    private void Show(HeadlessAutoplayRun run)
    {
        foreach (string line in run.Player.Log.Lines)
        {
            output.WriteLine(line);
        }

        output.WriteLine(run.Player.Record.ToMarkdown());
        output.WriteLine($"played {run.GameSeconds:0} s, deaths {run.Player.Record.Deaths}, stuck {run.Player.StuckFirings}");
    }

    [Fact]
    public void With_the_best_sword_and_mail_the_autoplayer_reaches_the_ending_takes_the_mantle_and_wins_the_mask()
    {
        using var run = new HeadlessAutoplayRun(BestGear(potions: 5));
        bool done = run.PlayUntil(r => r.Player.Record.Has("the mask") || r.Player.StuckFirings > 20, 3600);
        Show(run);
        Assert.True(done);
        Assert.Equal([1, 1, 1], new[] { run.Store.GetInt("END"), run.Store.GetInt("MANT"), run.Store.GetInt("MASK") });
        Assert.True(run.Player.Record.Has("floor 25") && run.Player.Record.Has("the ending") && run.Player.Record.Has("the mask"), run.Player.Record.ToMarkdown());
        Assert.InRange(run.Player.StuckFirings, 0, 5);
        Assert.Equal(0, run.Player.Record.Deaths);
        Assert.DoesNotContain(run.Diagnostics.Lines, line => line.Contains("exception", StringComparison.OrdinalIgnoreCase));
    }
}
