using Thistlewick.EndToEnd.Harness;
using Thistlewick.EndToEnd.Images;

namespace Thistlewick.EndToEnd.Screens;

/// <summary>The real game with --autoplay: from a fresh save it starts itself, gathers on the farm and makes the first axe; from a save with the best gear it dives.</summary>
public sealed class AutoplayTests
{
    /// <summary>
    /// Game seconds: past the start, the prologue and the help, the home farm's wood and stones,
    /// and the wait with the game open until they grow back. Regrowth follows the wall clock
    /// (about a minute and a half for the home plants) while a scripted run steps game time as
    /// fast as it can draw, so this leaves room for a machine that draws several times faster
    /// than real time.
    /// </summary>
    private const double PlayFor = 600;

    [Fact]
    public void Autoplay_starts_a_fresh_save_gathers_on_the_farm_and_makes_the_first_axe()
    {
        // Ten minutes of game time draw in two to four minutes here, longer on a busy machine.
        using var run = new GameRun();
        string farm = run.PathFor("autoplay-farm.png");
        run.Play(new RunScript().Screenshot(PlayFor, farm).Quit(PlayFor + 0.1), "--autoplay").ShouldSucceed();

        // Wood and stone are the materials 5 and 7; the first axe takes ten of each, more than the
        // home farm's six and seven plants give before they grow back.
        long axe = SavedProgress.ReadInt(run.DataDir, "axeLV") ?? 0;
        long wood = SavedProgress.ReadInt(run.DataDir, "Mat5") ?? 0, stone = SavedProgress.ReadInt(run.DataDir, "Mat7") ?? 0;
        Assert.True(axe >= 1, $"after {PlayFor} s of autoplay no axe was made ({wood} wood and {stone} stone held)\n{run.ReadLog()}");
        Assert.Equal(1L, SavedProgress.ReadInt(run.DataDir, "First"));

        Picture picture = Picture.Load(farm);
        int ground = picture.CountNear(FarmLook.GroundBand, FarmLook.Ground, tolerance: 12);
        Assert.True(ground > FarmLook.GroundBand.Area / 2, $"the autoplay run's last picture is not the farm: {ground} of {FarmLook.GroundBand.Area} ground pixels");
        Assert.Contains("autoplay: took Plant", run.ReadLog(), StringComparison.Ordinal);
    }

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
