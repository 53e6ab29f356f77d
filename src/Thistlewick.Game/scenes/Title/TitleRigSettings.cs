/*
 * Builds the title's settings window with its parts hanging under one panel object, and returns
 * the window component with its three labels. The window component is handed the sound sources
 * from TitleSounds and the two volume sliders, so those sources must exist before Build runs. A
 * toggle on the same panel runs the component's open and close operations. The panel is switched
 * off last, once everything is wired.
 */
using System.Numerics;
using Thistlewick.Game.Core;
using Thistlewick.Game.Scenes.Common;
using Thistlewick.Game.Screens;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Toggles;

namespace Thistlewick.Game.Scenes.Title;

/// <summary>The title's settings window: heading, music and effect sliders, close button; switched off.</summary>
internal static class TitleSettingsRig
{
    public static (TitleConfigWindow Config, Text Heading, Text Music, Text Sound) Build(Scene scene, SceneObject canvas, TitleSounds sounds)
    {
        SceneObject window = ScreenParts.Panel(scene, canvas, SceneNames.ConfigWindow, new Vector2(640, 360), new Vector2(700, 420));
        Text heading = ScreenParts.InkLabel(scene, window, "ConfTitle", new Vector2(640, 200), new Vector2(600, 60), 36);

        Text musicLabel = ScreenParts.InkLabel(scene, window, SceneNames.MusicLabel, new Vector2(390, 320), new Vector2(140, 50));
        Slider music = VolumeSlider(scene, window, SceneNames.MusicSlider, new Vector2(700, 320));
        Text soundLabel = ScreenParts.InkLabel(scene, window, SceneNames.SoundLabel, new Vector2(390, 420), new Vector2(140, 50));
        Slider effects = VolumeSlider(scene, window, SceneNames.SoundSlider, new Vector2(700, 420));

        var config = window.Add(new TitleConfigWindow
        {
            m_BGM = sounds.Music,
            m_SE = sounds.Effects,
            m_ClickSE = sounds.ClickSource,
            m_BGMSl = music,
            m_SESl = effects,
        });

        // Open and close are bound by method name; nameof keeps the binding right when a method is
        // renamed.
        var toggle = window.Add(new WindowToggle { ToggleName = TitleRig.ConfigToggle });
        toggle.BindOpen(config, nameof(TitleConfigWindow.PUB_Open)).BindClose(config, nameof(TitleConfigWindow.PUB_Close));
        // The button goes through the toggle rather than hiding the panel itself, so the bound
        // PUB_Close is not bypassed.
        ScreenParts.TextButton(scene, window, SceneNames.ConfigCloseButton, new Vector2(640, 520), "OK").Clicked += _ => toggle.TurnOff();
        window.SetActive(false);
        return (config, heading, musicLabel, soundLabel);
    }

    /// <summary>
    /// Builds a slider running from 0 to 1. The handle is a child of the track yet takes the same
    /// centre, since positions are given in canvas coordinates, not relative to the parent.
    /// </summary>
    private static Slider VolumeSlider(Scene scene, SceneObject window, string name, Vector2 centre)
    {
        SceneObject track = ScreenParts.Box(scene, window, name, centre, new Vector2(360, 16));
        track.Add(new Image { Sprite = Content.SpriteNames.White, Colour = new Runtime.Drawing.Rgba(0.3f, 0.3f, 0.35f) });
        SceneObject handle = ScreenParts.Box(scene, track, name + SceneNames.Handle, centre, new Vector2(28, 40));
        handle.Add(new Image { Sprite = Content.SpriteNames.ButtonPlate });
        return track.Add(new Slider { MinValue = 0f, MaxValue = 1f, Handle = handle });
    }
}
