using System.Numerics;
using Thistlewick.Game.Core;
using Thistlewick.Game.Scenes.Common;
using Thistlewick.Game.Scenes.Main.Windows;
using Thistlewick.Game.Screens.Config;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Toggles;

namespace Thistlewick.Game.Scenes.Title;

/// <summary>The title settings' parts whose words follow the title's language button.</summary>
internal sealed record TitleSettingsParts(TitleConfigWindow Config, Text Heading, Text Music, Text Sound, Text Options, Text Quit);

/// <summary>
/// The title's settings window: heading, music and effect sliders, and along the bottom the
/// options (so larger text can be chosen before the prologue), OK and Quit; switched off. The
/// options window opens over it, as it does over the farm's settings.
/// </summary>
internal static class TitleSettingsRig
{
    public static TitleSettingsParts Build(Scene scene, SceneObject canvas, TitleSounds sounds)
    {
        SceneObject dim = ScreenParts.DimBackdrop(scene, canvas, "TitleConfigDim");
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

        var toggle = window.Add(new WindowToggle { ToggleName = TitleRig.ConfigToggle });
        toggle.BindOpen(config.PUB_Open).BindClose(config.PUB_Close);
        ScreenParts.DimWhileOpen(dim, toggle);
        Button options = ScreenParts.TextButton(scene, window, SceneNames.TitleOptionsButton, new Vector2(445, 520), "", 170);
        ScreenParts.TextButton(scene, window, SceneNames.ConfigCloseButton, new Vector2(640, 520), "OK", 160).Clicked += _ => toggle.TurnOff();
        Button quit = ScreenParts.TextButton(scene, window, SceneNames.QuitButton, new Vector2(835, 520), "", 170);
        quit.Bind(quit.Owner.Add<QuitButton>().BTN_Quit);
        window.SetActive(false);

        // The title gives every button its click sound once all are built.
        OptionsWindowRig.Build(scene, canvas, _ => { });
        options.Clicked += _ => ToggleKit.For(scene).TurnOn(OptionsWindow.ToggleName);
        return new TitleSettingsParts(config, heading, musicLabel, soundLabel, ButtonCaption.Of(options), ButtonCaption.Of(quit));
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
