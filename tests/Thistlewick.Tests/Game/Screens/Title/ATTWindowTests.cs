/*
 * Checks the window that explains in-game ads on the title: PUB_Open must read the stored language
 * each time and write the title, explanation and button texts from it. Build makes a small scene
 * with the window and its three texts, and the tests change "LANG" in the store between openings.
 * The explanation table is also checked by itself, without a scene.
 */
using Thistlewick.Game.Screens.Title;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Game.Screens.Title;

public sealed class ATTWindowTests
{
    private const string EnglishExplanation =
        "Ads will be displayed in the game.\n\nOn the next pop-up,\n\nselect <color=yellow>「Allow」</color> to show only\n\nthe ads you are interested in!";

    [Theory]
    [InlineData(0, "ゲーム内の広告について", "OK")]
    [InlineData(1, "About in-game advertising", "OK")]
    [InlineData(2, "关于游戏内的广告", "好的")]
    [InlineData(3, "게임 내 광고에 대해", "이해")]
    public void Opening_writes_the_title_and_button_in_the_stored_language(int language, string title, string ok)
    {
        (TestGame game, ATTWindow window) = Build();
        // Set after the window is built, so a language read at creation instead of at opening
        // would fail here.
        game.Store.SetInt("LANG", language);

        window.PUB_Open();

        Assert.Equal((title, ok), (window.m_TitleText!.Content, window.m_OKText!.Content));
        Assert.Equal(language, window.m_TitleText.Language);
    }

    [Fact]
    public void The_explanation_follows_a_language_changed_since_the_last_opening()
    {
        (TestGame game, ATTWindow window) = Build();
        game.Store.SetInt("LANG", 0);
        window.PUB_Open();
        // Keeps the first opening's text, to prove that the second opening really replaced it.
        string japanese = window.m_ExpText!.Content;

        game.Store.SetInt("LANG", 1);
        window.PUB_Open();

        Assert.Equal(EnglishExplanation, window.m_ExpText.Content);
        Assert.NotEqual(japanese, window.m_ExpText.Content);
    }

    [Fact]
    public void Every_language_marks_the_permission_choice_in_yellow_on_four_paragraphs()
    {
        // The table is filled when the object is constructed, so no scene or opening is needed to
        // read it.
        var window = new ATTWindow();
        for (int language = 0; language < 4; language++)
        {
            string text = window.m_exp[language];
            Assert.Contains("<color=yellow>「", text, StringComparison.Ordinal);
            Assert.Contains("」</color>", text, StringComparison.Ordinal);
            // Three blank-line breaks give four parts; a missing or extra break in one language
            // changes the count.
            Assert.Equal(4, text.Split("\n\n").Length);
        }
    }

    private static (TestGame Game, ATTWindow Window) Build()
    {
        var game = new TestGame();
        // Assigned inside the scene callback, which has to run before Build returns the pair. The
        // texts are linked in the initializer, so the window has them when it is added.
        ATTWindow window = null!;
        game.Build(scene =>
        {
            SceneObject canvas = scene.CreateObject("Canvas");
            canvas.Add<UiCanvas>();
            window = scene.CreateObject("ATTWindow", canvas).Add(new ATTWindow
            {
                m_TitleText = scene.CreateObject("Title", canvas).Add<Text>(),
                m_ExpText = scene.CreateObject("Exp", canvas).Add<Text>(),
                m_OKText = scene.CreateObject("OK", canvas).Add<Text>(),
            });
        }, "Title");
        return (game, window);
    }
}
