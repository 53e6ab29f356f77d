using Thistlewick.Game.Content;
using Thistlewick.Game.Screens;
using Thistlewick.Runtime.Audio;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Scenes.Main.Windows;

/// <summary>
/// Builds the ending "EndingWindow" (switched off) and its end screen on the overlay, above the
/// HUD and the windows: the dark picture that fades in, the end text and the credits. The
/// leaving image is placed above the end screen, so the way to the title is seen.
/// </summary>
public static class EndingWindowRig
{
    public static EndingWindow Build(Scene scene, SceneObject windowsCanvas, SceneObject overlayCanvas, AudioClip? endingTrack)
    {
        StoryWindowRigParts.Build(scene, windowsCanvas, EndingWindow.ToggleName, SpriteNames.StoryEnding, out EndingWindow ending);
        ending.m_EndBGM = endingTrack;
        EndingWindowRigScreen.Build(scene, overlayCanvas, ending);
        return ending;
    }
}
