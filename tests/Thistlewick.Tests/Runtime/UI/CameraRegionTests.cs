/*
 * Checks that the camera follows its target but keeps the view inside the region the target stands
 * in. CameraOver builds a scene with a hero and one region, and the tests read the camera's centre
 * straight after the build, without a step.
 */
using System.Numerics;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Runtime.UI;

public class CameraRegionTests
{
    // A 40 x 22 map seen through a view of 13.3 x 7.5 units each side of the centre.
    [Theory]
    [InlineData(20f, 11f, 20f, 11f)]
    [InlineData(1f, 1f, 640f / 48f, 7.5f)]
    [InlineData(39f, 21f, 40f - (640f / 48f), 22f - 7.5f)]
    [InlineData(20f, 0.5f, 20f, 7.5f)]
    public void The_view_stays_inside_the_region_its_target_stands_in(float heroX, float heroY, float expectedX, float expectedY)
    {
        Camera2D camera = CameraOver(new Vector2(heroX, heroY), new CameraRegion(Vector2.Zero, new Vector2(40, 22)));

        // On a clamped axis the centre stops half a view from the edge: for a hero at x = 39 that
        // is 40 - 13.333 = 26.667.
        Assert.Equal(expectedX, camera.Centre.X, 3);
        Assert.Equal(expectedY, camera.Centre.Y, 3);
    }

    [Fact]
    public void A_region_smaller_than_the_view_is_centred_and_outside_every_region_the_camera_just_follows()
    {
        // This room is 10 x 6 units, less than the view on both axes, so clamping to its edges is
        // impossible and its middle is used.
        var room = new CameraRegion(new Vector2(100, 100), new Vector2(110, 106));

        Assert.Equal(new Vector2(105, 103), CameraOver(new Vector2(101, 101), room).Centre);
        Assert.Equal(new Vector2(50, 50), CameraOver(new Vector2(50, 50), room).Centre);
    }

    private static Camera2D CameraOver(Vector2 heroAt, CameraRegion region)
    {
        Camera2D? camera = null;
        new TestGame().Build(scene =>
        {
            SceneObject hero = scene.CreateObject("Hero", null, heroAt);
            camera = scene.CreateObject("Camera").Add(new Camera2D { Target = hero });
            camera.Regions.Add(region);
        });
        return camera!;
    }
}
