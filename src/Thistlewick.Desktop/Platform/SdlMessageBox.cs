using System.Runtime.InteropServices;
using System.Text;

namespace Thistlewick.Desktop.Platform;

/// <summary>
/// The platform's own message box through SDL (which MonoGame already carries), for a problem
/// that stops the start before the game has a screen to say it on. A player who started the
/// game from a menu sees no terminal.
/// </summary>
internal static unsafe class SdlMessageBox
{
    private const uint ErrorIcon = 0x10;

    private static readonly string[] LibraryNames =
        OperatingSystem.IsWindows() ? ["SDL2.dll"]
        : OperatingSystem.IsMacOS() ? ["libSDL2-2.0.0.dylib", "libSDL2.dylib"]
        : ["libSDL2-2.0.so.0", "libSDL2.so"];

    /// <summary>Shows the box and waits until the player closes it; false when no box could be shown (no display, no SDL).</summary>
    public static bool TryShow(string title, string message)
    {
        foreach (string name in LibraryNames)
        {
            if (NativeLibrary.TryLoad(name, typeof(SdlMessageBox).Assembly, null, out nint library)
                && NativeLibrary.TryGetExport(library, "SDL_ShowSimpleMessageBox", out nint show))
            {
                var showBox = (delegate* unmanaged[Cdecl]<uint, byte*, byte*, nint, int>)show;
                fixed (byte* titleText = Utf8(title))
                fixed (byte* messageText = Utf8(message))
                {
                    return showBox(ErrorIcon, titleText, messageText, 0) == 0;
                }
            }
        }

        return false;
    }

    private static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text + "\0");
}
