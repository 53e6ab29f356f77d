using System.Runtime.InteropServices;

namespace Thistlewick.Desktop.Hosting;

/// <summary>
/// On Windows, keeps the XInput library that SDL opens for game pads loaded until the process
/// ends. SDL frees it when the window closes; wine's XInput then unloads while its own pad
/// polling thread is still returning from its last call, and the game died at exit with "page
/// fault on execute access" inside XInput1_4.dll (after its save and exit picture, now and then
/// under load). With a reference of our own the library stays mapped, that thread finishes, and
/// the process simply ends. On Windows itself this only keeps a small library loaded a moment longer.
/// </summary>
public static class GamePadLibraryPin
{
    // The names in the order SDL tries them, so the pinned one is the one SDL uses.
    private static readonly string[] SdlsOrder = ["XInput1_4.dll", "XInput1_3.dll", "XInput9_1_0.dll"];

    /// <summary>Loads (and never frees) the first XInput library of SDL's list; returns its name, or null where there is none or no need.</summary>
    public static string? Pin()
    {
        if (!OperatingSystem.IsWindows())
        {
            return null;
        }

        foreach (string name in SdlsOrder)
        {
            if (NativeLibrary.TryLoad(name, out _))
            {
                return name;
            }
        }

        return null;
    }
}
