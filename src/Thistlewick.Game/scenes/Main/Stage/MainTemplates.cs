using Thistlewick.Game.Content;
using Thistlewick.Game.Core;
using Thistlewick.Game.Effects;
using Thistlewick.Game.Scenes.Common;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Scenes.Main.Stage;

/// <summary>
/// The templates "Main" copies at run time, kept on a shelf scene so their own effects only run
/// on the copies, and the overlay anchors the copies are placed under: the loading image that
/// covers the farm while it settles, the black flash of a retry, and the picture of a gained item.
/// </summary>
public sealed record MainTemplates(SceneObject LoadImage, SceneObject LoadAnchor, SceneObject FadeImage, SceneObject FadeAnchor, SceneObject PickupImage)
{

    public static MainTemplates Build(Scene scene, SceneObject overlay)
    {
        Scene shelf = TemplateShelf.Create(scene.Services);
        return new MainTemplates(
            LoadingImageTemplate.BuildArrival(shelf),
            Anchor(scene, overlay, "LoadImgPos"),
            FadeImageTemplate(shelf),
            Anchor(scene, overlay, "FadeImgPos"),
            PickupImageTemplate(shelf));
    }

    /// <summary>The picture of a gained item that rises above the hero; it shrinks, fades and removes itself.</summary>
    private static SceneObject PickupImageTemplate(Scene shelf)
    {
        SceneObject root = shelf.CreateObject("PickupImage");
        root.Add(new SpriteRenderer { Sprite = SpriteNames.White, Layer = 20 });
        root.Add<PicUpFadeDestory>();
        root.SetActive(false);
        return root;
    }

    private static SceneObject Anchor(Scene scene, SceneObject overlay, string name) =>
        scene.CreateObject(name, overlay, GameCanvas.Size * 0.5f);

    /// <summary>Starts clear; its effect darkens the screen and clears it again, then removes it.</summary>
    private static SceneObject FadeImageTemplate(Scene shelf)
    {
        SceneObject root = shelf.CreateObject("FadeImage");
        root.Add(new UiRect { Size = GameCanvas.Size });
        root.Add(new Image { Sprite = SpriteNames.White, Colour = Rgba.Black.WithAlpha(0f), BlocksPointer = true });
        root.Add<FadeIn>();
        return root;
    }
}
