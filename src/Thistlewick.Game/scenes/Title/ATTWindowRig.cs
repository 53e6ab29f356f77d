using System.Numerics;
using Thistlewick.Game.Core;
using Thistlewick.Game.Scenes.Common;
using Thistlewick.Game.Screens.Title;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI.Toggles;

namespace Thistlewick.Game.Scenes.Title;

/// <summary>
/// The title's note about in-game advertising: heading, explanation and an OK button, switched
/// off. Platforms that ask the player before tracking open it first; on the desktop nothing does,
/// but it stays in the scene so its toggle "ATTWindow" finds it.
/// </summary>
internal static class ATTWindowRig
{
    public const string ToggleName = SceneNames.AttWindow;

    public static void Build(Scene scene, SceneObject canvas)
    {
        SceneObject window = ScreenParts.Panel(scene, canvas, ToggleName, new Vector2(640, 360), new Vector2(760, 520));
        var att = window.Add(new ATTWindow
        {
            m_TitleText = ScreenParts.InkLabel(scene, window, "ATTTitle", new Vector2(640, 150), new Vector2(680, 60), 32),
            m_ExpText = ScreenParts.InkLabel(scene, window, "ATTExp", new Vector2(640, 345), new Vector2(680, 300), 22),
        });
        var toggle = window.Add(new WindowToggle { ToggleName = ToggleName });
        toggle.BindOpen(att.PUB_Open);
        var ok = ScreenParts.TextButton(scene, window, "ATTOKButton", new Vector2(640, 550), "OK");
        att.m_OKText = ButtonCaption.Of(ok);
        ok.Clicked += _ => toggle.TurnOff();
        window.SetActive(false);
    }
}
