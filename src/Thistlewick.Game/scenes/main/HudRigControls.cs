/*
 * Builds the touch controls on the HUD canvas from plain coloured discs made by one helper. The
 * joystick component sits on a root object and is given its background and handle discs, while the
 * action button is a disc that calls the hero's controller. The hero's controller must exist
 * before the button is added.
 */
using System.Numerics;
using Thistlewick.Game.Hero;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Input;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Scenes.Main;

/// <summary>The two controls: the joystick under the left thumb and the action button under the right.</summary>
internal static class HudRigControls
{
    public static readonly Vector2 JoystickHome = new(190, 530);
    public static readonly Vector2 ActionButtonCentre = new(1130, 570);
    public const float JoystickSize = 200f;
    public const float HandleSize = 90f;
    public const float ActionButtonSize = 170f;

    public static FixedFloatingJoystick AddJoystick(Scene scene, SceneObject canvas)
    {
        SceneObject root = scene.CreateObject(HeroSetup.JoystickName, canvas);
        SceneObject background = Disc(scene, root, "Background", JoystickHome, JoystickSize, new Rgba(1f, 1f, 1f, 0.25f));
        // The handle is a child of the background, so it moves along when the background is moved.
        SceneObject handle = Disc(scene, background, "Handle", JoystickHome, HandleSize, new Rgba(1f, 1f, 1f, 0.55f));
        // HandleRange is half the background's size, 200 / 2 = 100, and so follows JoystickSize
        // when that changes.
        return root.Add(new FixedFloatingJoystick
        {
            Background = background,
            Handle = handle,
            HandleRange = JoystickSize / 2f,
            HitArea = JoystickArea.LeftHalf,
        });
    }

    public static Button AddActionButton(Scene scene, SceneObject canvas, MainPlayerController hero)
    {
        SceneObject obj = Disc(scene, canvas, "ActionButton", ActionButtonCentre, ActionButtonSize, new Rgba(1f, 0.85f, 0.35f, 0.8f));
        Button button = obj.Add(new Button());
        button.Bind(hero, nameof(MainPlayerController.BTN_PlayerAction));
        // The key component shares the object with the button, giving the same control a
        // GameAction as well as a press.
        obj.Add(new ActionKey { Action = GameAction.Action });
        return button;
    }

    /// <summary>
    /// The pivot of 0.5 on both axes makes the position the disc's middle, and the single size
    /// serves as width and height.
    /// </summary>
    private static SceneObject Disc(Scene scene, SceneObject parent, string name, Vector2 centre, float size, Rgba colour)
    {
        SceneObject obj = scene.CreateObject(name, parent, centre);
        obj.Add(new UiRect { Size = new Vector2(size), Pivot = new Vector2(0.5f, 0.5f) });
        obj.Add(new Image { Colour = colour });
        return obj;
    }
}
