using Thistlewick.Game.Content;
using Thistlewick.Game.Screens;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Scenes.Main.Windows;

/// <summary>Builds the prologue "StoryWindow" (switched off); the start-up opens it on the first run.</summary>
public static class StoryWindowRig
{
    public static StoryWindow Build(Scene scene, SceneObject windowsCanvas)
    {
        StoryWindowRigParts.Build(scene, windowsCanvas, StoryWindow.WindowName, SpriteNames.StoryPrologue, out StoryWindow story);
        return story;
    }
}
