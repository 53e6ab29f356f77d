/*
 * Carries out the game's requests to the system: a link is turned into a launch plan and started
 * as a separate program, quitting only raises a flag, and debug lines reach the diagnostics only
 * while enabled.
 */
using System.Diagnostics;
using Thistlewick.Desktop.Files;
using Thistlewick.Runtime.Services;

namespace Thistlewick.Desktop.Platform;

/// <summary>The system as the game sees it on a desktop: language, links, the debug log, quitting.</summary>
public sealed class DesktopPlatformServices(HostOs os, IDiagnostics diagnostics) : IPlatformServices
{
    public string SystemLanguage => SystemLanguageReader.Read(Environment.GetEnvironmentVariable, SystemUiLanguage.Read);

    public bool DebugLogEnabled { get; set; }

    /// <summary>The game asked to end; the window closes after the frame it is drawing.</summary>
    public bool QuitAsked { get; private set; }

    public void Quit() => QuitAsked = true;

    /// <summary>
    /// True means the helper program was started, not that the page opened, since its exit is not
    /// awaited.
    /// </summary>
    public bool OpenUrl(string url)
    {
        UrlLaunchPlan? plan = UrlLaunchPlanner.Plan(url, os);
        if (plan is null)
        {
            diagnostics.Warn("A link with a scheme the game does not open was refused.");
            return false;
        }

        // Without a shell, each ArgumentList entry arrives as one argument, so a URL containing &
        // needs no quoting here.
        var start = new ProcessStartInfo(plan.FileName) { UseShellExecute = false };
        foreach (string argument in plan.Arguments)
        {
            start.ArgumentList.Add(argument);
        }

        // Disposing the Process only frees this side's handle; the started program runs on.
        try
        {
            using Process? process = Process.Start(start);
            return process is not null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            diagnostics.Warn($"Could not open a link with {plan.FileName} ({e.Message}); is a browser or mail program installed?");
            return false;
        }
    }

    public void DebugLog(string line)
    {
        if (DebugLogEnabled)
        {
            diagnostics.Info("debug: " + line);
        }
    }
}
