using Thistlewick.Game.Content;
using Thistlewick.Runtime.Services;

namespace Thistlewick.Desktop.Platform;

/// <summary>
/// Gives the game window the game's own icon (title bar, task bar, dock), drawn from the same
/// pixel-art sprite the packages' icon files are made from.
/// </summary>
public static unsafe class WindowIcon
{
    // 64 px: sharp in a task bar at twice the usual scale; SDL scales it for smaller places.
    private const int Scale = 4;

    // SDL_PIXELFORMAT_ABGR8888: the R, G, B, A byte order of the sprite's pixels on little-endian machines.
    private const uint RgbaBytes = 0x16762004;

    /// <summary>Sets the icon of the SDL window <paramref name="sdlWindow"/>; says why in the log when it cannot.</summary>
    public static void Apply(nint sdlWindow, IDiagnostics diagnostics)
    {
        if (sdlWindow == 0 || !BitConverter.IsLittleEndian)
        {
            return;
        }

        if (AppIcon.Render(Scale, diagnostics) is not { } icon)
        {
            diagnostics.Warn("The game's icon is missing from its art; the window keeps the system's default icon.");
            return;
        }

        var create = SdlLibrary.CreateSurfaceFrom;
        var set = SdlLibrary.SetWindowIcon;
        var free = SdlLibrary.FreeSurface;
        if (create == null || set == null || free == null)
        {
            diagnostics.Info("SDL offers no window icon here; the window keeps the system's default icon.");
            return;
        }

        fixed (byte* pixels = icon.Pixels)
        {
            nint surface = create(pixels, icon.Width, icon.Height, 32, icon.Width * 4, RgbaBytes);
            if (surface == 0)
            {
                return;
            }

            // SDL copies the picture into the window system, so the surface can go at once.
            set(sdlWindow, surface);
            free(surface);
        }
    }
}
