using Thistlewick.EndToEnd.Harness;
using Thistlewick.EndToEnd.Images;

namespace Thistlewick.EndToEnd.Screens;

/// <summary>The keyboard's action keys press the title's start button, as a touch would.</summary>
public sealed class KeyboardStartTests
{
    [Theory]
    [InlineData("Space")]
    [InlineData("Enter")]
    public void Action_key_on_the_title_starts_the_farm(string key)
    {
        using var run = new GameRun();
        // A returning player: the prologue of a first start would cover the farm.
        SavedProgress.Write(run.DataDir, ("First", 1));
        string farmShot = run.PathFor("farm.png");
        double press = TitleLayout.ReadyAfter;
        double farm = press + TitleLayout.FarmShownAfterStart;

        run.Play(new RunScript().HoldKey(press, key, 0.1).Screenshot(farm, farmShot).Quit(farm + 0.1)).ShouldSucceed();

        Region upper = FarmLook.UpperView;
        int ground = Picture.Load(farmShot).CountNear(upper, FarmLook.Ground);
        Assert.True(ground > upper.Area / 4, $"after {key} only {ground} of {upper.Area} pixels in {upper} are farm ground");
    }
}
