/*
 * Checks the text of the windows that WindowsFixture builds: its colour, its colour tags and
 * whether it fits its box. Each case makes a fresh fixture in one language, opens a window and
 * walks the tree below its root. The window names come from the fixture, so a name added there
 * joins these theories too.
 */
using System.Numerics;
using Thistlewick.Game.Core;
using Thistlewick.Game.Screens.Log;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Tests.Game.Scenes.Windows;

public sealed class WindowLooksTests
{
    public static TheoryData<string> Windows() => [.. WindowsFixture.WindowNames];

    public static TheoryData<int, string> WindowsInEveryLanguage()
    {
        // Four languages times the four fixture windows gives 16 cases, each reported on its own.
        var data = new TheoryData<int, string>();
        for (int language = 0; language < 4; language++)
        {
            foreach (string window in WindowsFixture.WindowNames)
            {
                data.Add(language, window);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void Every_text_of_a_window_is_written_in_ink(string window)
    {
        SceneObject root = new WindowsFixture(language: 1).Open(window);

        Text[] texts = [.. WindowsFixture.TextsUnder(root)];

        // Guards the next assert, which would pass for a window with no text at all.
        Assert.NotEmpty(texts);
        Assert.All(texts, text => Assert.True(text.Colour == WindowColours.Ink, $"'{text.Owner.Name}' is not inked."));
    }

    [Fact]
    public void Colour_tags_keep_their_colour_on_the_paper()
    {
        SceneObject root = new WindowsFixture(language: 1).Open(LogWindow.ToggleName);
        Text log = root.Descendant("LogContent")!.Require<Text>();

        // The fixture builds the log with a line tagged green, so the first run must carry the
        // tag's colour and not the ink given to plain text.
        Assert.NotEqual(WindowColours.Ink, log.Runs[0].Colour);
        Assert.Equal(RichTextColours.FromName("green"), log.Runs[0].Colour);
    }

    [Theory]
    [MemberData(nameof(WindowsInEveryLanguage))]
    public void Every_text_fits_its_box_once_wrapped(int language, string window)
    {
        var fixture = new WindowsFixture(language);
        SceneObject root = fixture.Open(window);
        var measurer = fixture.Game.Services.TextMeasurer;

        // Texts with a ContentSizeFitter are left out, because their box takes its size from the
        // text and cannot show an overflow.
        foreach (Text text in WindowsFixture.TextsUnder(root).Where(t => t.Owner.Get<ContentSizeFitter>() is null))
        {
            Vector2 box = text.Owner.Require<UiRect>().Size;
            // Wrapped text is measured at its box's width and may then fail by height; a width of
            // 0 measures unwrapped text on its own lines.
            Vector2 size = text.Measure(measurer, text.FontSize, text.Wrap ? box.X : 0f);
            Assert.True(size.X <= box.X + 0.5f && size.Y <= box.Y + 0.5f,
                $"'{text.Owner.Name}' needs {size} but has {box}: \"{text.PlainText}\".");
        }
    }
}
