using Thistlewick.Game.Content;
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
    public const string FirstScene = "Title";

    public static SceneCatalogue CreateScenes()
    {
        var scenes = new SceneCatalogue();
        scenes.Add(TitleScene.Name, TitleScene.Build);
        scenes.Add(MainScene.Name, MainScene.Build);
        return scenes;
    }

    public static AtlasImage BuildAtlas() => ArtBaker.BuildAtlas();
}
