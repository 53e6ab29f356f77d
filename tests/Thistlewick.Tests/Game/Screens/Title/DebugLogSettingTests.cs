/*
 * Checks how the title turns the "DebugLog" setting into the platform's log switch, and that the
 * shipped settings file leaves it off. The theory loads a title with the setting and sends one
 * line to the log, to see whether it is kept.
 */
using Thistlewick.Desktop.Files;
using Thistlewick.Game.Screens.Title;
using Thistlewick.Runtime.Services;

namespace Thistlewick.Tests.Game.Screens.Title;

/// <summary>The engine's debug log is switched for the whole run by the build setting "DebugLog", read by the title.</summary>
public sealed class DebugLogSettingTests
{
    /// <summary>
    /// The match is exact and case-sensitive: "ON" counts as unknown, so the log stays off with a
    /// warning, while a missing setting is off without one.
    /// </summary>
    [Theory]
    [InlineData("on", true, false)]
    [InlineData("off", false, false)]
    [InlineData(null, false, false)]
    [InlineData("yes please", false, true)]
    [InlineData("ON", false, true)]
    public void The_title_switches_the_debug_log_by_the_build_setting(string? value, bool logged, bool warned)
    {
        var settings = new Dictionary<string, string>();
        if (value is not null)
        {
            settings[DebugLogSetting.SettingName] = value;
        }

        var f = new TitleFixture(settings: settings);
        f.Game.Platform.DebugLog("NoHIt");

        Assert.Equal(logged, f.Parts.Manager.m_LogDispOn);
        Assert.Equal(logged, f.Game.Platform.DebugLogEnabled);
        Assert.Equal(logged ? ["NoHIt"] : [], f.Game.Platform.DebugLines);
        Assert.Equal(warned, f.Game.Diagnostics.Lines.Any(l => l.Contains(DebugLogSetting.SettingName, StringComparison.Ordinal)));
    }

    [Fact]
    public void The_shipped_build_keeps_the_debug_log_off()
    {
        var diagnostics = new RecordingDiagnostics();
        // Reads the settings file found beside the test binaries, so it has to be present in their
        // output folder.
        var settings = BuildSettings.Load(Path.Combine(AppContext.BaseDirectory, "appsettings.json"), diagnostics);

        Assert.Equal(DebugLogSetting.Off, settings[DebugLogSetting.SettingName]);
        Assert.False(DebugLogSetting.IsOn(settings, diagnostics));
        Assert.Empty(diagnostics.Lines);
    }
}
