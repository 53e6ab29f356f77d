using System.Numerics;

namespace Thistlewick.Runtime.Drawing;

/// <summary>A world rectangle the camera keeps its view inside while its target stands in it (the farm, a dungeon floor).</summary>
public readonly record struct CameraRegion(Vector2 Min, Vector2 Max)
{
    public bool Contains(Vector2 point) =>
        point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>The closest centre whose view of the given half size stays inside; a region smaller than the view is centred.</summary>
    public Vector2 Clamp(Vector2 centre, Vector2 halfView) =>
        new(ClampAxis(centre.X, Min.X, Max.X, halfView.X), ClampAxis(centre.Y, Min.Y, Max.Y, halfView.Y));

    private static float ClampAxis(float value, float min, float max, float half) =>
        max - min <= half * 2f ? (min + max) * 0.5f : Math.Clamp(value, min + half, max - half);
}
