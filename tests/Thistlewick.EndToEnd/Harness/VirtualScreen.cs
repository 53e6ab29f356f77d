namespace Thistlewick.EndToEnd.Harness;

/// <summary>
/// How a run gets a screen with no desktop: inside a fresh Xvfb when xvfb-run is installed
/// (the picture a player's X server would get), else on SDL's offscreen driver, which draws
/// through EGL with no display at all. THISTLEWICK_E2E_SCREEN=offscreen picks the latter anyway.
/// </summary>
public static class VirtualScreen
{
    private static readonly Lazy<string?> XvfbRun = new(() =>
        Environment.GetEnvironmentVariable("THISTLEWICK_E2E_SCREEN") == "offscreen" ? null : FindOnPath("xvfb-run"));

    public static bool UsesXvfb => XvfbRun.Value is not null;

    /// <summary>The program and arguments that start <paramref name="program"/> on the virtual screen.</summary>
    public static (string Program, List<string> Arguments) Wrap(string program, IEnumerable<string> arguments, IDictionary<string, string?> environment)
    {
        if (XvfbRun.Value is { } xvfbRun)
        {
            List<string> wrapped = ["-a", "-s", "-screen 0 1280x720x24", program, .. arguments];
            environment.Remove("SDL_VIDEODRIVER");
            return (xvfbRun, wrapped);
        }

        environment["SDL_VIDEODRIVER"] = "offscreen";
        return (program, [.. arguments]);
    }

    private static string? FindOnPath(string name)
    {
        string path = Environment.GetEnvironmentVariable("PATH") ?? string.Empty;
        return path.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => Path.Combine(folder, name))
            .FirstOrDefault(File.Exists);
    }
}
