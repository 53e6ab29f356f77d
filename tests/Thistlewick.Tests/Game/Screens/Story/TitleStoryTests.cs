/*
 * Drives the title scene's replays of the prologue and the ending through its buttons and input
 * keys. Each test builds a TitleFixture, with saved values written before the scene loads, clicks
 * a button, lets time run and checks the window, the start button and the store. While a story is
 * open the start button must refuse presses, and closing must give it back.
 */
using Thistlewick.Game.Core;
using Thistlewick.Game.Screens.Story;
using Thistlewick.Runtime.Input;
using Thistlewick.Runtime.UI.Toggles;
using Thistlewick.Tests.Game.Screens.Title;

namespace Thistlewick.Tests.Game.Screens.Story;

/// <summary>The title's Story button replays the prologue; it leaves the farm's first-reading help alone.</summary>
public sealed class TitleStoryTests
{
    private static TitleStoryWindow Window(TitleFixture f) => f.Scene.Find(StoryWindow.ToggleName)!.Require<TitleStoryWindow>();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_story_button_opens_the_prologue_in_the_language_of_the_moment(int language)
    {
        // Stores the language three places ahead, which in a cycle of four is one behind, so the
        // click below lands on the wanted one: for 1 it stores 0, and the click moves it to 1.
        var f = new TitleFixture(prepare: g => SaveKeys.Lang.Write(g.Store, LanguageIndex.Next(LanguageIndex.Next(LanguageIndex.Next(language)))));
        f.Parts.LanguageButton.Click();

        f.Parts.StoryButton.Click();
        // The text is typed over time, so the wait must outlast the typing before the whole first
        // page can be compared.
        f.Run(20);

        TitleStoryWindow story = Window(f);
        Assert.True(story.Owner.ActiveInHierarchy);
        Assert.Equal(StoryPages.Prologue[language, 0], story.m_Mes!.Content);
    }

    [Fact]
    public void Reading_it_with_the_keys_never_starts_the_game_and_closing_leaves_the_farms_first_help_to_come()
    {
        var f = new TitleFixture();
        f.Parts.StoryButton.Click();
        Assert.False(f.Parts.StartButton.CanBePressed);

        // The bound of 40 rounds makes a window that never closes fail the checks below instead of
        // hanging the run. Both keys go down in the same frame, since the action key would
        // otherwise press the start button.
        for (int i = 0; i < 40 && Window(f).Owner.ActiveInHierarchy; i++)
        {
            f.Run(3);
            f.Scene.Input.Press(GameAction.Action);
            f.Scene.Input.Press(GameAction.Confirm);
            f.Step();
        }

        Assert.False(Window(f).Owner.ActiveInHierarchy);
        Assert.False(ToggleKit.For(f.Scene).IsOn(StoryWindow.ToggleName));
        Assert.Equal("Title", f.Scene.Name);
        // "Second" still 0 means the farm's own first close of the prologue will open the help
        // windows.
        Assert.Equal(0, f.Game.Store.GetInt("Second", 0));
        Assert.True(f.Parts.StartButton.CanBePressed);
    }

    [Fact]
    public void The_back_key_puts_the_story_away()
    {
        var f = new TitleFixture();
        f.Parts.StoryButton.Click();
        f.Step();

        f.Scene.Input.Press(GameAction.Back);
        f.Step();

        Assert.False(Window(f).Owner.ActiveInHierarchy);
        Assert.False(ToggleKit.For(f.Scene).IsOn(TitleRigConfig));
        Assert.True(f.Parts.StartButton.CanBePressed);
    }

    [Theory]
    [InlineData(0, "エンディング")]
    [InlineData(1, "Ending")]
    [InlineData(2, "结局")]
    [InlineData(3, "엔딩")]
    public void Once_the_ending_has_been_seen_its_button_beside_the_story_reads_it_again(int language, string caption)
    {
        // The ending flag is saved before the scene loads, so the title already finds it when it
        // sets up its buttons.
        var f = new TitleFixture(prepare: g =>
        {
            SaveKeys.Lang.Write(g.Store, language);
            SaveKeys.End.Write(g.Store, 1);
        });
        Assert.True(f.Parts.EndingButton.CanBePressed);
        Assert.Equal(caption, ButtonCaption.Of(f.Parts.EndingButton).Content);

        f.Parts.EndingButton.Click();
        f.Run(20);

        var ending = f.Scene.Find(TitleEndingWindow.ToggleName)!.Require<TitleEndingWindow>();
        Assert.True(ending.Owner.ActiveInHierarchy);
        Assert.Equal(StoryPages.Ending[language, 0], ending.m_Mes!.Content);
        Assert.False(f.Parts.StartButton.CanBePressed);

        f.Scene.Input.Press(GameAction.Back);
        f.Step();
        Assert.False(ending.Owner.ActiveInHierarchy);
        Assert.True(f.Parts.StartButton.CanBePressed);
        Assert.Equal(1, f.Game.Store.GetInt("END", 0));
    }

    [Fact]
    public void Before_the_ending_has_been_seen_the_title_offers_only_the_prologue()
    {
        var f = new TitleFixture();

        Assert.False(f.Parts.EndingButton.Owner.ActiveInHierarchy);
        Assert.False(f.Parts.EndingButton.CanBePressed);
        Assert.True(f.Parts.StoryButton.CanBePressed);
    }

    /// <summary>
    /// Toggle name of the settings window, which must not be on after the Back key has closed the
    /// story.
    /// </summary>
    private const string TitleRigConfig = "TitleConfigWindow";
}
