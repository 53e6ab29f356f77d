using Thistlewick.EndToEnd.Harness;
using Thistlewick.EndToEnd.Images;

namespace Thistlewick.EndToEnd.Screens;

/// <summary>The prologue opens over the farm on the very first start only, and Enter turns its pages.</summary>
public sealed class PrologueTests
{
    private const double KeyHold = 0.1;

    /// <summary>The next button locks for half a second after every press; wait past it.</summary>
    private const double PressEvery = 0.8;

    /// <summary>The farm's west edge beside the prologue window, clear of the HUD and the joystick.</summary>
    private static readonly Region BesideStory = new(0, 110, 130, 300);

    private static readonly double OnFarm = TitleLayout.ReadyAfter + TitleLayout.FarmShownAfterStart;

    [Fact]
    public void First_start_opens_the_prologue_over_the_farm_and_Enter_turns_its_page()
    {
        using var run = new GameRun();
        string opened = run.PathFor("prologue.png"), turned = run.PathFor("turned.png"), nextStart = run.PathFor("next-start.png");
        // The first press shows the rest of a page still being typed, the second turns it; if the
        // page was already whole, the first turns it and the second finishes the next one.
        double secondPress = OnFarm + 0.1 + PressEvery;
        run.Play(new RunScript()
            .Tap(TitleLayout.ReadyAfter, TitleLayout.StartButton)
            .Screenshot(OnFarm, opened)
            .HoldKey(OnFarm + 0.1, "Enter", KeyHold)
            .HoldKey(secondPress, "Enter", KeyHold)
            .Screenshot(secondPress + PressEvery, turned)
            .Quit(secondPress + PressEvery + 0.1)).ShouldSucceed();

        WindowFrame story = FarmWindows.Story;
        Picture first = Picture.Load(opened), second = Picture.Load(turned);
        Assert.True(story.IsDrawnIn(first), "no prologue on the first start: " + story.Describe(first));
        int ground = first.CountNear(BesideStory, FarmLook.Ground);
        Assert.True(ground > BesideStory.Area / 3, $"the prologue is not over the farm: only {ground} of {BesideStory.Area} pixels in {BesideStory} are ground");

        Assert.True(story.IsDrawnIn(second), "the prologue closed after two presses of Enter: " + story.Describe(second));
        Region picture = FarmWindows.StoryPicture;
        int changed = first.CountDiffering(second, picture);
        Assert.True(changed > picture.Area / 4, $"Enter did not turn the page: only {changed} of {picture.Area} pixels of the picture {picture} changed");

        // The game remembers the prologue was shown: the next start goes straight to the farm.
        run.Play(new RunScript()
            .Tap(TitleLayout.ReadyAfter, TitleLayout.StartButton)
            .Screenshot(OnFarm, nextStart)
            .Quit(OnFarm + 0.1)).ShouldSucceed();
        Picture again = Picture.Load(nextStart);
        Assert.False(story.IsDrawnIn(again), "the prologue opened again on the second start: " + story.Describe(again));
    }

    [Fact]
    public void Returning_player_goes_to_the_farm_without_the_prologue()
    {
        using var run = new GameRun();
        SavedProgress.Write(run.DataDir, ("First", 1));
        string shot = run.PathFor("farm.png");
        run.Play(new RunScript()
            .Tap(TitleLayout.ReadyAfter, TitleLayout.StartButton)
            .Screenshot(OnFarm, shot)
            .Quit(OnFarm + 0.1)).ShouldSucceed();

        Picture farm = Picture.Load(shot);
        Assert.False(FarmWindows.Story.IsDrawnIn(farm), "a returning player got the prologue: " + FarmWindows.Story.Describe(farm));
        Region upper = FarmLook.UpperView;
        int ground = farm.CountNear(upper, FarmLook.Ground);
        Assert.True(ground > upper.Area / 4, $"only {ground} of {upper.Area} pixels in {upper} are farm ground in {shot}");
    }
}
