/*
 * Loads the real main scene with a stored language and the larger-text option, then measures texts
 * against the boxes that hold them. MainScene prepares the game, each test brings its window or
 * page to the state to be measured, and AssertFits compares the wrapped text with its box. The
 * help test also checks that the grown box stays within its window, and the page test that the
 * text ends above the next button. One last test turns the option off in the running scene and
 * expects the usual sizes back.
 */
using Thistlewick.Game.Scenes;
using Thistlewick.Game.Screens;
using Thistlewick.Game.Screens.Help;
using Thistlewick.Game.Screens.Log;
using Thistlewick.Game.Screens.Story;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Services;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Toggles;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Game.Screens;

/// <summary>
/// The larger-text option in the real main scene, measured with the fonts the game draws with
/// (the build machine's Noto Sans CJK; the approximation where there is none): every text of the
/// log, story and help windows in every language fits the box it is drawn in.
/// </summary>
public class LargerTextTests
{
    public static TheoryData<int> Languages => new() { 0, 1, 2, 3 };

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_help_windows_grow_to_their_larger_text(int language)
    {
        TestGame game = MainScene(language, largerText: true);
        foreach (string window in new[] { SousaWindow.ToggleName, StatusWindow.ToggleName })
        {
            ToggleKit.For(game.Scene).TurnOn(window);
            // The step comes between turning the window on and measuring it, so the size and box
            // are read after the scene has had a frame to apply them.
            game.Step();
            Text text = game.Scene.Find(window + "Mes")!.Require<Text>();

            // 24 is the usual size of this text; the test that turns the option off expects
            // exactly that number.
            Assert.Equal(24 * PlayerOptions.LargerTextScale, text.FontSize);
            AssertFits(game, text, $"{window} in language {language}");
            AssertInsideWindow(game, text.Owner, game.Scene.Find(window)!);
        }
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_page_of_the_prologue_and_the_ending_fits_in_larger_text(int language)
    {
        TestGame game = MainScene(language, largerText: true);
        foreach (TypewriterWindow window in game.Scene.ComponentsOf<TypewriterWindow>())
        {
            Text text = window.m_Mes!;
            SceneObject next = window.m_nextBtn!.Owner;
            for (int page = 0; page < TypewriterWindow.PageCount; page++)
            {
                // The page is put in whole from the window's table, so the test need not wait for
                // it to be typed out. No step runs inside this loop, which is why the size is
                // applied by hand on the next line.
                text.Content = window.mes[language, page];
                text.Owner.Require<ReadingTextSize>().Apply();

                Assert.Equal(26 * PlayerOptions.LargerTextScale, text.FontSize);
                AssertFits(game, text, $"{window.GetType().Name} page {page} in language {language}");
                // Vertical positions grow downwards, so the text's bottom edge must have a value
                // no larger than the button's top edge. Touching edges pass.
                Assert.True(text.Owner.Require<UiRect>().Bounds.Bottom <= next.Require<UiRect>().Bounds.Top, $"page {page} runs into the next button");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_log_list_grows_with_its_larger_lines(int language)
    {
        TestGame game = MainScene(language, largerText: true);
        LogWindow log = game.Scene.ComponentsOf<LogWindow>().Single();
        // Twelve lines are written before the log is opened, so the list has to be sized for text
        // that arrived while it was closed.
        for (int i = 0; i < 12; i++)
        {
            log.PUB_WriteLogMes(LogLine(language, i));
        }

        log.PUB_OpenLog();
        game.Step(2);
        Text text = log.m_LogText!;

        Assert.Equal(22 * PlayerOptions.LargerTextScale, text.FontSize);
        AssertFits(game, text, $"the log in language {language}");
    }

    [Fact]
    public void Turning_the_option_off_gives_back_the_usual_sizes_and_boxes()
    {
        TestGame game = MainScene(1, largerText: true);
        ToggleKit.For(game.Scene).TurnOn(SousaWindow.ToggleName);
        game.Step();
        UiRect box = game.Scene.Find(SousaWindow.ToggleName + "Mes")!.Require<UiRect>();
        // Taken while the text is still large. Comparing it afterwards shows that the box gives
        // back its extra height at the bottom and keeps its top edge in place.
        float topBefore = box.TopLeft.Y;

        game.Services.Options.LargerText = false;
        // Nothing is applied by hand here: the running scene has to notice the changed option
        // within this step.
        game.Step();

        Assert.Equal(24, box.Owner.Require<Text>().FontSize);
        Assert.Equal(Thistlewick.Game.Scenes.Main.Windows.HelpWindowRig.MesSizeOf(Thistlewick.Game.Scenes.Main.Windows.HelpWindowRig.SousaSize), box.Size);
        Assert.Equal(topBefore, box.TopLeft.Y, 0.01f);
    }

    /// <summary>
    /// The default arm serves English, language 1, with a line long enough to wrap. The index at
    /// the end makes each line different.
    /// </summary>
    private static string LogLine(int language, int i) => language switch
    {
        0 => $"<color=green>木材</color>を手に入れました！ {i}",
        2 => $"我得到了<color=green>木材</color>！ {i}",
        3 => $"<color=green>목재</color>를 얻었습니다! {i}",
        _ => $"<color=green>wood</color>I got some wood, and a long line to wrap at the larger size {i}",
    };

    private static TestGame MainScene(int language, bool largerText)
    {
        var game = new TestGame(scenes: ThistlewickGame.CreateScenes(), textMeasurer: HostFonts.Measurer);
        game.Store.SetInt("LANG", language);
        game.Store.SetInt("First", 1);
        // Stores and options are filled before Load so that the scene is built with them; the two
        // seconds afterwards let it settle before a test touches it.
        game.Services.Options.LargerText = largerText;
        game.Load("Main");
        game.Run(2);
        return game;
    }

    private static void AssertFits(TestGame game, Text text, string what)
    {
        UiRect box = text.Owner.Require<UiRect>();
        // The box's width is passed as the wrapping limit, so a text that is too long shows up
        // mainly as too much height. Half a unit is allowed for rounding: in a box 100 high, a
        // text of 100.4 passes and one of 100.6 fails.
        var size = text.Measure(game.Services.TextMeasurer, text.FontSize, box.Size.X);
        Assert.True(size.X <= box.Size.X + 0.5f && size.Y <= box.Size.Y + 0.5f, $"{what}: text of {size} in a box of {box.Size}");
    }

    private static void AssertInsideWindow(TestGame game, SceneObject box, SceneObject window)
    {
        // Compares top and bottom edges and leaves the sides out, since the boxes are expected to
        // grow in height.
        UiBounds inner = box.Require<UiRect>().Bounds;
        UiBounds outer = window.Require<UiRect>().Bounds;
        Assert.True(inner.Top >= outer.Top && inner.Bottom <= outer.Bottom, $"{box.Name} {inner} leaves its window {outer}");
        _ = game;
    }
}
