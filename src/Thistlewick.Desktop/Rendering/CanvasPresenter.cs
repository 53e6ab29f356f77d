using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Thistlewick.Game.Core;

namespace Thistlewick.Desktop.Rendering;

/// <summary>
/// The game draws into a 1280x720 canvas; this puts it in the window (see <see cref="Letterbox"/>).
/// A whole scale is drawn pixel for pixel with point sampling (one batch). A fractional scale
/// above 1 is drawn sharp and even: the canvas is first blown up by the next whole number with
/// point sampling, then that picture is shrunk once with linear filtering to the window, so
/// every pixel keeps its edges and all pixels come out the same size (two batches). Below 1 (a
/// window smaller than the canvas) the canvas is shrunk with linear filtering.
/// </summary>
public sealed class CanvasPresenter(GraphicsDevice device, Func<bool>? wholeNumbersOnly = null) : IDisposable
{
    private readonly SpriteBatch _batch = new(device);
    private RenderTarget2D? _upscaled;

    public RenderTarget2D Canvas { get; } = new(device, GameCanvas.Width, GameCanvas.Height, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);

    public Letterbox Box => Letterbox.For(device.PresentationParameters.BackBufferWidth, device.PresentationParameters.BackBufferHeight, wholeNumbersOnly?.Invoke() ?? false);

    public void BeginCanvas()
    {
        device.SetRenderTarget(Canvas);
        device.Clear(Color.Black);
    }

    /// <summary>Puts the canvas on screen; returns the batches used.</summary>
    public int Present()
    {
        Letterbox box = Box;
        var onScreen = new Rectangle(box.OffsetX, box.OffsetY, box.Width, box.Height);
        if (box.IsWhole)
        {
            Draw(null, Canvas, onScreen, SamplerState.PointClamp);
            return 1;
        }

        if (box.Scale < 1f)
        {
            Draw(null, Canvas, onScreen, SamplerState.LinearClamp);
            return 1;
        }

        RenderTarget2D upscaled = UpscaledTarget((int)MathF.Ceiling(box.Scale));
        Draw(upscaled, Canvas, new Rectangle(0, 0, upscaled.Width, upscaled.Height), SamplerState.PointClamp);
        Draw(null, upscaled, onScreen, SamplerState.LinearClamp);
        return 2;
    }

    private void Draw(RenderTarget2D? into, Texture2D picture, Rectangle where, SamplerState sampling)
    {
        device.SetRenderTarget(into);
        device.Clear(Color.Black);
        _batch.Begin(SpriteSortMode.Deferred, BlendState.Opaque, sampling);
        _batch.Draw(picture, where, Color.White);
        _batch.End();
    }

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
        _batch.Dispose();
        _upscaled?.Dispose();
        Canvas.Dispose();
    }
}
