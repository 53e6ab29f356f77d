using Thistlewick.Game.Content;
using Thistlewick.Game.Core;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Toggles;

namespace Thistlewick.Game.Scenes.Common;

internal static partial class ScreenParts
{
    /// <summary>How much a window's backdrop darkens the world behind it (the bag's, the settings').</summary>
    public static readonly Rgba DimColour = new(0f, 0f, 0f, 0.55f);

    /// <summary>
    /// A darkening over the whole canvas to show while a window is open (<see cref="DimWhileOpen"/>), taking
    /// the clicks that miss the window. Made before the window's panel on the same canvas,
    /// so it is drawn under the panel and over everything before it.
    /// </summary>
    public static SceneObject DimBackdrop(Scene scene, SceneObject canvas, string name)
    {
        SceneObject dim = Box(scene, canvas, name, Camera2D.CanvasCentre, GameCanvas.Size);
        dim.Add(new Image { Sprite = SpriteNames.White, Colour = DimColour, BlocksPointer = true });
        dim.SetActive(false);
        return dim;
    }

    /// <summary>Shows <paramref name="dim"/> exactly while the window is open.</summary>
    public static void DimWhileOpen(SceneObject dim, WindowToggle window)
    {
        window.Opened += _ => dim.SetActive(true);
        window.Closed += _ => dim.SetActive(false);
    }
}
