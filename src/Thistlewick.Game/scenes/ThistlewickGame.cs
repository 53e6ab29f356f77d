using Thistlewick.Game.Ads;
using Thistlewick.Game.Content;
using Thistlewick.Game.Core;
using Thistlewick.Game.Scenes.Main;
using Thistlewick.Game.Scenes.Title;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Services;

namespace Thistlewick.Game.Scenes;

/// <summary>
/// What the host needs of the game: the scenes by name, the first scene, and the baked atlas.
/// The scene builders and the content bakers fill it in.
/// </summary>
public static class ThistlewickGame
{
    /// <summary>
    /// The scenes; <paramref name="advertising"/> is the SDK they show advertisements through (none:
    /// no advertisements), <paramref name="sounds"/> the one bank every scene's builders take their
    /// clips from (none: the bank is read when the first scene is built, its broken files reported
    /// through that scene's diagnostics).
    /// </summary>
    public static SceneCatalogue CreateScenes(IAdvertisingSdk? advertising = null, SoundBank? sounds = null)
    {
        SoundBank Bank(Scene scene) => sounds ??= SoundBank.Bake(scene.Services.Diagnostics);

        var scenes = new SceneCatalogue();
        scenes.Add(SceneNames.TitleScene, scene => TitleScene.Build(scene, Bank(scene), advertising));
        scenes.Add(SceneNames.MainScene, scene => MainScene.Build(scene, Bank(scene), advertising));
        return scenes;
    }

    public static AtlasImage BuildAtlas(IDiagnostics diagnostics) => ArtBaker.BuildAtlas(diagnostics);
}
