using Thistlewick.Game.Hero;
using Thistlewick.Game.Screens.TouchControls;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Scenes.Main.Hud;

/// <summary>What the HUD rig made, for the scene builder and tests.</summary>
public sealed record HudParts(
    FixedFloatingJoystick Joystick,
    Slider Stamina,
    Text StaminaText,
    IReadOnlyList<SceneObject> HeartContainers,
    IReadOnlyList<SceneObject> HalfHearts,
    Button ActionButton,
    TouchControlsFader TouchControls,
    SceneObject StaminaBar);

/// <summary>
/// Builds the hero's HUD under a canvas object and wires it into the hero: the joystick
/// "Fixed Floating Joystick" on the left (made first, so everything drawn later sits above it
/// for the pointer), hearts and the stamina gauge top left, the action button bottom right; the
/// joystick and the action button fade while keys or a pad are used.
/// </summary>
public static class HudRig
{
    public static HudParts Build(Scene scene, SceneObject canvas, MainPlayerController hero)
    {
        // First, so it sees this step's key presses before the buttons that answer them take them.
        TouchControlsFader fader = scene.CreateObject("TouchControls", canvas).Add(new TouchControlsFader());
        FixedFloatingJoystick joystick = HudRigControls.AddJoystick(scene, canvas);
        (SceneObject[] containers, SceneObject[] halves) = HudRigHearts.Add(scene, canvas);
        (Slider gauge, Text text, SceneObject staminaBar) = HudRigStamina.Add(scene, canvas);
        Button action = HudRigControls.AddActionButton(scene, canvas, hero);

        fader.m_Groups = [joystick.Owner.Add(new CanvasGroup()), action.Owner.Add(new CanvasGroup())];
        hero.m_joystick = joystick;
        hero.m_HPBody = containers;
        hero.m_HP = halves;
        hero.m_Sutamina = gauge;
        hero.m_SutaminaText = text;
        return new HudParts(joystick, gauge, text, containers, halves, action, fader, staminaBar);
    }
}
