using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Thistlewick.Game.Core;

namespace Thistlewick.Desktop.Rendering;

/// <summary>
/// The game draws into a 1280x720 canvas; this puts it in the window (see <see cref="Letterbox"/>).
/// A window of exactly the canvas's size (the usual window) is drawn into directly: no canvas
/// texture, and no second pass. A larger whole scale is drawn pixel for pixel with point
/// sampling (one batch). A fractional scale above 1 is drawn sharp and even: the canvas is first
/// blown up by the next whole number with point sampling, then that picture is shrunk once with
/// linear filtering to the window, so every pixel keeps its edges and all pixels come out the
/// same size (two batches). Below 1 (a window smaller than the canvas) the canvas is shrunk with
/// linear filtering.
/// </summary>
public sealed class CanvasPresenter(GraphicsDevice device, Func<bool>? wholeNumbersOnly = null) : IDisposable
{
    private SpriteBatch? _batch;
    private RenderTarget2D? _canvas;
    private RenderTarget2D? _upscaled;

    /// <summary>True while the frame is drawn straight into the window rather than into the canvas texture.</summary>
    public bool DrawsIntoWindow { get; private set; }

    public Letterbox Box => Letterbox.For(device.PresentationParameters.BackBufferWidth, device.PresentationParameters.BackBufferHeight, wholeNumbersOnly?.Invoke() ?? false);

    /// <summary>
    /// Starts a frame: into the window when it is the canvas's size, otherwise into the canvas
    /// texture. <paramref name="forPicture"/> always takes the canvas texture, for a picture
    /// asked for after the window's last frame went to the screen.
    /// </summary>
    public void BeginCanvas(bool forPicture = false)
    {
        PresentationParameters window = device.PresentationParameters;
        DrawsIntoWindow = !forPicture && Box.CoversWindowExactly(window.BackBufferWidth, window.BackBufferHeight);
        device.SetRenderTarget(DrawsIntoWindow ? null : CanvasTarget());
        device.Clear(Color.Black);
    }

    /// <summary>Puts the canvas on screen; returns the batches used.</summary>
    public int Present()
    {
        if (DrawsIntoWindow)
        {
            return 0;
        }

        Letterbox box = Box;
        var onScreen = new Rectangle(box.OffsetX, box.OffsetY, box.Width, box.Height);
        RenderTarget2D canvas = CanvasTarget();
        if (box.IsWhole)
        {
            Draw(null, canvas, onScreen, SamplerState.PointClamp);
            return 1;
        }

        if (box.Scale < 1f)
        {
            Draw(null, canvas, onScreen, SamplerState.LinearClamp);
            return 1;
        }

        RenderTarget2D upscaled = UpscaledTarget((int)MathF.Ceiling(box.Scale));
        Draw(upscaled, canvas, new Rectangle(0, 0, upscaled.Width, upscaled.Height), SamplerState.PointClamp);
        Draw(null, upscaled, onScreen, SamplerState.LinearClamp);
        return 2;
    }

    /// <summary>
    /// Writes the frame just drawn (1280x720, before any scaling) as PNG, opaque as the window
    /// shows it. Drawn into the window, it is read back from there, so this must come before the
    /// frame is shown.
    /// </summary>
    public void SaveFrameAsPng(Stream stream)
    {
        // Read as colours (MonoGame reads the window back wrongly into plain bytes); a colour's
        // bytes are red, green, blue and alpha in that order, as the PNG wants them.
        var pixels = new Color[GameCanvas.Width * GameCanvas.Height];
        if (DrawsIntoWindow)
        {
            device.GetBackBufferData(pixels);
        }
        else
        {
            CanvasTarget().GetData(pixels);
        }

        // Blending leaves the canvas's own alpha below 255 here and there; the picture is what
        // the window shows.
        for (int i = 0; i < pixels.Length; i++)
        {
            pixels[i].A = 255;
        }

        PngFile.Write(stream, MemoryMarshal.AsBytes(pixels.AsSpan()), GameCanvas.Width, GameCanvas.Height);
    }

    private void Draw(RenderTarget2D? into, Texture2D picture, Rectangle where, SamplerState sampling)
    {
        device.SetRenderTarget(into);
        device.Clear(Color.Black);
        _batch ??= new SpriteBatch(device);
        _batch.Begin(SpriteSortMode.Deferred, BlendState.Opaque, sampling);
        _batch.Draw(picture, where, Color.White);
        _batch.End();
    }

    /// <summary>The canvas texture, made the first time a frame cannot go straight into the window.</summary>
    private RenderTarget2D CanvasTarget() =>
        _canvas ??= new RenderTarget2D(device, GameCanvas.Width, GameCanvas.Height, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);

    /// <summary>The canvas at a whole multiple, made again only when the multiple changes (a window moved to another screen).</summary>
    private RenderTarget2D UpscaledTarget(int factor)
    {
        if (_upscaled is null || _upscaled.Width != GameCanvas.Width * factor)
        {
            _upscaled?.Dispose();
            _upscaled = new RenderTarget2D(device, GameCanvas.Width * factor, GameCanvas.Height * factor, false, SurfaceFormat.Color, DepthFormat.None);
        }

        return _upscaled;
    }

    public void Dispose()
    {
        _batch?.Dispose();
        _upscaled?.Dispose();
        _canvas?.Dispose();
    }
}
