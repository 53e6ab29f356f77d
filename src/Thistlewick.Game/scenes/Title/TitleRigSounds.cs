/*
 * Puts the music, effect and click sources on three scene objects, which the settings window then
 * takes for its volume controls, while the title rig hooks the buttons to the returned click
 * component.
 */
using Thistlewick.Game.Core;
using Thistlewick.Game.Effects;
using Thistlewick.Runtime.Audio;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Sound;

namespace Thistlewick.Game.Scenes.Title;

/// <summary>The title's three sound sources: the music, the effects and the separate click source.</summary>
internal sealed record TitleSounds(AudioSource Music, AudioSource Effects, AudioSource ClickSource, ClickOnSoundEffect Click)
{
    public static TitleSounds Build(Scene scene, AudioClip? music, AudioClip? click)
    {
        // With no music clip the source still exists for the settings window, but is not set to
        // play on start.
        var bgm = scene.CreateObject(SceneNames.MusicSource).Add(new AudioSource { Clip = music, Loop = true, PlayOnStart = music is not null });
        var se = scene.CreateObject(SceneNames.EffectSource).Add<AudioSource>();
        SceneObject clickObject = scene.CreateObject(SceneNames.ClickSource);
        var clickSource = clickObject.Add<AudioSource>();
        // Sits on the same object as the click source, apart from the effects source.
        var clicker = clickObject.Add(new ClickOnSoundEffect { m_ClickSE = click });
        return new TitleSounds(bgm, se, clickSource, clicker);
    }
}
