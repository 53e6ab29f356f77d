using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Scenes.Title;

/// <summary>
/// Builds "Title". Creation order: the UI pointer router, the backdrop canvas with the morning
/// farm, then the title's own canvas for its texts, buttons and windows.
/// </summary>
public static class TitleScene
{
    public const string Name = "Title";

    public static void Build(Scene scene) => Compose(scene);

    public static TitleSceneParts Compose(Scene scene)
    {
        scene.CreateObject("Managers").Add<UiPointerRouter>();
        SceneObject backdropCanvas = Canvas(scene, "BackdropCanvas", -10);
        SceneObject backdrop = TitleBackdropBuilder.Build(scene, backdropCanvas);
        SceneObject ui = Canvas(scene, "TitleCanvas", 0);
        return new TitleSceneParts(backdrop, ui);
    }

    private static SceneObject Canvas(Scene scene, string name, int order)
    {
        SceneObject canvas = scene.CreateObject(name);
        canvas.Add(new UiCanvas { SortOrder = order });
        return canvas;
    }
}

/// <summary>What <see cref="TitleScene"/> built.</summary>
public sealed record TitleSceneParts(SceneObject Backdrop, SceneObject Canvas);
