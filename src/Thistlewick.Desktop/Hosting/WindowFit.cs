using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Thistlewick.Desktop.Platform;

namespace Thistlewick.Desktop.Hosting;

/// <summary>
/// Keeps the picture the size of the window it is shown in. Full screen is asked of the window
/// manager; with none (a bare X server, some kiosks) SDL believed the window filled the screen
/// while X kept it at its first size, showing a cropped corner of the picture with clicks landing
/// off the buttons. So a full-screen window that X holds smaller than the display is moved and
/// sized to cover it directly, and whenever the window's inside and the picture differ in size
/// the picture follows the window.
/// </summary>
internal sealed class WindowFit
{
    private bool _coverChecked;

    public void Keep(GameWindow window, GraphicsDeviceManager graphics, GraphicsDevice device)
    {
        if (!graphics.IsFullScreen)
        {
            _coverChecked = false;
        }
        else if (!_coverChecked)
        {
            _coverChecked = true;
            CoverDisplay(window, device.Adapter.CurrentDisplayMode);
        }

        Rectangle inside = window.ClientBounds;
        PresentationParameters picture = device.PresentationParameters;
        if (inside.Width > 0 && inside.Height > 0 && (picture.BackBufferWidth != inside.Width || picture.BackBufferHeight != inside.Height))
        {
            graphics.PreferredBackBufferWidth = inside.Width;
            graphics.PreferredBackBufferHeight = inside.Height;
            graphics.ApplyChanges();
        }
    }

    private static void CoverDisplay(GameWindow window, DisplayMode display)
    {
        if (X11Window.Size(window.Handle) is { } real && (real.Width < display.Width || real.Height < display.Height))
        {
            X11Window.MoveResize(window.Handle, 0, 0, display.Width, display.Height);
        }
    }
}
