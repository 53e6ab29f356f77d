using System.Numerics;
using Thistlewick.Game.Core;

namespace Thistlewick.Desktop.Rendering;

/// <summary>
/// Where the game's canvas (<see cref="GameCanvas"/>) sits in the window, centred with bars on
/// the spare sides. It fills the window: at a whole scale where the window is a whole multiple
/// of the canvas (2x on 2560x1440), otherwise at the fractional scale that fits, drawn sharply
/// (see <see cref="CanvasPresenter"/>). With <c>wholeNumbersOnly</c> (the player's choice) the
/// largest whole scale that fits is kept and the rest is bars, as it always is in a window
/// smaller than the canvas, which takes the fractional scale below 1.
/// </summary>
public readonly record struct Letterbox(float Scale, int OffsetX, int OffsetY, int Width, int Height)
{
    /// <summary>A fitting scale this close to a whole one is taken as whole: a pixel or two of bar beats a resampled picture.</summary>
    private const float WholeSnap = 0.01f;

    /// <summary>True when the canvas is drawn at a whole scale, pixel for pixel.</summary>
    public bool IsWhole => Scale == MathF.Floor(Scale);

    public static Letterbox For(int windowWidth, int windowHeight, bool wholeNumbersOnly = false)
    {
        if (windowWidth <= 0 || windowHeight <= 0)
        {
            return new Letterbox(1f, 0, 0, 0, 0);
        }

        float fit = MathF.Min((float)windowWidth / GameCanvas.Width, (float)windowHeight / GameCanvas.Height);
        float scale = fit < 1f ? fit
            : wholeNumbersOnly || fit - MathF.Floor(fit) < WholeSnap ? MathF.Floor(fit)
            : fit;
        int width = (int)MathF.Round(GameCanvas.Width * scale);
        int height = (int)MathF.Round(GameCanvas.Height * scale);
        return new Letterbox(scale, (windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>True when the canvas covers a window of <paramref name="windowWidth"/> x
    /// <paramref name="windowHeight"/> pixel for pixel, with no bar and no scaling: the frame can
    /// then be drawn straight into the window.</summary>
    public bool CoversWindowExactly(int windowWidth, int windowHeight) =>
        windowWidth == GameCanvas.Width && windowHeight == GameCanvas.Height && Scale == 1f && OffsetX == 0 && OffsetY == 0;

    /// <summary>The canvas point under a window point; false when it falls on a bar.</summary>
    public bool TryWindowToCanvas(Vector2 window, out Vector2 canvas)
    {
        canvas = new Vector2((window.X - OffsetX) / Scale, (window.Y - OffsetY) / Scale);
        return canvas.X >= 0 && canvas.Y >= 0 && canvas.X < GameCanvas.Width && canvas.Y < GameCanvas.Height;
    }

    /// <summary>The nearest canvas point, for drags that leave the picture.</summary>
    public Vector2 WindowToCanvasClamped(Vector2 window)
    {
        TryWindowToCanvas(window, out Vector2 canvas);
        return Vector2.Clamp(canvas, Vector2.Zero, new Vector2(GameCanvas.Width - 1, GameCanvas.Height - 1));
    }
}
