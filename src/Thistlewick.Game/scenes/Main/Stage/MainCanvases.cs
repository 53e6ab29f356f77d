using Thistlewick.Game.Core;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Scenes.Main.Stage;

/// <summary>
/// The UI layers of "Main", bottom to top: the building signs, the HUD (joystick, gauges,
/// buttons), the windows, and the overlay for loading and fade images, which covers everything.
/// </summary>
public sealed record MainCanvases(SceneObject Signs, SceneObject Hud, SceneObject Windows, SceneObject Overlay)
{
    public static MainCanvases Build(Scene scene) => new(
        Canvas(scene, "SignCanvas", -10),
        Canvas(scene, SceneNames.HudCanvas, 0),
        Canvas(scene, "WindowCanvas", 10),
        Canvas(scene, "OverlayCanvas", 20));

    private static SceneObject Canvas(Scene scene, string name, int order)
    {
        SceneObject canvas = scene.CreateObject(name);
        canvas.Add(new UiCanvas { SortOrder = order });
        return canvas;
    }
}
