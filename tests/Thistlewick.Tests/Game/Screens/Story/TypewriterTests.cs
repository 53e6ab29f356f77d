/*
 * Pins down the timing shared by the story and ending windows: typing speed, the end of a page,
 * the two-press page turn and the button lock. Each test opens a window through the toggle kit
 * after the fixture's own first frame, so steps are counted from the opening. The checks read the
 * window's fields directly, because the shown text and the typing state change at different
 * moments.
 */
using Thistlewick.Game.Screens.Story;

namespace Thistlewick.Tests.Game.Screens.Story;

public sealed class TypewriterTests
{
    /// <summary>Steps after opening, and the characters shown: one per step in which more than 0.05 s have gathered (every third 0.02 s step).</summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    [InlineData(5, 1)]
    [InlineData(6, 2)]
    [InlineData(30, 10)]
    public void Typing_follows_the_physics_step(int steps, int characters)
    {
        var f = new StoryFixture();
        f.Kit.TurnOn(StoryWindow.ToggleName);
        // Ten characters after 30 steps also shows that the gathered time restarts from zero at
        // each tick: carrying the 0.01 s left over would give at least eleven in 0.6 s.
        f.Step(steps);

        string page = StoryPages.Prologue[1, 0];
        Assert.Equal(page[..characters], f.Story.m_Mes!.Content);
        Assert.Equal(characters, f.Story.m_TextCnt);
        Assert.True(f.Story.m_MessageOn);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_page_of_n_characters_needs_n_plus_one_ticks_the_last_only_ending_the_typing(int language)
    {
        var f = new StoryFixture(language);
        f.Kit.TurnOn(StoryWindow.ToggleName);
        string page = StoryPages.Prologue[language, 0];

        // At three steps a character this shows the whole page, yet typing still counts as on; the
        // next tick finds nothing to add, clears the buffer and counter and leaves the shown text.
        f.Step(3 * page.Length);
        Assert.Equal(page, f.Story.m_Mes!.Content);
        Assert.True(f.Story.m_MessageOn);

        f.Step(3);
        Assert.False(f.Story.m_MessageOn);
        Assert.Equal(page, f.Story.m_Mes.Content);
        Assert.Equal("", f.Story.m_DispText);
        Assert.Equal(0, f.Story.m_TextCnt);
    }

    [Fact]
    public void The_first_press_completes_the_page_and_the_second_turns_it()
    {
        var f = new StoryFixture();
        f.Kit.TurnOn(StoryWindow.ToggleName);

        Assert.True(f.PressNext(f.Story));
        Assert.Equal(StoryPages.Prologue[1, 0], f.Story.m_Mes!.Content);
        Assert.Equal(0, f.Story.m_MesCnt);
        Assert.False(f.Story.m_MessageOn);

        Assert.True(f.PressNext(f.Story));
        Assert.Equal(1, f.Story.m_MesCnt);
        Assert.True(f.Story.m_MessageOn);
        Assert.Equal([false, true, false, false, false], f.Story.m_Movie.Select(m => m!.ActiveSelf));
        // Turning the page changes the picture at once, but the old text stays until the first
        // tick, three steps later, writes the new page's first character.
        Assert.Equal(StoryPages.Prologue[1, 0], f.Story.m_Mes.Content);

        f.Step(3);
        Assert.Equal(StoryPages.Prologue[1, 1][..1], f.Story.m_Mes.Content);
    }

    /// <summary>Steps after a press, and whether the button takes the next press: locked from the next step until more than 0.5 s have passed.</summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(24, false)]
    [InlineData(26, true)]
    public void After_a_press_the_button_is_locked_for_half_a_second(int steps, bool pressable)
    {
        var f = new StoryFixture();
        f.Kit.TurnOn(StoryWindow.ToggleName);
        Assert.True(f.PressNext(f.Story));

        f.Step(steps);

        Assert.Equal(pressable, f.Story.m_nextBtn!.Click());
        // The first press completed the page, so an accepted second press turns it and the page
        // index becomes 1.
        Assert.Equal(pressable ? 1 : 0, f.Story.m_MesCnt);
    }

    [Theory]
    [InlineData(0, "次ページ")]
    [InlineData(1, "next")]
    [InlineData(2, "下一页")]
    [InlineData(3, "다음 페이지")]
    public void Opening_sets_the_caption_and_shows_only_the_first_picture(int language, string caption)
    {
        var f = new StoryFixture(language);
        f.Kit.TurnOn(EndingWindow.ToggleName);

        Assert.Equal(caption, f.Ending.m_nextBtnText!.Content);
        Assert.Equal([true, false, false, false, false], f.Ending.m_Movie.Select(m => m!.ActiveSelf));
        Assert.True(f.Ending.m_StoryOn);
        // The lock holds from the moment of opening, before any step, which is why PressNext waits
        // before its first press too.
        Assert.False(f.Ending.m_nextBtn!.Interactable);
    }
}
