/*
 * Checks the message log on a fixture that holds just the log's own rig: how messages are joined,
 * where the list is scrolled, the message popup, and opening and closing. The log's state shows in
 * three places that have to agree: its mode flag, its toggle in the kit and the scale of its
 * button, which shrinks away on opening and grows back on closing. The scale moves over time, so
 * those tests run the game for part or all of the tween before reading it.
 */
using System.Numerics;
using Thistlewick.Game.Screens.Log;

namespace Thistlewick.Tests.Game.Screens.Log;

public sealed class LogWindowTests
{
    /// <summary>
    /// The break goes in front of each message but the first, whatever text was there before:
    /// "Welcome" with "a" and "b" gives "Welcomea\nb". An empty message still adds its break and
    /// still counts.
    /// </summary>
    [Theory]
    [InlineData("", new[] { "I'm logged in." }, "I'm logged in.")]
    [InlineData("", new[] { "a", "b", "c" }, "a\nb\nc")]
    [InlineData("Welcome", new[] { "a", "b" }, "Welcomea\nb")]
    [InlineData("", new[] { "<color=green>wood</color>I got some ", "" }, "<color=green>wood</color>I got some \n")]
    public void The_first_message_joins_without_a_break_and_every_later_one_gets_its_own_line(string initial, string[] messages, string expected)
    {
        var f = new LogWindowFixture(initial);
        foreach (string mes in messages)
        {
            f.Log.PUB_WriteLogMes(mes);
        }

        Assert.Equal(expected, f.Text);
        Assert.Equal(messages.Length, f.Log.m_logCount);
    }

    [Fact]
    public void A_long_log_shows_its_newest_line_at_the_bottom_in_the_same_frame()
    {
        var f = new LogWindowFixture();
        f.Kit.TurnOn(LogWindow.ToggleName);
        f.Game.Step();
        for (int i = 0; i < 40; i++)
        {
            f.Log.PUB_WriteLogMes("line " + i);
        }

        // Forty lines must overflow the viewport, or the two checks below would hold without any
        // scrolling. No step runs after the last write, so the write itself has to update the
        // layout and the position; 0 is the bottom end.
        Assert.True(f.Scroll.ScrollRange > 0f);
        Assert.Equal(0f, f.Scroll.VerticalNormalizedPosition);
        Assert.Equal(0f, f.ContentBelowViewport, 0.01f);
    }

    [Fact]
    public void Writing_while_closed_appends_and_the_next_opening_shows_the_newest_line()
    {
        var f = new LogWindowFixture();
        for (int i = 0; i < 40; i++)
        {
            f.Log.PUB_WriteLogMes("line " + i);
        }

        // The window's object is inactive during the writes, so the scrolling has to be made up
        // for when it opens.
        Assert.False(f.Log.Owner.ActiveSelf);
        f.Log.PUB_OpenLog();
        f.Game.Step();

        Assert.EndsWith("\nline 39", f.Text, StringComparison.Ordinal);
        Assert.Equal(0f, f.ContentBelowViewport, 0.01f);
    }

    /// <summary>
    /// Scales below full size are raised to 1, while 1.2 stays as it is, so a popup in the middle
    /// of an overshoot does not jump back.
    /// </summary>
    public static TheoryData<float, float> PopupScales => new()
    {
        { 0f, 1f },
        { 0.5f, 1f },
        { 1.2f, 1.2f },
    };

    [Theory]
    [MemberData(nameof(PopupScales))]
    public void Viewing_a_message_shows_a_hidden_popup_at_full_size_and_sets_its_text(float before, float after)
    {
        var f = new LogWindowFixture();
        f.Log.m_MesWin!.LocalScale = new Vector3(before);
        f.Log.PUB_ViewMes("Hello");
        Assert.Equal(after, f.Log.m_MesWin.LocalScale.Y);
        Assert.Equal("Hello", f.Log.m_MesText!.Content);
    }

    [Fact]
    public void Closing_the_popup_twice_does_nothing_the_second_time()
    {
        var f = new LogWindowFixture();
        f.Log.PUB_ViewMes("Hello");
        f.Log.BTN_MesClose();
        Assert.Equal(Vector3.Zero, f.Log.m_MesWin!.LocalScale);

        // This scale is neither zero nor full size, so any write by the second close would show up
        // in the comparison.
        f.Log.m_MesWin.LocalScale = new Vector3(0.4f, -0.5f, 1f);
        f.Log.BTN_MesClose();
        Assert.Equal(new Vector3(0.4f, -0.5f, 1f), f.Log.m_MesWin.LocalScale);
    }

    [Fact]
    public void Switching_the_log_twice_returns_to_closed_with_the_button_back_at_full_size()
    {
        var f = new LogWindowFixture();

        f.Log.PUB_ChangeLogWindow();
        Assert.True(f.Log.m_logMode);
        Assert.True(f.Kit.IsOn(LogWindow.ToggleName));
        f.Game.Run(LogWindow.ButtonTweenSeconds);
        Assert.Equal(0f, f.ButtonScale, 1e-4f);

        f.Log.PUB_ChangeLogWindow();
        Assert.False(f.Log.m_logMode);
        Assert.False(f.Kit.IsOn(LogWindow.ToggleName));
        // Read in the middle of the way back: after 0.1 seconds the button must be growing, and
        // after another 0.1 it must be whole. A button that jumped to full size would fail the
        // range.
        f.Game.Run(0.1);
        Assert.InRange(f.ButtonScale, 0.01f, 0.99f);
        f.Game.Run(0.1);
        Assert.Equal(1f, f.ButtonScale, 1e-4f);
    }

    [Fact]
    public void Closing_half_way_through_the_opening_shrink_ends_at_full_size()
    {
        var f = new LogWindowFixture();
        f.Log.PUB_OpenLog();
        f.Game.Run(0.1);
        // The close arrives while the button is still shrinking. The shrink must not go on working
        // against the growth, or the button could end hidden with the log closed.
        f.Log.PUB_CloseLog();
        f.Game.Run(0.4);
        Assert.Equal(1f, f.ButtonScale, 1e-4f);
    }

    [Fact]
    public void Closing_the_log_as_the_top_window_clears_its_mode_and_brings_the_button_back()
    {
        var f = new LogWindowFixture();
        f.Log.PUB_OpenLog();
        f.Game.Run(0.2);

        // Closes through the kit and not through the log's own method, so the mode flag and the
        // button have to follow the window's closing by any route.
        Assert.True(f.Kit.CloseTop());
        f.Game.Run(0.2);

        Assert.False(f.Log.m_logMode);
        Assert.Equal(1f, f.ButtonScale, 1e-4f);
    }

    [Fact]
    public void The_log_button_opens_the_log()
    {
        var f = new LogWindowFixture();
        Assert.True(f.Log.m_LogButton!.Require<Thistlewick.Runtime.UI.Button>().Click());
        Assert.True(f.Log.m_logMode);
        Assert.True(f.Log.Owner.ActiveSelf);
        Assert.Equal("LogMesList", f.Scroll.Owner.Name);
    }
}
