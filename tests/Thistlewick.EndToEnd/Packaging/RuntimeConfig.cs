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

    /// <summary>With dynamic code on, reflection calls are compiled into dynamic methods, and
    /// under wine the collector's finalising of one stopped the runtime as the game closed.</summary>
    public static void AssertMakesNoCodeAtRunTime(string runtimeConfig)
    {
        using JsonDocument config = JsonDocument.Parse(File.ReadAllText(runtimeConfig));
        Assert.True(
            config.RootElement.GetProperty("runtimeOptions").GetProperty("configProperties").TryGetProperty("System.Runtime.CompilerServices.RuntimeFeature.IsDynamicCodeSupported", out JsonElement dynamic) && !dynamic.GetBoolean(),
            $"{runtimeConfig} lets the runtime make code while the game runs");
    }
}
