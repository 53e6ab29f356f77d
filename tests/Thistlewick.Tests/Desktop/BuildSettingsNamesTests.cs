using Thistlewick.Desktop.Files;
using Thistlewick.Game.Scenes.Main.Ads;
using Thistlewick.Game.Screens.Links;
using Thistlewick.Game.Screens.Title;

namespace Thistlewick.Tests.Desktop;

public class BuildSettingsNamesTests
{
    // The game reads its links under these names; a rename on one side alone silently kills the buttons.
    [Theory]
    [InlineData(ContactLinks.ContactEmailSetting)]
    [InlineData(ContactLinks.SocialPageSetting)]
    [InlineData(StoreLink.AppIdSetting)]
    [InlineData(DebugLogSetting.SettingName)]
    [InlineData(AdRig.InterstitialSetting)]
    [InlineData(AdRig.RewardedSetting)]
    public void Every_setting_the_game_reads_is_shipped_with_the_build(string name)
    {
        Assert.True(BuildSettings.Defaults.ContainsKey(name), $"{name} is not a build setting");
        string shipped = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "appsettings.json"));
        Assert.Contains($"\"{name}\"", shipped, StringComparison.Ordinal);
    }
}
