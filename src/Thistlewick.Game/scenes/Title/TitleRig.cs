using System.Numerics;
using Thistlewick.Game.Ads;
using Thistlewick.Game.Core;
using Thistlewick.Game.Effects;
using Thistlewick.Game.Scenes.Common;
using Thistlewick.Game.Scenes.Main.Ads;
using Thistlewick.Game.Screens;
using Thistlewick.Game.Screens.Config;
using Thistlewick.Game.Screens.Title;
using Thistlewick.Runtime.Audio;
using Thistlewick.Runtime.Input;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Focus;

namespace Thistlewick.Game.Scenes.Title;

/// <summary>What the title rig built, for the scene builder and for tests.</summary>
public sealed record TitleParts(
    TitleManager Manager,
    TitleConfigWindow Config,
    Button StartButton,
    Button LanguageButton,
    Button MailButton,
    Button SocialButton,
    Button StoryButton,
    Button EndingButton,
    Button SettingsButton,
    SceneObject LoadAnchor,
    AppLovinManager Ads);

/// <summary>
/// Builds the title screen's UI: the ad manager with its card, the title texts, the start button (also the action key, through the start interstitial), the
/// language, contact, social and story buttons (the ending's beside the prologue's once it has been seen), the settings window with its two volume
/// sliders, the three sound sources, and the title manager wired to all of it with its two
/// loading images. Every button clicks through the click sound.
/// </summary>
public static class TitleRig
{
    public const string ConfigToggle = SceneNames.TitleConfigWindow;

    /// <summary>Where the title's notices (a link that could not be opened) stand: just above its bottom row of buttons.</summary>
    public static readonly Vector2 NoticeAboveTheButtons = new(640, 612);

    public static TitleParts Build(Scene scene, AudioClip? music = null, AudioClip? click = null, IAdvertisingSdk? advertising = null)
    {
        if (!scene.ComponentsOf<UiPointerRouter>().Any())
        {
            scene.CreateObject("UiPointerRouter").Add<UiPointerRouter>();
        }

        AdRigParts ads = AdRig.Build(scene, advertising);
        scene.CreateObject(SceneNames.FocusRouter).Add<UiFocusRouter>();

        TitleSounds sounds = TitleSounds.Build(scene, music, click);
        SceneObject canvas = scene.CreateObject("TitleCanvas");
        canvas.Add<UiCanvas>();

        Text title = ScreenParts.Label(scene, canvas, "GameTitle", new Vector2(640, 170), new Vector2(900, 110), 72);
        Text subtitle = ScreenParts.Label(scene, canvas, "GameSubTitle", new Vector2(640, 260), new Vector2(700, 60), 40);

        Button start = ScreenParts.TextButton(scene, canvas, SceneNames.StartButton, new Vector2(640, 470), "", 520);
        start.Owner.Add(new ActionKey { Action = GameAction.Action });
        ButtonCaption.Of(start).Owner.Add<FadeYoyo>();

        Button language = ScreenParts.TextButton(scene, canvas, "LanguageButton", new Vector2(160, 650), "");
        Button story = ScreenParts.TextButton(scene, canvas, "StoryButton", new Vector2(360, 650), "");
        Button ending = ScreenParts.TextButton(scene, canvas, SceneNames.TitleEndingButton, new Vector2(560, 650), "");
        Button mail = ScreenParts.TextButton(scene, canvas, "MailButton", new Vector2(920, 650), "", 200);
        Button social = ScreenParts.TextButton(scene, canvas, "SocialButton", new Vector2(1120, 650), "");
        Button settings = ScreenParts.TextButton(scene, canvas, SceneNames.ConfigButton, new Vector2(1200, 60), "", 120);
        canvas.Add(new FocusScope { WhenNoWindowIsOpen = true, FirstFocus = () => start.Owner });

        // Before the windows, so the settings window opens over the notice.
        SaveNoticeRig.Build(scene, canvas);
        VersionCornerRig.Build(scene, canvas);
        TitleSettingsParts configParts = TitleSettingsRig.Build(scene, canvas, sounds);
        settings.Clicked += _ => Runtime.UI.Toggles.ToggleKit.For(scene).TurnOn(ConfigToggle);
        scene.CreateObject(SceneNames.BackKey).Add(new BackKey { m_SettingsToggle = ConfigToggle });
        ATTWindowRig.Build(scene, canvas);
        TitleStoryRig.Build(scene, canvas, story, ending);

        SceneObject overlay = scene.CreateObject("LoadCanvas");
        overlay.Add(new UiCanvas { SortOrder = 100 });
        SceneObject anchor = scene.CreateObject("LoadTra", overlay, new Vector2(640, 360));
        Scene shelf = TemplateShelf.Create(scene.Services);

        var manager = scene.CreateObject("TitleManager").Add(new TitleManager
        {
            m_GameTitleText = title,
            m_GameSubTitleText = subtitle,
            m_GameStartText = ButtonCaption.Of(start),
            m_ConfTitleText = configParts.Heading,
            m_LanguageText = ButtonCaption.Of(language),
            m_StoryText = ButtonCaption.Of(story),
            m_MailText = ButtonCaption.Of(mail),
            m_GameStartBtn = start,
            m_LoadImg = LoadingImageTemplate.BuildArrival(shelf),
            m_LoadTra = anchor,
            m_SceneLoadImg = LoadingImageTemplate.BuildDeparture(shelf),
            m_SceneLoadTra = anchor,
            m_LogDispOn = DebugLogSetting.IsOn(scene.Services.Settings, scene.Services.Diagnostics),
        });

        manager.Localized += lang =>
        {
            LanguageText.Set(ButtonCaption.Of(settings), HudWords.Settings[lang], lang);
            LanguageText.Set(ButtonCaption.Of(ending), ScreenWords.Ending[lang], lang);
            LanguageText.Set(configParts.Music, HudWords.Music[lang], lang);
            LanguageText.Set(configParts.Sound, HudWords.Sound[lang], lang);
            LanguageText.Set(configParts.Options, OptionsWindowTexts.Title[lang], lang);
            LanguageText.Set(configParts.Quit, ScreenWords.Quit[lang], lang);
            LanguageText.Set(ButtonCaption.Of(social), TitleTexts.Social[lang], lang);
        };
        ads.Manager.m_ActionObj = manager.Owner;
        ads.Manager.StartAdFinished = manager.PUB_GameStart;
        start.Clicked += _ => ads.Manager.BTN_ShowInterstitial(AppLovinManager.GAME_START_AD);
        language.Bind(manager.BTN_LanguageChange);
        mail.Bind(manager.BTN_sendMail);
        social.Bind(manager.BTN_Twitter);

        foreach (Button button in scene.ComponentsOf<Button>())
        {
            button.Clicked += _ => sounds.Click.BTN_Click();
        }

        // Above the row of buttons along the bottom, which a notice at the screen's foot covered.
        manager.m_ScreenNotice = NoticeRig.ScreenNotice(scene, NoticeAboveTheButtons);
        SaveWriteNoticeRig.Build(scene);
        return new TitleParts(manager, configParts.Config, start, language, mail, social, story, ending, settings, anchor, ads.Manager);
    }
}
