/*
 * Covers the title button that the settings and game over windows each have: pressing it shows a
 * loading image, then the scene changes after a delay. The same steps run for both windows through
 * MainWindowsFixture.
 */
using Thistlewick.Game.Screens.Config;
using Thistlewick.Game.Screens.GameOver;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Tests.Game.Screens.Config;

public sealed class ConfigWindowTitleTests
{
    [Theory]
    [InlineData(ConfigWindow.ToggleName, "ConfigTitleButton")]
    [InlineData(GameOverWindow.ToggleName, "GameOverTitleButton")]
    public void The_title_button_shows_a_loading_image_and_loads_the_title_a_second_later(string window, string button)
    {
        var f = new MainWindowsFixture();
        f.Kit.TurnOn(window);
        SceneObject anchor = f.Scene.Find("LoadImgPos")!;
        int before = anchor.Children.Count;

        f.Button(button).Click();
        // The second click lands while the first is still waiting, so one added image shows that
        // it was ignored.
        f.Button(button).Click();
        Assert.Equal(before + 1, anchor.Children.Count);
        Assert.Equal("SceneLoadImage", anchor.Children[^1].Name);

        f.Run(0.98);
        Assert.Equal("Main", f.Scene.Name);
        f.Step();
        Assert.Equal("Title", f.Scene.Name);
        Assert.False(f.Game.Store.HasKey("BGM"));
    }
}
