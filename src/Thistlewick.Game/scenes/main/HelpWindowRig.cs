/*
 * Builds both help windows through one generic helper that lays out the panel, title, message text
 * and close button around a given centre. The helper returns the new component and passes the
 * texts out, and Build stores them in the component's fields. Each window has its own toggle, so
 * closing one leaves the other open.
 */
using System.Numerics;
using Thistlewick.Game.Screens;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Focus;
using Thistlewick.Runtime.UI.Toggles;

namespace Thistlewick.Game.Scenes.Main;

/// <summary>
/// Builds the two help windows, side by side since the prologue opens both at once: the
/// controls "SousaWindow" on the left, the status "SutatusWindow" on the right (both off).
/// </summary>
public static class HelpWindowRig
{
    /// <summary>
    /// With centres at x 340 and 940, a width of 560 gives spans of 60 to 620 and 660 to 1220,
    /// leaving a gap of 40. A width above 600 would make the windows overlap.
    /// </summary>
    public static readonly Vector2 WindowSize = new(560, 440);
    public static readonly Vector2 SousaCentre = new(340, 360);
    public static readonly Vector2 StatusCentre = new(940, 360);

    public static (SousaWindow Sousa, StatusWindow Status) Build(Scene scene, SceneObject windowsCanvas)
    {
        SousaWindow sousa = Window<SousaWindow>(scene, windowsCanvas, SousaWindow.ToggleNameOf, SousaCentre, out Text sousaTitle, out Text sousaMes);
        (sousa.m_TitleText, sousa.m_MesText) = (sousaTitle, sousaMes);
        StatusWindow status = Window<StatusWindow>(scene, windowsCanvas, StatusWindow.ToggleNameOf, StatusCentre, out Text statusTitle, out Text statusMes);
        (status.m_TitleText, status.m_MesText) = (statusTitle, statusMes);
        return (sousa, status);
    }

    /// <summary>
    /// The texts come back as out parameters because T is known only as a Component here, so its
    /// text fields can't be reached. The name serves both the panel object and the toggle.
    /// </summary>
    private static T Window<T>(Scene scene, SceneObject canvas, string name, Vector2 centre, out Text title, out Text mes)
        where T : Component, new()
    {
        SceneObject root = ScreenParts.Panel(scene, canvas, name, centre, WindowSize);
        T window = root.Add(new T());
        float top = centre.Y - (WindowSize.Y / 2) + ScreenParts.FrameWidth;
        title = ScreenParts.InkLabel(scene, root, name + "Title", new Vector2(centre.X - 30, top + 40), new Vector2(420, 48), 30);
        mes = ScreenParts.Box(scene, root, name + "Mes", centre + new Vector2(0, 40), new Vector2(WindowSize.X - 80, 220))
            .Add(new Text { FontSize = 24, Wrap = true, Colour = ScreenParts.Ink });

        var toggle = root.Add(new WindowToggle { ToggleName = name });
        float right = centre.X + (WindowSize.X / 2) - ScreenParts.FrameWidth;
        // The 32 is half the button's width of 64 and the 12 is the margin to the frame's inner
        // edge, so a new width needs a new offset.
        Button close = ScreenParts.TextButton(scene, root, name + "Close", new Vector2(right - 12 - 32, top + 40), "X", 64);
        close.Owner.Add<FocusLast>();
        close.Clicked += _ => toggle.TurnOff();
        root.SetActive(false);
        return window;
    }
}
