/*
 * Builds the hero's visual effects as child objects of the hero and stores them in the
 * controller's fields, through which hero code can reach them. Add makes the looping dust itself,
 * gets the two coloured bursts from Burst and the sweat drop from Sweat. Positions are worked out
 * from the hero's current position, so the hero must already stand in place when Add runs.
 */
using System.Numerics;
using Thistlewick.Game.Effects;
using Thistlewick.Game.Hero;
using Thistlewick.Runtime.Animation;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Effects;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Scenes.Main.Hero;

/// <summary>The hero's effects: footstep dust, healing hearts and stamina flames, and the sweat drop of the tired reaction.</summary>
internal static class HeroRigEffects
{
    public static void Add(Scene scene, SceneObject hero, MainPlayerController controller)
    {
        // At 8 particles a second, each living 0.4 seconds, about three (8 × 0.4 = 3.2) show at
        // once.
        controller.m_footStep = scene.CreateObject("FootStep", hero, hero.Position + new Vector2(0, -0.4f)).Add(new ParticleEffect
        {
            Loop = true,
            RatePerSecond = 8,
            Lifetime = 0.4f,
            SpeedMin = 0.2f,
            SpeedMax = 0.5f,
            Direction = 90,
            Spread = 120,
            StartColour = new Rgba(0.78f, 0.7f, 0.52f, 0.8f),
            EndColour = new Rgba(0.78f, 0.7f, 0.52f, 0f),
            StartSize = 0.12f,
            EndSize = 0.05f,
        });
        controller.m_HealEfect = Burst(scene, hero, "HealEffect", new Rgba(1f, 0.35f, 0.45f));
        controller.m_FireEfect = Burst(scene, hero, "FireEffect", new Rgba(1f, 0.6f, 0.15f));
        controller.m_Ase = Sweat(scene, hero);
    }

    /// <summary>
    /// Heal and fire share these settings and differ only in name and colour. The end colour is the
    /// start colour at zero alpha, so particles fade out without changing hue.
    /// </summary>
    private static ParticleEffect Burst(Scene scene, SceneObject hero, string name, Rgba colour) =>
        scene.CreateObject(name, hero, hero.Position).Add(new ParticleEffect
        {
            Burst = 12,
            Duration = 0.6f,
            Lifetime = 0.8f,
            SpeedMin = 0.8f,
            SpeedMax = 1.6f,
            Direction = 90,
            Spread = 100,
            Gravity = 1f,
            StartColour = colour,
            EndColour = colour.WithAlpha(0f),
            StartSize = 0.15f,
            EndSize = 0.08f,
        });

    /// <summary>Starts hidden; the tired reaction shows it and its animation plays once.</summary>
    private static SceneObject Sweat(Scene scene, SceneObject hero)
    {
        SceneObject ase = scene.CreateObject("Ase", hero, hero.Position + new Vector2(0.3f, 0.6f));
        ase.Add(new SpriteRenderer { Sprite = HeroRigSprites.Sweat[0], Layer = 2 });
        var controller = new AnimatorController();
        // The event sits on the last frame, index 3 of the four, and names its handler by string;
        // AseAnimation, added below, supplies that method.
        controller.AddState("sweat", new AnimationClip(
            "sweat", HeroRigSprites.Sweat, 8f, loop: false, [new AnimationEvent(HeroRigSprites.Sweat.Count - 1, nameof(AseAnimation.ANM_end))]));
        ase.Add(new Animator { Controller = controller });
        ase.Add(new AseAnimation());
        ase.SetActive(false);
        return ase;
    }
}
