using System.Numerics;
using Thistlewick.Game.Content;
using Thistlewick.Game.Core;
using Thistlewick.Game.Hero;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Input;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Scenes.Main.Hud;

/// <summary>The two controls: the joystick under the left thumb and the action button under the right.</summary>
internal static class HudRigControls
{
    public static readonly Vector2 JoystickHome = new(190, 530);
    public static readonly Vector2 ActionButtonCentre = new(1130, 570);

    // Whole multiples of the pictures (32, 16 and 32 sprite pixels) keep their pixels square.
    public const int JoystickScale = 6;
    public const int ActionButtonScale = 4;

    /// <summary>The stick lets the field show through, since it sits over it; the action button stays solid so it reads as a button.</summary>
    public static readonly Rgba JoystickTint = Rgba.White.WithAlpha(0.8f);

    /// <summary>Canvas pixels of drag for a full tilt: about the ring's radius, so the handle stops at its rim.</summary>
    public const float HandleRange = 100f;

    public static FixedFloatingJoystick AddJoystick(Scene scene, SceneObject canvas)
    {
        SceneObject root = scene.CreateObject(SceneNames.Joystick, canvas);
        SceneObject background = HudRigArt.Centred(scene, root, "Background", SpriteNames.JoystickBase, JoystickHome, JoystickScale);
        SceneObject handle = HudRigArt.Centred(scene, background, SceneNames.Handle, SpriteNames.JoystickHandle, JoystickHome, JoystickScale);
        background.Require<Image>().Colour = JoystickTint;
        handle.Require<Image>().Colour = JoystickTint;
        return root.Add(new FixedFloatingJoystick
        {
            Background = background,
            Handle = handle,
            HandleRange = HandleRange,
            HitArea = JoystickArea.LeftHalf,
        });
    }

    public static Button AddActionButton(Scene scene, SceneObject canvas, MainPlayerController hero)
    {
        SceneObject obj = HudRigArt.Centred(scene, canvas, "ActionButton", SpriteNames.ActionButton, ActionButtonCentre, ActionButtonScale);
        Button button = obj.Add(new Button { IsHeroControl = true });
        button.Bind(hero.BTN_PlayerAction);
        obj.Add(new ActionKey { Action = GameAction.Action });
        obj.Add(new ActionHoldRepeat { Hero = hero });
        return button;
    }
}
