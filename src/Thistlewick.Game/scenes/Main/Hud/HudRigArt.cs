using System.Numerics;
using Thistlewick.Game.Scenes.Common;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Scenes.Main.Hud;

/// <summary>HUD pictures at a whole number of canvas pixels per sprite pixel, so they stay as crisp as the farm.</summary>
internal static class HudRigArt
{
    /// <summary>The farm's own scale: one sprite pixel is three canvas pixels.</summary>
    public const int PixelScale = 3;

    /// <summary>The sprite's size in canvas pixels at <paramref name="scale"/> canvas pixels per sprite pixel.</summary>
    public static Vector2 SizeOf(string sprite, int scale = PixelScale) => SpritePivots.PixelSize(sprite) * scale;

    /// <summary>A picture whose top-left corner is <paramref name="topLeft"/>.</summary>
    public static SceneObject Picture(Scene scene, SceneObject parent, string name, string sprite, Vector2 topLeft, int scale = PixelScale) =>
        Picture(scene, parent, name, sprite, topLeft, SizeOf(sprite, scale), Vector2.Zero);

    /// <summary>A picture centred on <paramref name="centre"/>.</summary>
    public static SceneObject Centred(Scene scene, SceneObject parent, string name, string sprite, Vector2 centre, int scale) =>
        Picture(scene, parent, name, sprite, centre, SizeOf(sprite, scale), new Vector2(0.5f, 0.5f));

    public static SceneObject Picture(Scene scene, SceneObject parent, string name, string sprite, Vector2 at, Vector2 size, Vector2 pivot)
    {
        SceneObject obj = scene.CreateObject(name, parent, at);
        obj.Add(new UiRect { Size = size, Pivot = pivot });
        obj.Add(new Image { Sprite = sprite, Colour = Rgba.White });
        return obj;
    }
}
