using Thistlewick.Runtime.Storage;
using Xunit.Abstractions;

namespace Thistlewick.Tests.Game.Autoplay;

/// <summary>
/// The autoplayer in the dungeon, from a save whose farm is done as the fresh-save run leaves
/// it (every gate open, axe 2, hammer 4, sword 1, no mail): rested at the tent, into the
/// dungeon and down its first floors. With three hearts and no potions it dies on floor 3 or 4
/// today, and after the retry it rests and goes down again; the plan does not yet cook, eat,
/// hunt for mail or leave a floor in time.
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
    public void With_the_first_sword_and_no_mail_the_autoplayer_fights_down_dies_and_goes_back_down_after_the_retry()
    {
        using var run = new HeadlessAutoplayRun(FarmDone);
        run.PlayUntil(r => r.Player.Record.Deaths >= 3 || r.Player.StuckFirings > 20, 900);
        foreach (string line in run.Player.Log.Lines)
        {
            output.WriteLine(line);
        }

        var floors = run.Player.Log.Lines.Where(l => l.StartsWith("dungeon: floor ", StringComparison.Ordinal)).Select(l => int.Parse(l["dungeon: floor ".Length..], System.Globalization.CultureInfo.InvariantCulture)).ToList();
        Assert.Equal(3, run.Player.Record.Deaths);
        Assert.True(floors.Count(f => f == 1) >= 3, "after each retry the autoplayer went back into the dungeon: " + string.Join(",", floors));
        Assert.True(floors.Max() >= 2, "the first floor was cleared and the stairs down taken: " + string.Join(",", floors));
        Assert.Contains(run.Player.Log.Lines, l => l == "tent: a short rest");
        Assert.InRange(run.Player.StuckFirings, 0, 5);
    }
}
