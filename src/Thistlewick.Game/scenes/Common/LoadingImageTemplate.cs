using System.Numerics;
using Thistlewick.Game.Content;
using Thistlewick.Game.Core;
using Thistlewick.Game.Effects;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Scenes.Common;

/// <summary>
/// The full-canvas loading image, as a template to copy at a canvas-centre anchor. The arrival
/// form covers a freshly loaded scene and fades itself away (and removes itself) by 2.5 s; the
/// departure form fades in over the scene being left and stays until the next scene replaces it.
/// Its figure is a 2-pixel box, so the effects' figure scales of 0 and 100 hide it or show it 200 pixels wide.
/// </summary>
public static class LoadingImageTemplate
{
    public static readonly Vector2 FigureBox = new(2, 2);
    public static readonly Rgba Backdrop = new(0.08f, 0.07f, 0.1f);
    public const float FigureShown = 100f;

    /// <summary>Covers the scene at once and clears itself away.</summary>
    public static SceneObject BuildArrival(Scene shelf)
    {
        (SceneObject root, SceneObject figure) = Build(shelf, "LoadImage", alpha: 1f, figureScale: FigureShown);
        root.Add(new FadeOut { m_Char = figure });
        return root;
    }

    /// <summary>Fades in over the scene being left and stays.</summary>
    public static SceneObject BuildDeparture(Scene shelf)
    {
        (SceneObject root, SceneObject figure) = Build(shelf, "SceneLoadImage", alpha: 0f, figureScale: 0f);
        root.Add(new FadeInOnly { m_Char = figure });
        return root;
    }

    private static (SceneObject Root, SceneObject Figure) Build(Scene shelf, string name, float alpha, float figureScale)
    {
        SceneObject root = shelf.CreateObject(name);
        root.Add(new UiRect { Size = GameCanvas.Size });
        root.Add(new Image { Sprite = SpriteNames.White, Colour = Backdrop, BlocksPointer = true });
        root.Add(new CanvasGroup { Alpha = alpha });

        SceneObject figure = shelf.CreateObject("LoadFigure", root);
        figure.Add(new UiRect { Size = FigureBox });
        figure.Add(new Image { Sprite = SpriteNames.Loading });
        figure.LocalScale = new Vector3(figureScale);
        return (root, figure);
    }
}
