using System.Numerics;
using Thistlewick.Game.Scenes.Common;
using Thistlewick.Game.Screens.Notices;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Scenes.Title;

/// <summary>The paper notice between the subtitle and the start button that tells of a repaired save.</summary>
internal static class SaveNoticeRig
{
    public static void Build(Scene scene, SceneObject canvas)
    {
        var centre = new Vector2(640, 368);
        SceneObject panel = ScreenParts.Panel(scene, canvas, "SaveNotice", centre, new Vector2(1060, 116));
        var text = ScreenParts.InkLabel(scene, panel, "SaveNoticeText", centre, new Vector2(1000, 96), 22);
        panel.Add(new SaveRecoveryBanner { Message = text });
    }
}
