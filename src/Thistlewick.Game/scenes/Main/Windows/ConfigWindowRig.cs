using System.Numerics;
using Thistlewick.Game.Core;
using Thistlewick.Game.Effects;
using Thistlewick.Game.Scenes.Common;
using Thistlewick.Game.Scenes.Main.Stage;
using Thistlewick.Game.Screens;
using Thistlewick.Game.Screens.Config;
using Thistlewick.Game.Screens.GameOver;
using Thistlewick.Game.Screens.Log;
using Thistlewick.Game.Screens.TouchControls;
using Thistlewick.Runtime.Audio;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Sound;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Focus;
using Thistlewick.Runtime.UI.Toggles;

namespace Thistlewick.Game.Scenes.Main.Windows;

/// <summary>
/// Builds the in-game settings window (toggle "ConfigWindow", switched off) on its own canvas
/// between the HUD and the other windows, so the log, the controls help and the prologue it opens
/// show above it; the settings button on the HUD; the click source; and the scene's back key,
/// which opens these settings when no window is open and never closes the game over window.
/// Needs the music "GameBGM", the effects "ActionSE" and the footsteps "Footsteps" to exist.
/// </summary>
public static class ConfigWindowRig
{
    public const string CanvasName = "ConfigCanvas";
    public const int CanvasOrder = 5;
    public static readonly Vector2 HudButtonCentre = new(1205, 48);

    /// <summary>Beside the heading, on the left: the window's rows below are full.</summary>
    public static readonly Vector2 OptionsButtonCentre = new(385, 160);

    /// <returns>The settings' click, which the game over window shares.</returns>
    internal static ClickOnSoundEffect Build(Scene scene, SceneObject hudCanvas, LogWindow log, SceneObject loadAnchor, MainSoundSources sources, AudioClip? clickSound)
    {
        SceneObject canvas = scene.CreateObject(CanvasName);
        canvas.Add(new UiCanvas { SortOrder = CanvasOrder });
        // The world behind the pause menu is darkened, as it is behind the bag.
        SceneObject dim = ScreenParts.DimBackdrop(scene, canvas, "ConfigDim");
        ConfigWindowRigWidgets w = ConfigWindowRigWidgets.Build(scene, canvas);
        (AudioSource clickSource, ClickOnSoundEffect click) = ConfigWindowRigWidgets.ClickSource(scene, clickSound);
        Button optionsButton = ScreenParts.TextButton(scene, w.Window, "ConfigOptionsButton", OptionsButtonCentre, "", 150);

        var config = w.Window.Add(new ConfigWindow
        {
            m_BGM = sources.Music,
            m_SE = sources.Effects,
            m_ClickSE = clickSource,
            m_StepSE = sources.Footsteps,
            m_BGMSl = w.Music,
            m_SESl = w.Effects,
            m_LoadImg = LoadingImageTemplate.BuildDeparture(TemplateShelf.Create(scene.Services)),
            m_LoadTra = loadAnchor,
            m_Title = w.Heading,
            m_LogBtn = ButtonCaption.Of(w.Log),
            m_SetumeiBtn = ButtonCaption.Of(w.Operation),
            m_TitleBtn = ButtonCaption.Of(w.Title),
            m_StoryBtn = ButtonCaption.Of(w.Story),
            m_OptionsBtn = ButtonCaption.Of(optionsButton),
            m_LOG = log,
        });

        // The in-game settings are the pause menu: the world stands still behind them. The keys
        // start on the music volume, the setting most often come for.
        w.Window.Add(new FocusScope { FirstFocus = () => w.Music.Owner });
        var toggle = w.Window.Add(new WindowToggle { ToggleName = ConfigWindow.ToggleName, PausesWorld = true });
        toggle.BindOpen(config.PUB_Open).BindClose(config.PUB_Close);
        ScreenParts.DimWhileOpen(dim, toggle);
        Wire(scene, w, config, toggle, log);

        int lang = LanguageIndex.Read(scene.Services.Store);
        Button hud = ScreenParts.TextButton(scene, hudCanvas, SceneNames.ConfigButton, HudButtonCentre, HudWords.Settings[lang], 120, lang);
        hud.Clicked += _ => toggle.TurnOn();
        var touch = w.TouchControls.Owner.Add(new TouchControlsOption { m_Caption = ButtonCaption.Of(w.TouchControls) });
        w.TouchControls.Bind(touch.BTN_ChangeTouchControls);
        var scaling = w.Scaling.Owner.Add(new PictureScalingOption { m_Caption = ButtonCaption.Of(w.Scaling) });
        w.Scaling.Bind(scaling.BTN_ChangeScaling);
        foreach (Button button in new[] { hud, w.Log, w.Operation, w.Story, w.Title, w.Quit, w.TouchControls, w.Scaling, w.Close })
        {
            button.Clicked += _ => click.BTN_Click();
        }

        // The comfort options and the rebinding have their own window above these settings.
        OptionsWindowRig.Build(scene, canvas, _ => click.BTN_Click());
        optionsButton.Clicked += _ => click.BTN_Click();
        optionsButton.Clicked += _ => ToggleKit.For(scene).TurnOn(OptionsWindow.ToggleName);

        scene.CreateObject(SceneNames.BackKey).Add(new BackKey
        {
            m_SettingsToggle = ConfigWindow.ToggleName,
            // The ending is read once: Back must not skip its pages or the end screen after them.
            m_MustAnswer = [GameOverWindow.ToggleName, SceneNames.EndingWindow, SceneNames.EndScreen],
        });

        w.Window.SetActive(false);
        return click;
    }

    private static void Wire(Scene scene, ConfigWindowRigWidgets w, ConfigWindow config, WindowToggle toggle, LogWindow log)
    {
        w.Log.Bind(log.PUB_ChangeLogWindow);
        if (log.Owner.Get<WindowToggle>() is { } logToggle)
        {
            // However the log is shown or hidden, the caption names what the button will do next.
            logToggle.Opened += _ => config.PUB_FollowLog();
            logToggle.Closed += _ => config.PUB_FollowLog();
        }

        w.Operation.Clicked += _ => OpenIfPresent(scene, SceneNames.SousaWindow);
        w.Story.Clicked += _ => OpenIfPresent(scene, SceneNames.StoryWindow);
        w.Title.Bind(config.BTN_Title);
        w.Close.Clicked += _ => toggle.TurnOff();
    }

    /// <summary>The controls help and the prologue are opened only where the scene has them.</summary>
    private static void OpenIfPresent(Scene scene, string toggleName)
    {
        ToggleKit kit = ToggleKit.For(scene);
        if (kit.Toggles(toggleName).Count > 0)
        {
            kit.TurnOn(toggleName);
        }
    }

}
