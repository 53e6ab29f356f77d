using System.Reflection;

namespace Thistlewick.Desktop.Hosting;

/// <summary>The game's version as the build stamped it (from Directory.Build.props).</summary>
public static class GameVersion
{
    public static string Current { get; } =
        typeof(GameVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "0.0.0";
}
