/*
 * Builds the bag button and returns its empty caption text for the caller to fill. A press turns
 * on the toggle by name, so the button holds no reference to the bag window.
 */
using System.Numerics;
using Thistlewick.Game.Content;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Toggles;

namespace Thistlewick.Game.Scenes.Main;

/// <summary>The HUD button that opens the item bag (toggle "ItemWindow"); the start-up writes its caption.</summary>
public static class ItemButtonRig
{
    public const string ToggleName = "ItemWindow";
    public static readonly Vector2 Centre = new(1200, 170);
    public static readonly Vector2 Size = new(140, 56);

    public static Text Build(Scene scene, SceneObject hud)
    {
        SceneObject obj = scene.CreateObject("ItemButton", hud, Centre);
        obj.Add(new UiRect { Size = Size });
        obj.Add(new Image { Sprite = SpriteNames.ButtonPlate });
        // The toggle kit is looked up at each press, not while building, so the bag window may be
        // built after this button.
        obj.Add<Button>().Clicked += _ => ToggleKit.For(scene).TurnOn(ToggleName);

        SceneObject caption = scene.CreateObject("ItemButtonText", obj, Centre);
        caption.Add(new UiRect { Size = Size });
        return caption.Add(new Text { FontSize = 24, Align = TextAlign.Centre, VerticalAlign = TextVerticalAlign.Middle });
    }
}
