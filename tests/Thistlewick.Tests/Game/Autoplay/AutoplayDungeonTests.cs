using Thistlewick.Runtime.Storage;
using Xunit.Abstractions;

namespace Thistlewick.Tests.Game.Autoplay;

/// <summary>
/// The autoplayer in the dungeon, from a save whose farm is done as the fresh-save run leaves
/// it (every gate open, axe 2, hammer 4, sword 1, no mail): rested at the tent, into the
/// dungeon and down its first floors. Keeping out of the monsters' blows it loses no heart on
/// the way; with no food in the bag the gauge is what ends a dive: it climbs back up and out
/// before the gauge runs dry (an empty gauge leaves a hero standing tired among monsters),
/// rests at the tent and goes down again, and the monster skins it won are in the save.
/// </summary>
public sealed class AutoplayDungeonTests(ITestOutputHelper output)
{
    private static void FarmDone(ISaveStore store)
    {
        foreach (string key in new[] { "First", "GateWoods", "GateQuarry", "GateCrystal", "GateDeep" })
        {
            store.SetInt(key, 1);
        }

        store.SetInt("axeLV", 2);
        store.SetInt("hammerLV", 4);
        store.SetInt("swordLV", 1);
    }

    [Fact]
    public void With_the_first_sword_and_no_mail_the_autoplayer_fights_down_unhurt_climbs_out_when_tired_and_dives_again()
    {
        using var run = new HeadlessAutoplayRun(FarmDone);
        run.PlayUntil(r => r.Player.Log.Lines.Count(l => l.Contains(": in, with sword", StringComparison.Ordinal)) >= 3 || r.Player.StuckFirings > 20, 900);
        foreach (string line in run.Player.Log.Lines)
        {
            output.WriteLine(line);
        }

        var floors = run.Player.Log.Lines.Where(l => l.StartsWith("dungeon: floor ", StringComparison.Ordinal)).Select(l => int.Parse(l["dungeon: floor ".Length..], System.Globalization.CultureInfo.InvariantCulture)).ToList();
        Assert.Equal(0, run.Player.Record.Deaths);
        Assert.True(floors.Max() >= 4, "the first floors fall to the first sword: " + string.Join(",", floors));
        Assert.Contains(run.Player.Log.Lines, l => l.Contains(": climbing out from floor", StringComparison.Ordinal));
        int firstClimb = run.Player.Log.Lines.ToList().FindIndex(l => l.Contains("climbing out", StringComparison.Ordinal));
        Assert.Contains(run.Player.Log.Lines.Skip(firstClimb), l => l == "tent: a short rest");
        Assert.True(run.Store.GetInt("Mat10") >= 5, $"slimes and bats leave their skins: {run.Store.GetInt("Mat10")}");
        Assert.InRange(run.Player.StuckFirings, 0, 5);
    }
}
