using System.Numerics;
using Thistlewick.Runtime.Drawing;

namespace Thistlewick.Game.Scenes.Main.Field;

/// <summary>
/// How far past the farm's edges the camera may look. The HUD sits over the top of the picture
/// (hearts and gauge on the left, the buttons on the right): kept strictly inside the map, the
/// camera put the hero under them in the northern corners. The margin lets the view slide past
/// the north shore and the east fence far enough to keep him clear; the ground layer draws the
/// edge tiles on into it.
/// </summary>
public static class FarmCamera
{
    /// <summary>Tiles above the map's top row: the hearts and the gauge end about two tiles down.</summary>
    public const int NorthMargin = 2;

    /// <summary>Tiles right of the map's last column: the settings, bag and log buttons are about three tiles wide.</summary>
    public const int EastMargin = 3;

    public static CameraRegion Region(int width, int height) =>
        new(Vector2.Zero, new Vector2(width + EastMargin, height + NorthMargin));
}
