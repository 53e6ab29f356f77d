/*
 * Makes the bag's pictures, labels and buttons: each builder gets its object from Box, adds the
 * components and returns the one the caller needs, whose Owner leads back to the object.
 * Coordinates count from the canvas corner, not the parent's, so the bag button's icon is placed
 * at BagLeft + 23 rather than 23.
 */
using System.Numerics;
using Thistlewick.Game.Content;
using Thistlewick.Game.Core;
using Thistlewick.Game.Scenes.Common;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Scenes.Main.Windows;

/// <summary>Small builders for the bag's widgets, placed by their top-left corner in canvas pixels; texts are inked for the paper and the gold plates.</summary>
internal static class ItemWindowRigWidgets
{
    private static SceneObject Box(Scene scene, SceneObject parent, string name, float x, float y, float width, float height) =>
        ScreenParts.Box(scene, parent, name, new Vector2(x, y), new Vector2(width, height), ScreenParts.TopLeft);

    public static Image Picture(Scene scene, SceneObject parent, string name, string? sprite, float x, float y, float width, float height, Rgba colour)
    {
        SceneObject obj = Box(scene, parent, name, x, y, width, height);
        return obj.Add(new Image { Sprite = sprite, Colour = colour });
    }

    /// <summary>
    /// Content and vertical alignment are left to the caller; long text wraps within the given
    /// width.
    /// </summary>
    public static Text Label(Scene scene, SceneObject parent, string name, float x, float y, float width, float height, float fontSize, TextAlign align = TextAlign.Left)
    {
        SceneObject obj = Box(scene, parent, name, x, y, width, height);
        return obj.Add(new Text { FontSize = fontSize, Align = align, Wrap = true, Colour = WindowColours.Ink });
    }

    public static Button PlateButton(Scene scene, SceneObject parent, string name, float x, float y, float width, float height, string sprite)
    {
        SceneObject obj = Box(scene, parent, name, x, y, width, height);
        // Only the button plate is sliced; another sprite gets slice 0. BuildTabs later fetches
        // this Image from the button's owner, so it must stay on the same object.
        obj.Add(new Image { Sprite = sprite, Slice = sprite == SpriteNames.ButtonPlate ? ScreenParts.PlateSlice : 0 });
        return obj.Add<Button>();
    }
}
