using System.Numerics;
using Thistlewick.Game.Ads;
using Thistlewick.Game.Core;
using Thistlewick.Game.Crafting.Tent;
using Thistlewick.Game.Scenes.Common;
using Thistlewick.Game.Scenes.Main.Stage;
using Thistlewick.Runtime.Audio;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Sound;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Toggles;

namespace Thistlewick.Game.Scenes.Main.Windows;

/// <summary>What the tent rig made, for tests and tools.</summary>
public sealed record TentWindowRigParts(TentWindow Window, Button LittleBreak, Button WoolBreak, TentMovieChakeWindow Question, Button Ok, Button Cancel);

/// <summary>
/// Builds the tent window (toggle "TentWindow", switched off): the title and explanation, the
/// short-rest and wool-rest buttons side by side with their descriptions under them, a close
/// button, and inside it the video question (toggle "TentMovieChakeWindow") whose OK button
/// asks the ad manager for the rewarded video.
/// </summary>
public static class TentWindowRig
{
    public static readonly Vector2 Centre = new(640, 360);
    /// <summary>
    /// The columns lie 240 to either side of the window's middle at 640. At 480 apart, the 380 wide
    /// buttons leave 100 between them and the 420 wide descriptions leave 60.
    /// </summary>
    private const float LeftColumn = 400;
    private const float RightColumn = 880;

    /// <summary>The tent rests <paramref name="hero"/> and plays its sounds from the hero's <paramref name="effects"/> source.</summary>
    public static TentWindowRigParts Build(Scene scene, SceneObject windowsCanvas, AppLovinManager ads, MainTemplates templates, AudioClip? sleepSound, IHero hero, AudioSource effects)
    {
        SceneObject window = KoubouWindowRigParts.Window(scene, windowsCanvas, TentWindow.ToggleName);
        var tent = window.Add(new TentWindow
        {
            m_TitleText = KoubouWindowRigParts.Title(scene, window, "TentTitle"),
            m_ExpText = ScreenParts.InkLabel(scene, window, "TentExp", new Vector2(640, 210), new Vector2(900, 150), 24),
            m_FadeImg = templates.FadeImage,
            m_FadeTra = templates.FadeAnchor,
            m_SleepSound = sleepSound,
            m_PLC = hero,
            m_audio = effects,
        });
        Button little = ScreenParts.TextButton(scene, window, SceneNames.ShortRestButton, new Vector2(LeftColumn, 340), "", 380);
        Button wool = ScreenParts.TextButton(scene, window, SceneNames.WoolRestButton, new Vector2(RightColumn, 340), "", 380);
        tent.m_LitTitleText = ButtonCaption.Of(little);
        tent.m_LotTitleText = ButtonCaption.Of(wool);
        tent.m_LitExpText = ScreenParts.InkLabel(scene, window, "TentLitExp", new Vector2(LeftColumn, 480), new Vector2(420, 180), 22);
        tent.m_LotExpText = ScreenParts.InkLabel(scene, window, "TentLotExp", new Vector2(RightColumn, 480), new Vector2(420, 180), 22);
        little.Bind(tent.BTN_HealMode);
        wool.Bind(tent.BTN_WoolBreak);

        // Dimmed, not switched off: a press with too little wool is still refused by the tent itself.
        tent.Refreshed += () => wool.LooksDisabled = !tent.WoolBreakOk;

        var toggle = window.Add(new WindowToggle { ToggleName = TentWindow.ToggleName });
        toggle.BindOpen(tent.PUB_Open);
        KoubouWindowRigParts.CloseButton(scene, window, toggle, "TentCloseButton");

        (TentMovieChakeWindow question, WindowToggle questionToggle, Button ok, Button cancel) = BuildQuestion(scene, window, ads);
        tent.m_Wind = questionToggle;
        window.SetActive(false);
        return new TentWindowRigParts(tent, little, wool, question, ok, cancel);
    }

    private static (TentMovieChakeWindow, WindowToggle, Button, Button) BuildQuestion(Scene scene, SceneObject tentWindow, AppLovinManager ads)
    {
        SceneObject window = ScreenParts.Panel(scene, tentWindow, TentMovieChakeWindow.ToggleName, Centre, new Vector2(620, 340));
        Text message = ScreenParts.InkLabel(scene, window, "TentMovieMes", new Vector2(640, 320), new Vector2(560, 180), 26);
        Button ok = ScreenParts.TextButton(scene, window, SceneNames.VideoRestOkButton, new Vector2(520, 460), "", 200);
        Button cancel = ScreenParts.TextButton(scene, window, "TentMovieNo", new Vector2(760, 460), "", 200);
        var question = window.Add(new TentMovieChakeWindow { m_MesText = message, m_OkText = ButtonCaption.Of(ok), m_NoText = ButtonCaption.Of(cancel) });
        var toggle = window.Add(new WindowToggle { ToggleName = TentMovieChakeWindow.ToggleName });
        toggle.BindOpen(question.PUB_Open);
        ok.Bind(ads.BTN_HealMode);
        cancel.Clicked += _ => toggle.TurnOff();
        window.SetActive(false);
        return (question, toggle, ok, cancel);
    }
}
