using Xunit.Abstractions;

namespace Thistlewick.Tests.Game.Autoplay;

/// <summary>
/// The autoplayer's longest farm run: a fresh save played from the title (advertisement card,
/// prologue, help) by hand-gathering, the axe and hammer levels the gates ask for, the first
/// sword and every gate of the farm, resting in the tent when the gauge runs low, closing and
/// reopening the game to let the plants regrow. Then the first round's dives, and the second
/// round of the tool order: hammer 5, the knife to 4, the sword to 3, with cows hunted and the
/// kitchen's stock for the second sword cooked. These are the first stages of the one fresh-save
/// run (<see cref="FreshSaveGame"/>); its balance table up to there is written beside the test
/// binaries.
/// </summary>
[Collection(FreshSaveGameCollection.Name)]
public sealed class AutoplayProgressTests(FreshSaveGame game, ITestOutputHelper output)
{
    [Fact]
    public void A_fresh_save_opens_every_gate_then_after_the_first_dives_raises_knife_hammer_and_sword_hunting_and_cooking_on_the_way()
    {
        FreshSaveStage gates = game.Gates;
        output.WriteLine(gates.Table);
        Assert.True(gates.Reached, gates.Table);
        Assert.Contains("first axe", gates.Table, StringComparison.Ordinal);
        foreach (string gate in new[] { "GateWoods", "GateQuarry", "GateCrystal", "GateDeep" })
        {
            Assert.Equal(1, gates.Saved[gate]);
        }

        Assert.Equal([2, 4, 1], Levels(gates, "axeLV", "hammerLV", "swordLV"));
        Assert.True(gates.Restarts >= 1, "the home farm's plants cannot pay for two axe levels in one round, so the save must carry them across a restart");

        FreshSaveStage second = game.SecondRound;
        File.WriteAllText(Path.Combine(AppContext.BaseDirectory, "autoplay-balance.md"), second.Table);
        foreach (string line in second.LogLines)
        {
            output.WriteLine(line);
        }

        output.WriteLine(second.Table);
        output.WriteLine($"played {second.GameSeconds:0} s, restarts {second.Restarts}, stuck {second.StuckFirings}");
        Assert.True(second.Reached, "the second round of the tool order was made");
        Assert.Equal([4, 5, 3], Levels(second, "nifeLV", "hammerLV", "swordLV"));
        Assert.Contains(second.LogLines, l => l.StartsWith("took Cow", StringComparison.Ordinal));
        Assert.Contains(second.LogLines, l => l == "kitchen: cooking STEAKE");
        Assert.Contains(second.LogLines, l => l == "kitchen: cooking POSION");
        Assert.InRange(second.StuckFirings, 0, 8);
    }

    private static int[] Levels(FreshSaveStage stage, params string[] keys) => [.. keys.Select(k => stage.Saved[k])];
}
