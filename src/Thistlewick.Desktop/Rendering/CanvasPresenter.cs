using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Thistlewick.Game.Core;

namespace Thistlewick.Desktop.Rendering;

/// <summary>The game draws into a 1280x720 canvas; this scales it into the window with point
/// sampling and black bars (one more batch).</summary>
public sealed class CanvasPresenter(GraphicsDevice device) : IDisposable
{
    private readonly SpriteBatch _batch = new(device);

    public RenderTarget2D Canvas { get; } = new(device, GameCanvas.Width, GameCanvas.Height, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);

    public Letterbox Box => Letterbox.For(device.PresentationParameters.BackBufferWidth, device.PresentationParameters.BackBufferHeight);

    public void BeginCanvas()
    {
        device.SetRenderTarget(Canvas);
        device.Clear(Color.Black);
    }

    /// <summary>Puts the canvas on screen; returns the batches used.</summary>
    public int Present()
    {
        device.SetRenderTarget(null);
        device.Clear(Color.Black);
        Letterbox box = Box;
        _batch.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.PointClamp);
        _batch.Draw(Canvas, new Rectangle(box.OffsetX, box.OffsetY, box.Width, box.Height), Color.White);
        _batch.End();
        return 1;
    }

    public void Dispose()
    {
        _batch.Dispose();
        Canvas.Dispose();
    }
}
