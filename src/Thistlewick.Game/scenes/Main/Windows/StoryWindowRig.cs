using Thistlewick.Game.Content;
using Thistlewick.Game.Screens.Story;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Scenes.Main.Windows;

/// <summary>Builds the prologue "StoryWindow" (switched off); the start-up opens it on the first run.</summary>
public static class StoryWindowRig
{
    public static void Build(Scene scene, SceneObject windowsCanvas) =>
        StoryWindowRigParts.Build<StoryWindow>(scene, windowsCanvas, StoryWindow.ToggleName, SpriteNames.StoryPrologue, out _);
}
