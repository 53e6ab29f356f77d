using System.Text.Json;

namespace Thistlewick.EndToEnd.Packaging;

/// <summary>What a package's .runtimeconfig.json asks of the .NET runtime it carries.</summary>
public static class RuntimeConfig
{
    /// <summary>The runtime runs without ICU only in invariant mode; otherwise a system without
    /// libicu stops the game before its first frame.</summary>
    public static void AssertNeedsNoIcu(string runtimeConfig)
    {
        using JsonDocument config = JsonDocument.Parse(File.ReadAllText(runtimeConfig));
        Assert.True(
            config.RootElement.GetProperty("runtimeOptions").GetProperty("configProperties").TryGetProperty("System.Globalization.Invariant", out JsonElement invariant) && invariant.GetBoolean(),
            $"{runtimeConfig} does not run the game in invariant globalization mode, so it needs ICU");
    }
}
