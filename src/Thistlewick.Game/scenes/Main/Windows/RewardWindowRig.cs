using System.Numerics;
using Thistlewick.Game.Content;
using Thistlewick.Game.Core;
using Thistlewick.Game.Crafting.Reward;
using Thistlewick.Game.Effects;
using Thistlewick.Game.Scenes.Common;
using Thistlewick.Runtime.Input;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Toggles;

namespace Thistlewick.Game.Scenes.Main.Windows;

/// <summary>
/// Builds the reward window "GetNewItemWindow" (switched off): title, the reward's picture at
/// six times its size, its name and description and the OK button. It must be built before the
/// hero, whose creation may grant the mantle through it.
/// </summary>
public static class RewardWindowRig
{
    public static readonly Vector2 Centre = new(640, 360);
    public static readonly Vector2 WindowSize = new(700, 520);

    public static GetNewItemWindow Build(Scene scene, SceneObject windowsCanvas)
    {
        SceneObject root = ScreenParts.Panel(scene, windowsCanvas, GetNewItemWindow.ToggleName, Centre, WindowSize);
        var reward = root.Add(new GetNewItemWindow { m_sprites = [SpriteNames.ItemTool5, SpriteNames.ItemTool6] });
        reward.m_Title = ScreenParts.InkLabel(scene, root, "GetNewItemTitle", new Vector2(640, 150), new Vector2(600, 50), 32);
        reward.m_Img = ScreenParts.Box(scene, root, "GetNewItemImg", new Vector2(640, 255), new Vector2(96, 96)).Add(new Image { Sprite = SpriteNames.ItemTool5 });
        // The new piece of equipment swells and settles, so it reads as the thing just won.
        reward.m_Img.Owner.Add<PicUpYoyo>();
        reward.m_NameText = ScreenParts.InkLabel(scene, root, "GetNewItemName", new Vector2(640, 336), new Vector2(600, 44), 28);
        reward.m_Exp = ScreenParts.InkLabel(scene, root, "GetNewItemExp", new Vector2(640, 410), new Vector2(620, 90), 22);

        Button ok = ScreenParts.TextButton(scene, root, SceneNames.RewardOkButton, new Vector2(640, 540), "", 200);
        ok.Bind(reward.BTN_Ok);
        ok.Owner.Add(new ActionKey { Action = GameAction.Confirm });
        reward.m_Ok = ButtonCaption.Of(ok);
        // Back is the OK: after the mask, OK is what brings the hero home from the hidden floor.
        root.Add(new WindowToggle { ToggleName = GetNewItemWindow.ToggleName, BackPresses = ok });
        root.SetActive(false);
        return reward;
    }
}
