using Thistlewick.Game.Content;
using Thistlewick.Game.Core;
using Thistlewick.Game.Screens.Story;
using Thistlewick.Runtime.Audio;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Sound;

namespace Thistlewick.Game.Scenes.Main.Windows;

/// <summary>
/// Builds the ending "EndingWindow" (switched off) and its end screen on the overlay, above the
/// HUD and the windows: the dark picture that fades in, the end text and the credits. The
/// leaving image is placed above the end screen, so the way to the title is seen.
/// </summary>
public static class EndingWindowRig
{
    /// <summary>The ending switches <paramref name="music"/> to its own track and tells on <paramref name="screenNotice"/> when the social page would not open.</summary>
    public static EndingWindow Build(Scene scene, SceneObject windowsCanvas, SceneObject overlayCanvas, AudioClip? endingTrack, AudioSource? music = null, INotice? screenNotice = null)
    {
        StoryWindowRigParts.Build(scene, windowsCanvas, EndingWindow.ToggleName, SpriteNames.StoryEnding, out EndingWindow ending);
        (ending.m_EndBGM, ending.m_audio, ending.m_ScreenNotice) = (endingTrack, music, screenNotice);
        EndingWindowRigScreen.Build(scene, overlayCanvas, ending);
        return ending;
    }
}
