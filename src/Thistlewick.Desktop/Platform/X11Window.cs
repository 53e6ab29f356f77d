using System.Runtime.InteropServices;

namespace Thistlewick.Desktop.Platform;

/// <summary>
/// The X11 window under the SDL window, for the one case SDL cannot cover: full screen with no
/// window manager, where SDL believes the window fills the screen while X keeps it at its old
/// size. Everything here answers null or false off X11 (Wayland, Windows, macOS, offscreen).
/// </summary>
internal static unsafe class X11Window
{
    private const int SysWmX11 = 2;
    private static readonly Lazy<nint> Library = new(() =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libX11.so.6", out nint handle) ? handle : 0);

    /// <summary>The X window's own size, as the X server has it.</summary>
    public static (int Width, int Height)? Size(nint sdlWindow)
    {
        if (!Find(sdlWindow, out nint display, out nuint window)
            || Export("XGetWindowAttributes") is not (not 0 and var address))
        {
            return null;
        }

        // XWindowAttributes starts with int x, y, width, height; the rest is room to spare.
        byte* attributes = stackalloc byte[512];
        var get = (delegate* unmanaged[Cdecl]<nint, nuint, byte*, int>)address;
        return get(display, window, attributes) == 0 ? null : (*(int*)(attributes + 8), *(int*)(attributes + 12));
    }

    /// <summary>Moves and sizes the X window directly, as a window manager would.</summary>
    public static bool MoveResize(nint sdlWindow, int x, int y, int width, int height)
    {
        if (!Find(sdlWindow, out nint display, out nuint window)
            || Export("XMoveResizeWindow") is not (not 0 and var move)
            || Export("XFlush") is not (not 0 and var flush))
        {
            return false;
        }

        ((delegate* unmanaged[Cdecl]<nint, nuint, int, int, uint, uint, int>)move)(display, window, x, y, (uint)width, (uint)height);
        ((delegate* unmanaged[Cdecl]<nint, int>)flush)(display);
        return true;
    }

    /// <summary>SDL_GetWindowWMInfo: SDL_version (3 bytes), the subsystem (int at 4), then X11's Display* and Window.</summary>
    private static bool Find(nint sdlWindow, out nint display, out nuint window)
    {
        (display, window) = (0, 0);
        var info = SdlLibrary.GetWindowWMInfo;
        if (sdlWindow == 0 || Library.Value == 0 || info == null)
        {
            return false;
        }

        byte* buffer = stackalloc byte[256];
        new Span<byte>(buffer, 256).Clear();
        buffer[0] = 2;
        if (info(sdlWindow, buffer) == 0 || *(int*)(buffer + 4) != SysWmX11)
        {
            return false;
        }

        (display, window) = (*(nint*)(buffer + 8), *(nuint*)(buffer + 16));
        return display != 0 && window != 0;
    }

    private static nint Export(string name) =>
        Library.Value != 0 && NativeLibrary.TryGetExport(Library.Value, name, out nint address) ? address : 0;
}
