using Thistlewick.Game.Scenes.Common;
using Thistlewick.Game.Scenes.Layout;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Scenes.Main;

/// <summary>
/// Builds "Main", the farm. Creation order, which is also the order of the creation hooks:
/// <list type="number">
/// <item>managers: the UI pointer router, the music source "GameBGM";</item>
/// <item>world: the farm from its map (ground, walls, zones, buildings with outlines, spots, marks);</item>
/// <item>hero: the hero with its sound sources "ActionSE" and "Footsteps", and the camera following it;</item>
/// <item>UI: the canvases, the HUD, the building signs, the windows, then the loading and fade anchors.</item>
/// </list>
/// Components find each other at creation by name and tag, and every object exists before the
/// first creation hook runs, so finders always succeed; the order decides only who acts first.
/// </summary>
public static class MainScene
{
    public const string Name = "Main";

    public static void Build(Scene scene) => Compose(scene);

    /// <summary>Builds the scene and returns its parts, for tests and tools.</summary>
    public static MainSceneParts Compose(Scene scene)
    {
        SceneObject managers = scene.CreateObject("Managers");
        managers.Add<UiPointerRouter>();
        MainSounds.BuildMusic(scene, managers);

        FarmWorld farm = FarmWorldBuilder.Build(scene, FarmLayoutParser.LoadFarm());

        MainCanvases canvases = MainCanvases.Build(scene);
        SceneObject hero = PlaceholderHeroRig.Build(scene, null, farm.StartPoint.Position, canvases.Hud);
        scene.CreateObject("Main Camera", null, hero.Position).Add(new Camera2D { Target = hero });

        IReadOnlyDictionary<string, Text> signs = BuildingSigns.Build(scene, canvases.Signs, farm);
        MainTemplates templates = MainTemplates.Build(scene, TemplateShelf.For(scene), canvases.Overlay);
        return new MainSceneParts(farm, canvases, hero, signs, templates);
    }
}
