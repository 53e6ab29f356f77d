using System.Numerics;
using Thistlewick.Game.Core;
using Thistlewick.Game.Screens.Notices;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Scenes.Common;

/// <summary>The paper notice at the top of every scene that tells the player the save cannot be written.</summary>
public static class SaveWriteNoticeRig
{
    /// <summary>Over everything, the screen's own notice too: nothing the player does may hide it.</summary>
    public const int CanvasOrder = NoticeRig.ScreenNoticeCanvasOrder + 1;

    public static SaveWriteNotice Build(Scene scene)
    {
        SceneObject canvas = scene.CreateObject(SceneNames.SaveWriteNotice + "Canvas");
        canvas.Add(new UiCanvas { SortOrder = CanvasOrder });
        // Below the hearts and gauge, left of the buttons on the right: the HUD stays readable.
        var centre = new Vector2(640, 150);
        SceneObject panel = ScreenParts.Panel(scene, canvas, SceneNames.SaveWriteNotice, centre, new Vector2(900, 92));
        Text text = ScreenParts.InkLabel(scene, panel, SceneNames.SaveWriteNotice + SceneNames.TextSuffix, centre, new Vector2(860, 80), 22);
        return canvas.Add(new SaveWriteNotice { m_Panel = panel, m_Text = text });
    }
}
