using System.Numerics;
using Thistlewick.EndToEnd.Harness;
using Thistlewick.EndToEnd.Images;

namespace Thistlewick.EndToEnd.Screens;

/// <summary>The round action button (a touch control) fades a few seconds after the keys take over and comes back with a touch.</summary>
public sealed class TouchControlsTests
{
    /// <summary>The middle of the round action button, bottom right, where its red face is.</summary>
    private static readonly Region ActionButtonFace = Region.Around(1130, 570, 60, 60);

    /// <summary>The red of the button's face (the palette's light red).</summary>
    private static readonly Colour ButtonRed = Colour.FromHex("#d9604a");

    /// <summary>From the first key until the button has faded away: three seconds' wait and the fade.</summary>
    private const double Faded = 4.2;

    private static readonly double OnFarm = TitleLayout.ReadyAfter + TitleLayout.FarmShownAfterStart;

    [Fact]
    public void Walking_with_the_keys_fades_the_action_button_and_a_touch_brings_it_back()
    {
        using var run = new GameRun();
        SavedProgress.Write(run.DataDir, ("First", 1), ("LANG", 1));
        string shown = run.PathFor("shown.png"), faded = run.PathFor("faded.png"), back = run.PathFor("back.png");
        double walk = OnFarm + 0.2;
        double touch = walk + Faded + 0.3;
        run.Play(new RunScript()
            .Tap(TitleLayout.ReadyAfter, TitleLayout.StartButton)
            .Screenshot(OnFarm, shown)
            .HoldKey(walk, "D", Faded + 0.2)
            .Screenshot(walk + Faded, faded)
            .Tap(touch, new Vector2(900, 200))
            .Screenshot(touch + 0.3, back)
            .Quit(touch + 0.5)).ShouldSucceed();

        int before = Picture.Load(shown).CountNear(ActionButtonFace, [ButtonRed], tolerance: 24);
        int gone = Picture.Load(faded).CountNear(ActionButtonFace, [ButtonRed], tolerance: 24);
        int again = Picture.Load(back).CountNear(ActionButtonFace, [ButtonRed], tolerance: 24);
        Assert.True(before > ActionButtonFace.Area / 2, $"the action button shows only {before} red pixels of {ActionButtonFace.Area} at first");
        Assert.True(gone < ActionButtonFace.Area / 20, $"the action button still shows {gone} red pixels after {Faded} s of keys");
        Assert.True(again > ActionButtonFace.Area / 2, $"a touch did not bring the action button back ({again} red pixels)");
    }
}
