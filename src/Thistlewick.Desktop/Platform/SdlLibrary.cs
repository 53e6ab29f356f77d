using System.Runtime.InteropServices;

namespace Thistlewick.Desktop.Platform;

/// <summary>
/// The SDL2 library MonoGame already loaded, for the calls it does not offer: the window icon,
/// a message box and a watch over every input event. It is looked up where MonoGame finds it (beside the game, in
/// runtimes/RID/native, then the system's), so the same copy is used.
/// </summary>
internal static unsafe class SdlLibrary
{
    private static readonly Lazy<nint> Handle = new(Load);

    /// <summary>SDL_SetWindowIcon, or null without SDL.</summary>
    public static delegate* unmanaged[Cdecl]<nint, nint, void> SetWindowIcon => (delegate* unmanaged[Cdecl]<nint, nint, void>)Export("SDL_SetWindowIcon");

    /// <summary>SDL_CreateRGBSurfaceWithFormatFrom(pixels, width, height, depth, pitch, format).</summary>
    public static delegate* unmanaged[Cdecl]<void*, int, int, int, int, uint, nint> CreateSurfaceFrom =>
        (delegate* unmanaged[Cdecl]<void*, int, int, int, int, uint, nint>)Export("SDL_CreateRGBSurfaceWithFormatFrom");

    public static delegate* unmanaged[Cdecl]<nint, void> FreeSurface => (delegate* unmanaged[Cdecl]<nint, void>)Export("SDL_FreeSurface");

    /// <summary>SDL_ShowSimpleMessageBox(flags, title, message, window): 0 when shown.</summary>
    public static delegate* unmanaged[Cdecl]<uint, byte*, byte*, nint, int> ShowSimpleMessageBox =>
        (delegate* unmanaged[Cdecl]<uint, byte*, byte*, nint, int>)Export("SDL_ShowSimpleMessageBox");

    /// <summary>SDL_AddEventWatch(filter, userdata): the filter sees every event as SDL queues it.</summary>
    public static delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, nint, int>, nint, void> AddEventWatch =>
        (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, nint, int>, nint, void>)Export("SDL_AddEventWatch");

    public static delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, nint, int>, nint, void> DelEventWatch =>
        (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, nint, int>, nint, void>)Export("SDL_DelEventWatch");

    /// <summary>SDL_GetWindowWMInfo(window, info): SDL_TRUE (1) when the info was filled.</summary>
    public static delegate* unmanaged[Cdecl]<nint, byte*, int> GetWindowWMInfo => (delegate* unmanaged[Cdecl]<nint, byte*, int>)Export("SDL_GetWindowWMInfo");

    private static nint Export(string name) =>
        Handle.Value != 0 && NativeLibrary.TryGetExport(Handle.Value, name, out nint address) ? address : 0;

    private static readonly string[] LibraryNames =
        OperatingSystem.IsWindows() ? ["SDL2.dll"]
        : OperatingSystem.IsMacOS() ? ["libSDL2-2.0.0.dylib", "libSDL2.dylib"]
        : ["libSDL2-2.0.so.0", "libSDL2.so"];

    private static nint Load()
    {
        foreach (string name in LibraryNames)
        {
            // The assembly's own search finds the copy in runtimes/RID/native of a build as well as one beside the game.
            if (NativeLibrary.TryLoad(name, typeof(SdlLibrary).Assembly, null, out nint handle))
            {
                return handle;
            }
        }

        return 0;
    }
}
