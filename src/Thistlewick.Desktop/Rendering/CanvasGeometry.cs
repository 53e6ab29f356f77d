using System.Numerics;
using Thistlewick.Game.Core;

namespace Thistlewick.Desktop.Rendering;

/// <summary>World units to canvas pixels: one 16-pixel tile is 48 canvas pixels (each sprite pixel
/// three), the camera centre at the canvas centre, world y up and canvas y down.</summary>
public static class CanvasGeometry
{
    public const float PixelsPerSpritePixel = 3f;
    public const float PixelsPerUnit = 16f * PixelsPerSpritePixel;

    /// <summary>
    /// How far each copy of an outline is pushed out, in canvas pixels, for a sprite drawn at
    /// <paramref name="texelScale"/> canvas pixels per atlas pixel: one of its pixels, but never more
    /// than one sprite pixel at the game's zoom. A sprite stretched far beyond its picture (a one-pixel
    /// bar drawn 48 pixels wide) would otherwise throw its outline copies a whole stretch away.
    /// </summary>
    public static Vector2 OutlineStep(Vector2 texelScale) => new(
        MathF.Min(MathF.Abs(texelScale.X), PixelsPerSpritePixel),
        MathF.Min(MathF.Abs(texelScale.Y), PixelsPerSpritePixel));

    public static Vector2 WorldToCanvas(Vector2 world, Vector2 camera) => new(
        (GameCanvas.Width / 2f) + ((world.X - camera.X) * PixelsPerUnit),
        (GameCanvas.Height / 2f) - ((world.Y - camera.Y) * PixelsPerUnit));
}
