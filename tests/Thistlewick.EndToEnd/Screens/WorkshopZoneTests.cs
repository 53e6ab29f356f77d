using Thistlewick.EndToEnd.Harness;
using Thistlewick.EndToEnd.Images;

namespace Thistlewick.EndToEnd.Screens;

/// <summary>The workshop opens from its zone in front of it, the way a keyboard player gets there.</summary>
public sealed class WorkshopZoneTests
{
    private const double KeyHold = 0.1;

    /// <summary>Long enough for the window to be up and for a swing of the tool to be over.</summary>
    private const double Settle = 0.8;

    // The building's front stops the hero in the zone, so walking up may go on a little longer.
    private const double UpOvershoot = 0.5;

    [Fact]
    public void Space_opens_the_workshop_window_only_once_the_hero_has_walked_into_its_zone()
    {
        using var run = new GameRun();
        // A returning player: the prologue of a first start would cover the farm.
        SavedProgress.Write(run.DataDir, ("First", 1));
        string start = run.PathFor("start.png"), awayPress = run.PathFor("space-at-start.png");
        string inZone = run.PathFor("in-zone.png"), opened = run.PathFor("opened.png");

        var (first, last, zoneRow) = FarmMap.WorkshopZone;
        int column = (first + last + 1) / 2;
        double left = FarmMap.SecondsToWalk(FarmMap.Start.Column - column);
        double up = FarmMap.SecondsToWalk(FarmMap.Start.Row - zoneRow) + UpOvershoot;

        double tap = TitleLayout.ReadyAfter;
        double onFarm = tap + TitleLayout.FarmShownAfterStart;
        double walk = onFarm + KeyHold + (2 * Settle);
        double arrived = walk + left + up + 0.1;
        run.Play(new RunScript()
            .Tap(tap, TitleLayout.StartButton)
            .Screenshot(onFarm, start)
            .HoldKey(onFarm + 0.05, "Space", KeyHold)
            .Screenshot(onFarm + KeyHold + Settle, awayPress)
            .HoldKey(walk, "A", left)
            .HoldKey(walk + left, "W", up)
            .Screenshot(arrived, inZone)
            .HoldKey(arrived + 0.05, "Space", KeyHold)
            .Screenshot(arrived + KeyHold + Settle, opened)
            .Quit(arrived + KeyHold + Settle + 0.1)).ShouldSucceed();

        WindowFrame window = FarmWindows.Workshop;
        foreach (string shot in new[] { start, awayPress, inZone })
        {
            Picture picture = Picture.Load(shot);
            Assert.False(window.IsDrawnIn(picture), "the workshop window is up before Space was pressed in its zone: " + window.Describe(picture));
        }

        Picture before = Picture.Load(inZone), after = Picture.Load(opened);
        Assert.True(window.IsDrawnIn(after), "Space in the workshop's zone did not open its window: " + window.Describe(after));
        int changed = before.CountDiffering(after, window.Inside);
        Assert.True(changed > window.Inside.Area / 2, $"only {changed} of {window.Inside.Area} pixels in {window.Inside} changed when the window opened");
    }
}
