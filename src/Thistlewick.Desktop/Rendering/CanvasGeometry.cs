using System.Numerics;

namespace Thistlewick.Desktop.Rendering;

/// <summary>World units to canvas pixels: one 16-pixel tile is 48 canvas pixels (each sprite pixel
/// three), the camera centre at the canvas centre, world y up and canvas y down.</summary>
public static class CanvasGeometry
{
    public const float PixelsPerSpritePixel = 3f;
    public const float PixelsPerUnit = 16f * PixelsPerSpritePixel;

    public static Vector2 WorldToCanvas(Vector2 world, Vector2 camera) => new(
        (Letterbox.CanvasWidth / 2f) + ((world.X - camera.X) * PixelsPerUnit),
        (Letterbox.CanvasHeight / 2f) - ((world.Y - camera.Y) * PixelsPerUnit));
}
