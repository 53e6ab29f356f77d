/*
 * Lays out the settings panel and hands its widgets to ConfigWindowRig, which attaches the
 * behaviour. Build creates the panel first, since the widgets are made under it, then returns them
 * together in the record. Only the quit button gets its action here; the caller wires the other
 * buttons, the sliders and the captions left empty. ClickSource is called separately and makes the
 * click sound's object outside the panel.
 */
using System.Numerics;
using Thistlewick.Game.Content;
using Thistlewick.Game.Core;
using Thistlewick.Game.Effects;
using Thistlewick.Game.Scenes.Common;
using Thistlewick.Game.Screens;
using Thistlewick.Game.Screens.Config;
using Thistlewick.Runtime.Audio;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Sound;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Focus;

namespace Thistlewick.Game.Scenes.Main.Windows;

/// <summary>The settings window's panel and widgets: heading, two volume sliders, the touch controls and scaling switches, five buttons and a close button.</summary>
internal sealed record ConfigWindowRigWidgets(
    SceneObject Window,
    Text Heading,
    Slider Music,
    Slider Effects,
    Button Log,
    Button Operation,
    Button Story,
    Button Title,
    Button Quit,
    Button TouchControls,
    Button Scaling,
    Button Close)
{
    public const string ClickName = SceneNames.ClickSource;
    public static readonly Vector2 Centre = new(640, 360);
    /// <summary>
    /// Centred on (640, 360), this spans x 280 to 1000 and y 70 to 650. The widget positions in
    /// Build are canvas points like Centre, not offsets from the panel, so moving or resizing it
    /// means changing them too.
    /// </summary>
    public static readonly Vector2 Size = new(720, 580);

    public static ConfigWindowRigWidgets Build(Scene scene, SceneObject canvas)
    {
        SceneObject window = ScreenParts.Panel(scene, canvas, ConfigWindow.ToggleName, Centre, Size);
        Text heading = ScreenParts.InkLabel(scene, window, "ConfigTitle", new Vector2(640, 130), new Vector2(600, 60), 36);
        // Read once per build; it picks the entry of each word table used below.
        int lang = LanguageIndex.Read(scene.Services.Store);
        LanguageText.Set(ScreenParts.InkLabel(scene, window, SceneNames.MusicLabel, new Vector2(390, 215), new Vector2(140, 50)), HudWords.Music[lang], lang);
        Slider music = VolumeSlider(scene, window, SceneNames.MusicSlider, new Vector2(700, 215));
        LanguageText.Set(ScreenParts.InkLabel(scene, window, SceneNames.SoundLabel, new Vector2(390, 290), new Vector2(140, 50)), HudWords.Sound[lang], lang);
        Slider effects = VolumeSlider(scene, window, SceneNames.SoundSlider, new Vector2(700, 290));
        // The two switches of how the game shows: the touch controls and the picture's scaling.
        Button touch = ScreenParts.TextButton(scene, window, "TouchControlsButton", new Vector2(475, 375), "", 320, lang);
        // At 320 wide, the two switches cover x 315 to 635 and 645 to 965, which leaves 10 between
        // them.
        Button scaling = ScreenParts.TextButton(scene, window, SceneNames.PictureScalingButton, new Vector2(805, 375), "", 320, lang);

        Button log = ScreenParts.TextButton(scene, window, "ConfigLogButton", new Vector2(500, 465), "", 240);
        Button operation = ScreenParts.TextButton(scene, window, "SetumeiButton", new Vector2(780, 465), "", 240);
        // The last row holds three: the story, the way to the title and the way out of the game.
        Button story = ScreenParts.TextButton(scene, window, "ConfigStoryButton", new Vector2(430, 550), "", 190);
        Button title = ScreenParts.TextButton(scene, window, "ConfigTitleButton", new Vector2(640, 550), "", 190);
        Button quit = ScreenParts.TextButton(scene, window, SceneNames.QuitButton, new Vector2(850, 550), ScreenWords.Quit[lang], 190, lang);
        // The handler sits on the button's own object, so the caller adds only the click sound.
        quit.Bind(quit.Owner.Add<QuitButton>().BTN_Quit);
        Button close = ScreenParts.TextButton(scene, window, SceneNames.ConfigCloseButton, new Vector2(960, 130), "X", 64);
        close.Owner.Add<FocusLast>();
        // Arguments go by position and most are Buttons, so two swapped ones would still compile
        // and wire the wrong actions.
        return new ConfigWindowRigWidgets(window, heading, music, effects, log, operation, story, title, quit, touch, scaling, close);
    }

    /// <summary>The source the buttons of the settings window click on; it sounds at the effects volume.</summary>
    public static (AudioSource Source, ClickOnSoundEffect Click) ClickSource(Scene scene, AudioClip? click)
    {
        // Created without a parent, so switching the window off does not switch off this object,
        // whose click the game over window shares.
        SceneObject obj = scene.CreateObject(ClickName);
        var source = obj.Add<AudioSource>();
        var clicker = obj.Add(new ClickOnSoundEffect { m_ClickSE = click });
        return (source, clicker);
    }

    private static Slider VolumeSlider(Scene scene, SceneObject window, string name, Vector2 centre)
    {
        // The slider sits on the track, 360 wide, with the handle as its child starting at the
        // same centre. Values run from 0 to 1, and none is set here.
        SceneObject track = ScreenParts.Box(scene, window, name, centre, new Vector2(360, 16));
        track.Add(new Image { Sprite = SpriteNames.White, Colour = new Rgba(0.3f, 0.3f, 0.35f) });
        SceneObject handle = ScreenParts.Box(scene, track, name + SceneNames.Handle, centre, new Vector2(28, 40));
        handle.Add(new Image { Sprite = SpriteNames.ButtonPlate });
        return track.Add(new Slider { MinValue = 0f, MaxValue = 1f, Handle = handle });
    }
}
