/*
 * Pins the pure arithmetic behind drawing: world to canvas positions, the outline offset, and the
 * pixel layout of the silhouette atlas.
 */
using System.Numerics;
using Thistlewick.Desktop.Rendering;
using Thistlewick.Runtime.Drawing;

namespace Thistlewick.Tests.Desktop;

public sealed class DrawingMathsTests
{
    /// <summary>
    /// World y points up and canvas y down, with the camera at (640, 360). For (-2, 0.5) that gives
    /// 640 - 96 = 544 and 360 - 24 = 336.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 640, 360)]
    [InlineData(1, 1, 0, 0, 688, 312)]
    [InlineData(-2, 0.5f, 0, 0, 544, 336)]
    [InlineData(3, 4, 3, 4, 640, 360)]
    [InlineData(0, 0, 10, -1, 160, 312)]
    public void World_points_land_48_canvas_pixels_per_unit_around_the_camera(float wx, float wy, float cx, float cy, float x, float y) =>
        Assert.Equal(new Vector2(x, y), CanvasGeometry.WorldToCanvas(new Vector2(wx, wy), new Vector2(cx, cy)));

    /// <summary>
    /// Each axis takes the absolute scale, capped at 3: -3 gives 3, 144 gives 3, and 1.5 stays 1.5.
    /// </summary>
    [Theory]
    // canvas pixels per atlas pixel of the drawn sprite, how far each outline copy is pushed
    [InlineData(3, 3, 3, 3)]
    [InlineData(1.5f, 1.5f, 1.5f, 1.5f)]
    [InlineData(-3, 3, 3, 3)]
    [InlineData(48, 6, 3, 3)]
    [InlineData(144, 1.5f, 3, 1.5f)]
    public void An_outline_reaches_one_sprite_pixel_out_however_far_a_sprite_is_stretched(float sx, float sy, float x, float y) =>
        Assert.Equal(new Vector2(x, y), CanvasGeometry.OutlineStep(new Vector2(sx, sy)));

    [Fact]
    public void The_silhouette_copy_is_white_where_the_sprite_is_opaque_and_keeps_its_alpha()
    {
        // Two pixels: an opaque red one and a fully clear one, then a half-transparent blue one below.
        var atlas = new AtlasImage(2, 2, [255, 0, 0, 255, 9, 9, 9, 0, 0, 0, 255, 128, 0, 0, 0, 0], new Dictionary<string, AtlasRegion>());

        byte[] baked = SilhouetteAtlas.Bake(atlas);

        // The copy sits to the right of the sprite, so each of the 2 rows holds 4 pixels of 4
        // bytes: 8 bytes of source, then 8 of silhouette.
        Assert.Equal(4 * 4 * 2, baked.Length);
        Assert.Equal(atlas.Pixels[..8], baked[..8]);
        Assert.Equal(new byte[] { 255, 255, 255, 255, 0, 0, 0, 0 }, baked[8..16]);
        Assert.Equal(atlas.Pixels[8..16], baked[16..24]);
        Assert.Equal(new byte[] { 255, 255, 255, 128, 0, 0, 0, 0 }, baked[24..32]);
    }
}
