/*
 * Checks the HUD's settings button: that it lies within the canvas, overlaps none of the listed
 * HUD pieces, and opens the settings when clicked.
 */
using Thistlewick.Game.Screens.Config;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Tests.Game.Screens.Config;

public sealed class ConfigHudButtonTests
{
    [Theory]
    [InlineData("ItemBagButton")]
    [InlineData("LogButton")]
    [InlineData("StaminaText")]
    [InlineData("HeartContainer7")]
    [InlineData("ActionButton")]
    public void The_settings_button_lies_on_the_canvas_clear_of_the_other_hud_pieces(string other)
    {
        var f = new MainWindowsFixture(settle: false);
        UiBounds button = f.Scene.Find("ConfigButton")!.Require<UiRect>().Bounds;

        // Clipping to the 1280 by 720 canvas changes nothing only if the button lies wholly inside
        // it; a right edge at 1290 would come back as 1280 and fail.
        Assert.Equal(button, new UiBounds(0, 0, 1280, 720).Intersect(button));
        Assert.False(button.Overlaps(f.Scene.Find(other)!.Require<UiRect>().Bounds));
    }

    [Fact]
    public void The_settings_button_opens_the_settings()
    {
        var f = new MainWindowsFixture();
        f.Button("ConfigButton").Click();

        Assert.True(f.IsOn(ConfigWindow.ToggleName));
    }
}
