using Thistlewick.Game.Autoplay;
using Xunit.Abstractions;

namespace Thistlewick.Tests.Game.Autoplay;

/// <summary>
/// The whole game from a fresh save, by the player's own input: the farm's gates and tool
/// rounds, hunting and cooking, dives between the rounds for the monsters' skins, bones and
/// dark crystals, every tool to level 10, the 25 floors and the ending, the mantle at the next
/// start, and the hidden dungeon's mask. The game is closed and opened again whenever nothing
/// wanted has regrown, so the save carries the whole progression across restarts. The run's
/// balance table and its log are written beside the test binaries (autoplay-full-balance.md,
/// autoplay-full-log.txt). The run is the one fresh-save run (<see cref="FreshSaveGame"/>) that
/// the farm's stages are read from too.
/// </summary>
[Collection(FreshSaveGameCollection.Name)]
public sealed class AutoplayFullRunTests(FreshSaveGame game, ITestOutputHelper output)
{
    private static readonly string[] Milestones =
    [
        "first axe", "gate to the woods", "gate to the quarry", "gate to the crystal hollow", "gate to the deep",
        "knife level 10", "axe level 10", "hammer level 10", "sword level 10", "mail level 10",
        "floor 5", "floor 10", "floor 15", "floor 20", "floor 25", "the ending", "the mantle", "the mask",
    ];

    [Fact]
    public void A_fresh_save_is_played_to_the_ending_the_mantle_and_the_mask()
    {
        HeadlessAutoplayRun run = game.Run;
        bool done = game.Mask.Reached;
        string table = run.Player.Record.ToMarkdown();
        string summary = $"played {BalanceClock(run.GameSeconds)} ({BalanceClock(run.Player.Record.DungeonSeconds)} of it in the dungeons), waited {BalanceClock(run.Player.Record.WaitedSeconds)}, restarts {run.Player.Record.Restarts}, "
            + $"deaths {run.Player.Record.Deaths}, actions {run.Player.Actions}, stuck {run.Player.StuckFirings}, machine time {game.MachineTime.TotalSeconds:0} s "
            + $"(autoplayer {run.MachineTime.Player.TotalSeconds:0} s, scene steps {run.MachineTime.Scene.TotalSeconds:0} s, restarts {run.MachineTime.Restarts.TotalSeconds:0} s)";
        File.WriteAllText(Path.Combine(AppContext.BaseDirectory, "autoplay-full-balance.md"), table + Environment.NewLine + summary + Environment.NewLine);
        File.WriteAllLines(Path.Combine(AppContext.BaseDirectory, "autoplay-full-log.txt"), run.Player.Log.Lines);
        foreach (string line in run.Player.Log.Lines.TakeLast(400))
        {
            output.WriteLine(line);
        }

        output.WriteLine(table);
        output.WriteLine(summary);

        Assert.True(done, summary);
        Assert.Equal([1, 1, 1], new[] { run.Store.GetInt("END"), run.Store.GetInt("MANT"), run.Store.GetInt("MASK") });
        foreach (string gate in new[] { "GateWoods", "GateQuarry", "GateCrystal", "GateDeep" })
        {
            Assert.Equal(1, run.Store.GetInt(gate));
        }

        Assert.Equal([10, 10, 10, 10, 10], new[] { "nifeLV", "axeLV", "hammerLV", "swordLV", "mailLV" }.Select(k => run.Store.GetInt(k)));
        Assert.All(Milestones, m => Assert.True(run.Player.Record.Has(m), $"{m} is missing from the table:\n{table}"));
        Assert.True(run.Player.Record.Restarts >= 1, "the game was never closed to let things regrow");
        Assert.InRange(run.Player.StuckFirings, 0, 8);
        Assert.DoesNotContain(run.Diagnostics.Lines, line => line.Contains("exception", StringComparison.OrdinalIgnoreCase));
    }

    private static string BalanceClock(double seconds) => BalanceRecord.Clock(seconds);
}
