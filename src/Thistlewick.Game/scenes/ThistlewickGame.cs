using Thistlewick.Game.Ads;
using Thistlewick.Game.Content;
using Thistlewick.Game.Core;
using Thistlewick.Game.Scenes.Main;
using Thistlewick.Game.Scenes.Title;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Scenes;

/// <summary>
/// What the host needs of the game: the scenes by name, the first scene, and the baked atlas.
/// The scene builders and the content bakers fill it in.
/// </summary>
public static class ThistlewickGame
{
    /// <summary>The scenes; <paramref name="advertising"/> is the SDK they show advertisements through (none: no advertisements).</summary>
    public static SceneCatalogue CreateScenes(IAdvertisingSdk? advertising = null)
    {
        var scenes = new SceneCatalogue();
        scenes.Add(SceneNames.TitleScene, scene => TitleScene.Build(scene, advertising));
        scenes.Add(SceneNames.MainScene, scene => MainScene.Build(scene, advertising));
        return scenes;
    }

    public static AtlasImage BuildAtlas() => ArtBaker.BuildAtlas();
}
