using Thistlewick.EndToEnd.Harness;
using Thistlewick.EndToEnd.Images;

namespace Thistlewick.EndToEnd.Screens;

/// <summary>Touching the start button leaves the title for the farm.</summary>
public sealed class StartTests
{
    [Fact]
    public void Touching_start_replaces_the_sky_with_farm_ground()
    {
        using var run = new GameRun();
        // A returning player: the prologue of a first start would cover the farm.
        SavedProgress.Write(run.DataDir, ("First", 1));
        string titleShot = run.PathFor("title.png");
        string farmShot = run.PathFor("farm.png");
        double tap = TitleLayout.ReadyAfter;
        double farm = tap + TitleLayout.FarmShownAfterStart;

        run.Play(new RunScript()
            .Screenshot(tap - 0.1, titleShot)
            .Tap(tap, TitleLayout.StartButton)
            .Screenshot(farm, farmShot)
            .Quit(farm + 0.1)).ShouldSucceed();

        // The title's upper part is sky; on the farm the camera looks down on ground everywhere.
        Region upper = FarmLook.UpperView;
        int titleGround = Picture.Load(titleShot).CountNear(upper, FarmLook.Ground);
        int farmGround = Picture.Load(farmShot).CountNear(upper, FarmLook.Ground);
        Assert.True(titleGround < upper.Area / 20, $"the title shot already shows {titleGround} ground pixels in {upper}");
        Assert.True(farmGround > upper.Area / 4, $"after the start touch only {farmGround} of {upper.Area} pixels in {upper} are farm ground");
    }
}
