using Thistlewick.EndToEnd.Harness;
using Thistlewick.EndToEnd.Images;

namespace Thistlewick.EndToEnd.Screens;

/// <summary>The real game with --autoplay from a fresh save: it starts itself and gathers on the farm.</summary>
public sealed class AutoplayTests
{
    /// <summary>Game seconds: past the start, the prologue and the help, and well into the home farm's wood and stones.</summary>
    private const double PlayFor = 35;

    [Fact]
    public void Autoplay_starts_a_fresh_save_and_gathers_on_the_farm()
    {
        using var run = new GameRun();
        string farm = run.PathFor("autoplay-farm.png");
        run.Play(new RunScript().Screenshot(PlayFor, farm).Quit(PlayFor + 0.1), "--autoplay").ShouldSucceed();

        // Wood and stone are the materials 5 and 7; the home farm holds six of one and seven of the other.
        long wood = SavedProgress.ReadInt(run.DataDir, "Mat5") ?? 0, stone = SavedProgress.ReadInt(run.DataDir, "Mat7") ?? 0;
        Assert.True(wood + stone >= 6, $"after {PlayFor} s of autoplay the save holds {wood} wood and {stone} stone\n{run.ReadLog()}");
        Assert.Equal(1L, SavedProgress.ReadInt(run.DataDir, "First"));

        Picture picture = Picture.Load(farm);
        int ground = picture.CountNear(FarmLook.GroundBand, FarmLook.Ground, tolerance: 12);
        Assert.True(ground > FarmLook.GroundBand.Area / 2, $"the autoplay run's last picture is not the farm: {ground} of {FarmLook.GroundBand.Area} ground pixels");
        Assert.Contains("autoplay: took Plant", run.ReadLog(), StringComparison.Ordinal);
    }
}
