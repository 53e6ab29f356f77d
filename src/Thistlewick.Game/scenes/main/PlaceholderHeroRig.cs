using System.Numerics;
using Thistlewick.Game.Content;
using Thistlewick.Runtime.Audio;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Input;
using Thistlewick.Runtime.Physics;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Scenes.Main;

/// <summary>
/// Stands in for the hero's rig until the hero arrives: an object tagged "Player" with a body,
/// its sound sources and an on-screen stick, so the farm can be walked and looked at.
/// </summary>
public static class PlaceholderHeroRig
{
    public static SceneObject Build(Scene scene, SceneObject? worldParent, Vector2 position, SceneObject hudCanvas)
    {
        SceneObject hero = scene.CreateObject("Hero", worldParent, position);
        hero.Tag = "Player";
        hero.Add(new RigidBody());
        hero.Add(new CircleCollider { Radius = 0.3f, Offset = new Vector2(0, -0.25f) });
        scene.CreateObject("Body", hero, position).Add(new SpriteRenderer { Sprite = SpriteNames.HeroIdle0, Layer = 1 });
        scene.CreateObject("ActionSE", hero, position).Add(new AudioSource());
        scene.CreateObject("Footsteps", hero, position).Add(new AudioSource { Loop = true, Clip = SoundBank.Shared.Sound(SoundNames.StepGrass0) });

        SceneObject stick = scene.CreateObject("Fixed Floating Joystick", hudCanvas, new Vector2(200, 560));
        stick.Add(new UiRect { Size = new Vector2(192, 192) });
        stick.Add(new Image { Sprite = SpriteNames.JoystickBase });
        hero.Add(new PlaceholderWalker { Stick = stick.Add(new JoystickBase { Background = stick }) });
        return hero;
    }
}

/// <summary>Walks the stand-in hero with the stick.</summary>
public sealed class PlaceholderWalker : Component
{
    public JoystickBase? Stick { get; set; }

    protected override void OnPhysicsStep(float dt)
    {
        if (Owner.Get<RigidBody>() is { } body && Stick is not null)
        {
            body.Velocity = Stick.Direction * 4f;
        }
    }
}
