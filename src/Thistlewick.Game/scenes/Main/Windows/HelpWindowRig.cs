using System.Numerics;
using Thistlewick.Game.Core;
using Thistlewick.Game.Scenes.Common;
using Thistlewick.Game.Screens;
using Thistlewick.Game.Screens.Help;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Focus;
using Thistlewick.Runtime.UI.Toggles;

namespace Thistlewick.Game.Scenes.Main.Windows;

/// <summary>
/// Builds the two help windows, side by side since the prologue opens both at once: the
/// controls "SousaWindow" on the left, the status "SutatusWindow" on the right (both off).
/// </summary>
public static class HelpWindowRig
{
    public static readonly Vector2 WindowSize = new(560, 440);

    /// <summary>The controls help is taller: under the touch lines it names the keys and the pad's buttons.</summary>
    public static readonly Vector2 SousaSize = new(560, 660);
    public static readonly Vector2 SousaCentre = new(340, 360);
    public static readonly Vector2 StatusCentre = new(940, 360);

    /// <summary>The message fills the paper under the title, with the same margin the title keeps at the top,
    /// so larger text has the whole paper without the box having to grow.</summary>
    public static Vector2 MesSizeOf(Vector2 windowSize) =>
        new(windowSize.X - 80, windowSize.Y - (2 * ScreenParts.FrameWidth) - 100);

    public static void Build(Scene scene, SceneObject windowsCanvas)
    {
        SousaWindow sousa = Window<SousaWindow>(scene, windowsCanvas, SousaWindow.ToggleName, SousaCentre, SousaSize, out Text sousaTitle, out Text sousaMes);
        (sousa.m_TitleText, sousa.m_MesText) = (sousaTitle, sousaMes);
        StatusWindow status = Window<StatusWindow>(scene, windowsCanvas, StatusWindow.ToggleName, StatusCentre, WindowSize, out Text statusTitle, out Text statusMes);
        (status.m_TitleText, status.m_MesText) = (statusTitle, statusMes);
    }

    private static T Window<T>(Scene scene, SceneObject canvas, string name, Vector2 centre, Vector2 size, out Text title, out Text mes)
        where T : Component, new()
    {
        SceneObject root = ScreenParts.Panel(scene, canvas, name, centre, size);
        T window = root.Add(new T());
        float top = centre.Y - (size.Y / 2) + ScreenParts.FrameWidth;
        title = ScreenParts.InkLabel(scene, root, name + "Title", new Vector2(centre.X - 30, top + 40), new Vector2(420, 48), 30);

        float mesTop = top + 80;
        SceneObject mesBox = ScreenParts.Box(scene, root, name + SceneNames.MessageSuffix, new Vector2(centre.X - (size.X / 2) + 40, mesTop), MesSizeOf(size), ScreenParts.TopLeft);
        mes = mesBox.Add(new Text { FontSize = 24, Wrap = true, Colour = WindowColours.Ink, VerticalAlign = TextVerticalAlign.Middle });
        mesBox.Add(new ReadingTextSize { BaseFontSize = 24 });

        var toggle = root.Add(new WindowToggle { ToggleName = name });
        float right = centre.X + (size.X / 2) - ScreenParts.FrameWidth;
        Button close = ScreenParts.TextButton(scene, root, name + "Close", new Vector2(right - 12 - 32, top + 40), "X", 64);
        close.Owner.Add<FocusLast>();
        close.Clicked += _ => toggle.TurnOff();
        root.SetActive(false);
        return window;
    }
}
