using System.Numerics;
using Thistlewick.Game.Core;
using Thistlewick.Game.Scenes.Common;
using Thistlewick.Game.Screens;
using Thistlewick.Game.Screens.Log;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Focus;
using Thistlewick.Runtime.UI.Toggles;

namespace Thistlewick.Game.Scenes.Main.Windows;

/// <summary>
/// Builds the message log: the window (toggle "LogWindow", switched off) with its list
/// "LogMesList" of one fitted, wrapping text, the one-message popup (hidden at scale 0) and the
/// small log button on the HUD that opens the log and shrinks away while it is open.
/// </summary>
public static class LogWindowRig
{
    public static readonly Vector2 Centre = new(640, 360);

    /// <summary>Under the settings button and as wide, with the same margin from the right edge.</summary>
    public static readonly Vector2 LogButtonCentre = new(ConfigWindowRig.HudButtonCentre.X, 250);
    public static readonly Vector2 WindowSize = new(900, 520);

    /// <summary>The list fills the paper below the close button's line, with a margin.</summary>
    public static readonly Vector2 ListSize = new(WindowSize.X - (2 * ScreenParts.FrameWidth) - 40, WindowSize.Y - (2 * ScreenParts.FrameWidth) - 96);
    private const float HeaderHeight = 56;

    public static LogWindow Build(Scene scene, SceneObject windowsCanvas, SceneObject hudCanvas, string initialText = "")
    {
        LogWindow log = BuildWindow(scene, windowsCanvas, initialText);
        BuildControls(scene, hudCanvas, log);
        return log;
    }

    /// <summary>The window and its one-message popup, for a scene that makes them before what writes to the log.</summary>
    public static LogWindow BuildWindow(Scene scene, SceneObject windowsCanvas, string initialText = "")
    {
        SceneObject window = ScreenParts.Panel(scene, windowsCanvas, LogWindow.ToggleName, Centre, WindowSize);
        var log = window.Add<LogWindow>();
        Vector2 paper = Centre - (WindowSize / 2) + new Vector2(ScreenParts.FrameWidth);
        float paperRight = Centre.X + (WindowSize.X / 2) - ScreenParts.FrameWidth;

        SceneObject list = ScreenParts.Box(scene, window, SceneNames.LogList, paper + new Vector2(20, HeaderHeight + 20), ListSize, ScreenParts.TopLeft);
        var content = ScreenParts.Box(scene, list, "LogContent", ScreenParts.TopLeftOf(list), new Vector2(ListSize.X, 0), ScreenParts.TopLeft);
        var text = content.Add(new Text { Content = initialText, Wrap = true, FontSize = 22, Colour = WindowColours.Ink });
        content.Add(new ReadingTextSize { BaseFontSize = 22 });
        var fitter = content.Add<ContentSizeFitter>();
        var scroll = list.Add(new ScrollView { Content = content.Require<UiRect>() });

        var closeCentre = new Vector2(paperRight - 12 - 32, paper.Y + 12 + (HeaderHeight / 2));
        Button close = ScreenParts.TextButton(scene, window, "LogCloseButton", closeCentre, "X", 64);
        close.Bind(log.PUB_CloseLog);
        close.Owner.Add<FocusLast>();

        SceneObject popup = ScreenParts.Panel(scene, windowsCanvas, "MesWin", Centre, new Vector2(640, 240));
        popup.LocalScale = Vector3.Zero;
        var message = ScreenParts.Box(scene, popup, "MesText", new Vector2(640, 330), new Vector2(580, 130))
            .Add(new Text { Wrap = true, Align = TextAlign.Centre, VerticalAlign = TextVerticalAlign.Middle, Colour = WindowColours.Ink });
        ScreenParts.TextButton(scene, popup, "MesCloseButton", new Vector2(640, 440), "OK").Bind(log.BTN_MesClose);

        (log.m_ScrRect, log.m_ConSizeFit, log.m_LogText) = (scroll, fitter, text);
        (log.m_MesWin, log.m_MesText) = (popup, message);

        // Closed any other way (Esc closes the top window) the log must still forget its mode and bring its button back.
        window.Add(new WindowToggle { ToggleName = LogWindow.ToggleName }).BindClose(log.PUB_CloseLog);
        window.SetActive(false);
        return log;
    }

    /// <summary>The log's button on the HUD and its key, which come after the HUD's own controls.</summary>
    public static void BuildControls(Scene scene, SceneObject hudCanvas, LogWindow log)
    {
        int lang = LanguageIndex.Read(scene.Services.Store);
        Button logButton = ScreenParts.TextButton(scene, hudCanvas, "LogButton", LogButtonCentre, HudWords.Log[lang], 120, lang);
        logButton.Bind(log.PUB_OpenLog);
        scene.CreateObject(SceneNames.LogKey).Add(new LogKey { m_Log = log });
        log.m_LogButton = logButton.Owner;
    }
}
