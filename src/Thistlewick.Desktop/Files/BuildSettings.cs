using System.Text.Json;
using Thistlewick.Game.Scenes.Main.Ads;
using Thistlewick.Game.Screens.Links;
using Thistlewick.Game.Screens.Title;
using Thistlewick.Runtime.Services;

namespace Thistlewick.Desktop.Files;

/// <summary>The build's settings from appsettings.json beside the executable (contact address,
/// social page, store app id, ad unit ids, the debug log switch), under the names the game reads them by;
/// what is missing or unreadable keeps its default.</summary>
public static class BuildSettings
{
    public static readonly IReadOnlyDictionary<string, string> Defaults = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [ContactLinks.ContactEmailSetting] = "thistlewick@example.com",
        [ContactLinks.SocialPageSetting] = "https://example.com/thistlewick",
        [StoreLink.AppIdSetting] = "com.example.thistlewick",
        [AdRig.InterstitialSetting] = "local-interstitial",
        [AdRig.RewardedSetting] = "local-rewarded",
        [DebugLogSetting.SettingName] = "off",
    };

    public static IReadOnlyDictionary<string, string> Load(string path, IDiagnostics diagnostics)
    {
        // A copy, so values from the file do not change the shared Defaults.
        var settings = new Dictionary<string, string>(Defaults, StringComparer.Ordinal);
        if (!File.Exists(path))
        {
            diagnostics.Warn($"{path} is missing; using the built-in settings.");
            return settings;
        }

        try
        {
            using JsonDocument doc = JsonDocument.Parse(File.ReadAllText(path));
            // The whole text is parsed before this loop, so a syntax error leaves the defaults
            // untouched. A root that is not an object throws InvalidOperationException, caught
            // below.
            foreach (JsonProperty p in doc.RootElement.EnumerateObject())
            {
                // Numbers, booleans and null are skipped without a warning: "DebugLog": true
                // leaves "off" in place.
                if (p.Value.ValueKind == JsonValueKind.String)
                {
                    // Names match by exact case, unknown ones are added, and the last duplicate
                    // wins.
                    settings[p.Name] = p.Value.GetString()!;
                }
            }
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            diagnostics.Warn($"{path} could not be read ({e.Message.Split('\n')[0]}); using the built-in settings.");
        }

        return settings;
    }
}
