using Thistlewick.Runtime.Services;

namespace Thistlewick.Game.Screens.Title;

/// <summary>
/// The build setting that switches the engine's debug log for the whole run (the title manager's
/// <c>m_LogDispOn</c>): "on" or "off", off when absent. Any other value is a mistake in the
/// settings file, so it says so once and keeps the log off.
/// </summary>
public static class DebugLogSetting
{
    public const string SettingName = "DebugLog";
    public const string On = "on";
    public const string Off = "off";

    public static bool IsOn(IReadOnlyDictionary<string, string> settings, IDiagnostics diagnostics)
    {
        ArgumentNullException.ThrowIfNull(settings);
        ArgumentNullException.ThrowIfNull(diagnostics);
        if (!settings.TryGetValue(SettingName, out string? value) || value == Off)
        {
            return false;
        }

        if (value == On)
        {
            return true;
        }

        diagnostics.Warn($"The build setting {SettingName} is \"{value}\"; it takes \"{On}\" or \"{Off}\". The debug log stays off.");
        return false;
    }
}
