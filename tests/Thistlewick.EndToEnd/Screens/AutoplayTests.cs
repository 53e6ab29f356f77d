using Thistlewick.EndToEnd.Harness;
using Thistlewick.EndToEnd.Images;

namespace Thistlewick.EndToEnd.Screens;

/// <summary>The real game with --autoplay from a fresh save: it starts itself, gathers on the farm and makes the first axe.</summary>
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
}
