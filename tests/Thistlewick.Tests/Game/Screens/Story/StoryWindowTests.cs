/*
 * Covers the prologue window from opening to close, and the saved flags around it: "Second"
 * decides whether closing opens the two help windows, and "First" whether the main scene opens the
 * prologue unasked. Tests turn the window on through the toggle kit or let the real main scene do
 * it, read it through with the fixture, then check toggles and store.
 */
using Thistlewick.Game.Screens.Help;
using Thistlewick.Game.Screens.Story;

namespace Thistlewick.Tests.Game.Screens.Story;

public sealed class StoryWindowTests
{
    private static readonly string[] HelpWindows = ["SousaWindow", "SutatusWindow"];

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_fifth_turn_closes_the_prologue_and_only_its_first_close_opens_both_help_windows(int second, bool helpOpens)
    {
        var f = new StoryFixture(prepare: store => store.SetInt("Second", second));
        f.Kit.TurnOn(StoryWindow.ToggleName);

        f.ReadToTheEnd(f.Story);

        Assert.False(f.Kit.IsOn(StoryWindow.ToggleName));
        Assert.False(f.Story.m_StoryOn);
        Assert.All(f.Story.m_Movie, page => Assert.False(page!.ActiveSelf));
        Assert.All(HelpWindows, name => Assert.Equal(helpOpens, f.Kit.IsOn(name)));
        Assert.Equal(1, f.Game.Store.GetInt("Second", 0));
    }

    [Fact]
    public void Reading_the_prologue_again_does_not_offer_the_help_again()
    {
        var f = new StoryFixture();
        f.Kit.TurnOn(StoryWindow.ToggleName);
        f.ReadToTheEnd(f.Story);
        // The first reading left both help windows on, so they are turned off here; otherwise the
        // last check could not tell a new opening from the old one.
        foreach (string name in HelpWindows)
        {
            f.Kit.TurnOff(name);
        }

        f.Kit.TurnOn(StoryWindow.ToggleName);
        Assert.Equal(0, f.Story.m_MesCnt);
        f.ReadToTheEnd(f.Story);

        Assert.All(HelpWindows, name => Assert.False(f.Kit.IsOn(name)));
    }

    [Theory]
    [InlineData(0, 1.48, false)]
    [InlineData(0, 1.52, true)]
    [InlineData(1, 5.0, false)]
    public void The_main_scene_opens_the_prologue_on_the_first_run_only(int first, double at, bool open)
    {
        var f = new StoryFixture(prepare: store => store.SetInt("First", first), realMain: true);
        // The fixture has already stepped one frame, hence the minus one: 1.48 s is 74 frames in
        // all and still closed, 1.52 s is 76 and open.
        f.Step((int)Math.Round(at / 0.02) - 1);

        Assert.Equal(open, f.Kit.IsOn(StoryWindow.ToggleName));
        // "First" is still 0 while the prologue waits and is 1 by the time it is open.
        Assert.Equal(first == 1 || open ? 1 : 0, f.Game.Store.GetInt("First", 0));
    }

    [Fact]
    public void The_first_run_in_the_main_scene_reads_the_prologue_to_the_help_windows()
    {
        var f = new StoryFixture(language: 2, realMain: true);
        f.Run(1.6);
        Assert.True(f.Story.m_MessageOn);
        Assert.Equal(2, f.Story.m_lang);

        f.ReadToTheEnd(f.Story);

        Assert.All(HelpWindows, name => Assert.True(f.Kit.IsOn(name)));
        Assert.Equal("操作说明", f.Window<SousaWindow>("SousaWindow").m_TitleText!.Content);
    }
}
