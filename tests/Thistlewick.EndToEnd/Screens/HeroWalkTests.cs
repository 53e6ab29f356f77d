using Thistlewick.EndToEnd.Harness;
using Thistlewick.EndToEnd.Images;

namespace Thistlewick.EndToEnd.Screens;

/// <summary>The keyboard drives the hero on the farm, and the camera goes with him.</summary>
public sealed class HeroWalkTests
{
    private const double WalkFor = 1.5;

    [Fact]
    public void Holding_D_walks_the_hero_right_and_the_view_scrolls_after_him()
    {
        using var run = new GameRun();
        // A returning player: the prologue of a first start would cover the farm.
        SavedProgress.Write(run.DataDir, ("First", 1));
        string standing = run.PathFor("standing.png");
        string walked = run.PathFor("walked.png");
        double tap = TitleLayout.ReadyAfter;
        double onFarm = tap + TitleLayout.FarmShownAfterStart;

        run.Play(new RunScript()
            .Tap(tap, TitleLayout.StartButton)
            .Screenshot(onFarm, standing)
            .HoldKey(onFarm + 0.1, "D", WalkFor)
            .Screenshot(onFarm + 0.1 + WalkFor, walked)
            .Quit(onFarm + 0.2 + WalkFor)).ShouldSucceed();

        Picture before = Picture.Load(standing), after = Picture.Load(walked);
        Region band = FarmLook.GroundBand;
        Assert.True(before.CountDiffering(after, band) > band.Area / 50, $"the ground in {band} did not change while D was held");

        ViewShift shift = ViewShift.Find(before, after, band, maxShift: 480);
        // At least one tile (48 canvas pixels) to the right, and the shift explains the change far
        // better than "nothing moved", so it is a scroll, not swaying grass or a flicker.
        Assert.True(shift.Pixels >= 48, $"the view moved {shift.Pixels} px (positive = right); {shift}");
        Assert.True(shift.MismatchAtShift < shift.MismatchUnmoved / 2, $"the scroll does not explain the change: {shift}");

        // The scroll is the camera keeping up with the hero: he is in the middle before and after.
        foreach (Picture picture in new[] { before, after })
        {
            var hero = picture.CentreOf(FarmLook.HeroSkin, Region.WholeCanvas);
            Assert.True(hero is not null, $"no hero in {picture.Path}");
            float off = MathF.Max(MathF.Abs(hero.Value.X - FarmLook.ViewCentre.X), MathF.Abs(hero.Value.Y - FarmLook.ViewCentre.Y));
            Assert.True(off <= 48, $"the hero is at {hero} in {picture.Path}, {off:0} px from the middle of the view");
        }
    }
}
