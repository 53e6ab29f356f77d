/*
 * Records what SceneDrawer emits for the UI layer and checks where the focus frame falls in that
 * order. Open brings up a window, Draw returns the recorded draws, and FrameIndices and
 * LastIndexInside turn them into positions to compare. A higher index means drawn later, and so on
 * top.
 */
using Thistlewick.Game.Screens.Config;
using Thistlewick.Game.Screens.GameOver;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Rendering;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Focus;
using Thistlewick.Tests.Game.Screens.Config;

namespace Thistlewick.Tests.Game.Scenes.Stack;

/// <summary>The focus frame goes with the top window: above it, under the advertisement card, and gone while the card covers it.</summary>
public sealed class FocusFrameDrawTests
{
    public static TheoryData<string> Windows() => [GameOverWindow.ToggleName, "TentWindow", ConfigWindow.ToggleName];

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_frame_is_drawn_after_the_top_windows_own_pictures(string window)
    {
        MainWindowsFixture f = Open(window);
        SceneObject focused = UiFocusRouter.Of(f.Scene)!.Focused!;

        IReadOnlyList<RecordedDraw> draws = Draw(f);

        // First throws when no frame was drawn, so a missing frame fails the test here.
        int firstFrame = FrameIndices(draws).First();
        int lastOfFocused = LastIndexInside(draws, focused.Require<UiRect>().Bounds);
        Assert.True(firstFrame > lastOfFocused, $"The frame ({firstFrame}) must come after the focused control's last picture ({lastOfFocused}).");
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void No_frame_is_drawn_while_the_advertisement_card_covers_the_screen(string window)
    {
        MainWindowsFixture f = Open(window);
        // The frame must be there before the card goes up, or the empty result below would prove
        // nothing about the card.
        Assert.NotEmpty(FrameIndices(Draw(f)));

        f.Scene.Find("AdCardScreen")!.SetActive(true);

        Assert.Empty(FrameIndices(Draw(f)));
    }

    [Fact]
    public void The_frame_comes_back_when_the_card_goes()
    {
        MainWindowsFixture f = Open(GameOverWindow.ToggleName);
        SceneObject card = f.Scene.Find("AdCardScreen")!;
        card.SetActive(true);
        // One draw happens with the card up, so the last draw follows a covered one.
        Draw(f);

        card.SetActive(false);

        // The frame is recorded as four rectangles of its colour.
        Assert.Equal(4, FrameIndices(Draw(f)).Count);
    }

    private static MainWindowsFixture Open(string window)
    {
        // Long enough for the arrival loading image to have faded away.
        var f = new MainWindowsFixture();
        f.Run(1);
        f.Kit.TurnOn(window);
        f.Step();
        f.Step();
        return f;
    }

    private static IReadOnlyList<RecordedDraw> Draw(MainWindowsFixture f)
    {
        var sink = new RecordingDrawSink();
        SceneDrawer.Draw(f.Scene, sink);
        return sink.InLayer(DrawLayer.Ui).ToList();
    }

    /// <summary>
    /// The frame is known only by its colour: a draw counts when it is a rectangle in exactly
    /// FocusFrame.Colour.
    /// </summary>
    private static List<int> FrameIndices(IReadOnlyList<RecordedDraw> draws) =>
        Enumerable.Range(0, draws.Count).Where(i => draws[i].Rect is { } r && r.Colour == FocusFrame.Colour).ToList();

    private static int LastIndexInside(IReadOnlyList<RecordedDraw> draws, UiBounds box)
    {
        int last = -1;
        for (int i = 0; i < draws.Count; i++)
        {
            // A sprite is judged by its centre, so a large backdrop that merely overlaps the
            // control is not counted unless it is centred inside it.
            if (draws[i].Sprite is { } s && box.Contains(s.Centre))
            {
                last = i;
            }
        }

        return last;
    }
}
