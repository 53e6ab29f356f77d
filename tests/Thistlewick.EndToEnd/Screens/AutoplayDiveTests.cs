using Thistlewick.EndToEnd.Harness;
using Thistlewick.EndToEnd.Images;

namespace Thistlewick.EndToEnd.Screens;

/// <summary>The real game with --autoplay from a save with the best gear: it walks into the dungeon and dives (a class of its own, so it runs beside the long fresh-save run).</summary>
public sealed class AutoplayDiveTests
{
    /// <summary>Game seconds: the walk from the start to the dungeon's entrance and the first floors.</summary>
    private const double DiveFor = 100;

    [Fact]
    public void Autoplay_from_a_save_with_the_best_gear_walks_into_the_dungeon_and_fights_down_its_floors()
    {
        using var run = new GameRun();
        // Every gate open, every tool at 10, the kitchen's stock for the best sword: nothing to do on the farm.
        var entries = new List<(string, object)> { ("First", 1), ("HP", 16), ("Food1", 20), ("Food2", 12), ("Food3", 6), ("Food4", 4) };
        entries.AddRange(new[] { "GateWoods", "GateQuarry", "GateCrystal", "GateDeep" }.Select(k => (k, (object)1)));
        entries.AddRange(new[] { "nifeLV", "axeLV", "hammerLV", "swordLV", "mailLV" }.Select(k => (k, (object)10)));
        SavedProgress.Write(run.DataDir, [.. entries]);
        string dungeon = run.PathFor("autoplay-dungeon.png");
        run.Play(new RunScript().Screenshot(DiveFor, dungeon).Quit(DiveFor + 0.1), "--autoplay").ShouldSucceed();

        string log = run.ReadLog();
        Assert.Contains("autoplay: dungeon: floor 2", log, StringComparison.Ordinal);
        Assert.True((SavedProgress.ReadInt(run.DataDir, "Mat10") ?? 0) >= 1, $"the slimes of floor 1 leave monster skins\n{log}");
        Picture picture = Picture.Load(dungeon);
        int grass = picture.CountNear(FarmLook.GroundBand, FarmLook.Grass, tolerance: 12);
        Assert.True(grass < FarmLook.GroundBand.Area / 20, $"the autoplay run's last picture still shows the farm's grass: {grass} of {FarmLook.GroundBand.Area} pixels");
    }
}
