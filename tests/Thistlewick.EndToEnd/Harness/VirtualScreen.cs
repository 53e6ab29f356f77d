namespace Thistlewick.EndToEnd.Harness;

/// <summary>
/// How a run gets a screen with no desktop: a private Xvfb of its own when Xvfb is installed
/// (the picture a player's X server would get), else SDL's offscreen driver, which draws through
/// EGL with no display at all. THISTLEWICK_E2E_SCREEN=offscreen picks the latter anyway.
/// </summary>
public static class VirtualScreen
{
    private static readonly Lazy<string?> Xvfb = new(() =>
        Environment.GetEnvironmentVariable("THISTLEWICK_E2E_SCREEN") == "offscreen" ? null : FindOnPath("Xvfb"));

    public static bool UsesXvfb => Xvfb.Value is not null;

    /// <summary>
    /// Gives the run a screen: starts its X server and points DISPLAY at it (the server is
    /// returned, to be stopped after the run), or sets SDL's offscreen driver and returns null.
    /// </summary>
    internal static XvfbServer? Prepare(IDictionary<string, string?> environment)
    {
        if (Xvfb.Value is { } program)
        {
            XvfbServer server = XvfbServer.Start(program);
            environment["DISPLAY"] = server.Display;
            environment.Remove("SDL_VIDEODRIVER");
            environment["XAUTHORITY"] = null;
            environment["WAYLAND_DISPLAY"] = null;
            return server;
        }

        environment["SDL_VIDEODRIVER"] = "offscreen";
        return null;
    }

    private static string? FindOnPath(string name)
    {
        string path = Environment.GetEnvironmentVariable("PATH") ?? string.Empty;
        return path.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => Path.Combine(folder, name))
            .FirstOrDefault(File.Exists);
    }
}
