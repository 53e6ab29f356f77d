using Thistlewick.Game.Core;
using Thistlewick.Runtime.Audio;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Sound;

namespace Thistlewick.Game.Scenes.Main;

/// <summary>The farm's music source "GameBGM": the farm track, looping from the first frame.</summary>
public static class MainSounds
{
    public static AudioSource BuildMusic(Scene scene, SceneObject parent, AudioClip? farmTrack) =>
        scene.CreateObject(SceneNames.MusicSource, parent).Add(new AudioSource
        {
            Clip = farmTrack,
            Loop = true,
            PlayOnStart = true,
        });
}
