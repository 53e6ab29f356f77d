/*
 * Prepares the full-screen loading and fade covers that "Main" copies, plus the points where the
 * copies go. Build creates each cover on the template shelf and each anchor under the overlay
 * canvas. Both covers come from FullCanvas, and the loading one gets a figure as a child.
 */
using System.Numerics;
using Thistlewick.Game.Content;
using Thistlewick.Game.Scenes.Common;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Scenes.Main;

/// <summary>The templates "Main" copies at run time, and the overlay anchors the copies are placed under.</summary>
public sealed record MainTemplates(SceneObject LoadImage, SceneObject LoadAnchor, SceneObject FadeImage, SceneObject FadeAnchor)
{
    public static readonly Vector2 CanvasSize = new(1280, 720);

    public static MainTemplates Build(Scene scene, TemplateShelf shelf, SceneObject overlay) => new(
        LoadingImage(shelf),
        Anchor(scene, overlay, "LoadImgPos"),
        FadeImageTemplate(shelf),
        Anchor(scene, overlay, "FadeImgPos"));

    /// <summary>
    /// Half of 1280 by 720 puts the anchor at (640, 360), the middle of the canvas.
    /// </summary>
    private static SceneObject Anchor(Scene scene, SceneObject overlay, string name) =>
        scene.CreateObject(name, overlay, CanvasSize * 0.5f);

    private static SceneObject LoadingImage(TemplateShelf shelf)
    {
        SceneObject root = FullCanvas(shelf, "LoadImage", new Rgba(0.08f, 0.07f, 0.1f));
        SceneObject figure = shelf.Scene.CreateObject("LoadFigure", root);
        figure.Add(new UiRect { Size = new Vector2(96, 96) });
        figure.Add(new Image { Sprite = SpriteNames.Loading });
        return root;
    }

    private static SceneObject FadeImageTemplate(TemplateShelf shelf) => FullCanvas(shelf, "FadeImage", Rgba.Black);

    /// <summary>
    /// The white sprite takes its look from the colour, and the image blocks the pointer across the
    /// whole canvas. The group starts at alpha 1, so a copy is fully opaque until something lowers
    /// it.
    /// </summary>
    private static SceneObject FullCanvas(TemplateShelf shelf, string name, Rgba colour)
    {
        SceneObject root = shelf.Create(name);
        root.Add(new UiRect { Size = CanvasSize });
        root.Add(new Image { Sprite = SpriteNames.White, Colour = colour, BlocksPointer = true });
        root.Add(new CanvasGroup { Alpha = 1f });
        return root;
    }
}
