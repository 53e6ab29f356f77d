/*
 * Loads the title scene in a stored language and checks that the advertising window starts closed
 * and shows its captions in that language once its toggle is turned on.
 */
using Thistlewick.Game.Scenes;
using Thistlewick.Game.Screens.Title;
using Thistlewick.Runtime.UI.Toggles;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Game.Scenes;

public class TitleSceneWindowsTests
{
    [Theory]
    [InlineData(1, "About in-game advertising", "OK")]
    [InlineData(0, "ゲーム内の広告について", "OK")]
    [InlineData(3, "게임 내 광고에 대해", "이해")]
    public void The_title_carries_the_advertising_note_closed_and_it_opens_in_the_chosen_language(int language, string title, string ok)
    {
        var game = new TestGame(scenes: ThistlewickGame.CreateScenes());
        // Stored before the scene loads, so the choice is already there whenever the window reads
        // it.
        game.Store.SetInt("LANG", language);
        game.Load("Title");
        game.Step();
        ATTWindow window = game.Scene.Find("ATTWindow")!.Require<ATTWindow>();
        Assert.False(window.Owner.ActiveInHierarchy);

        // No step follows, so the window must be active with its captions written by the time
        // TurnOn returns.
        ToggleKit.For(game.Scene).TurnOn("ATTWindow");

        Assert.True(window.Owner.ActiveInHierarchy);
        Assert.Equal(title, window.m_TitleText!.Content);
        Assert.Equal(ok, window.m_OKText!.Content);
    }
}
