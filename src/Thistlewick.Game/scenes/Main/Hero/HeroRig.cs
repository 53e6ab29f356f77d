/*
 * Assembles the player's object tree in one pass and returns the controller that drives it. Build
 * makes the root with its physics and animator, then the body child that carries the held items,
 * and fills a controller from the optional links. The sensor, effect and sound helpers receive
 * that same controller to wire up their parts, and it joins the hero only at the end. HudRig takes
 * such a controller and fills in the joystick, hearts and stamina fields.
 */
using System.Numerics;
using Thistlewick.Game.Core;
using Thistlewick.Game.Hero;
using Thistlewick.Runtime.Animation;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Physics;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Sound;

namespace Thistlewick.Game.Scenes.Main.Hero;

/// <summary>
/// Builds the hero object of "Main": tagged "Player", a rigid body with a round solid foot, the
/// animator (on the hero itself, so its events reach the hero's operations) drawing the child
/// "Body", the tools in hand, mantle and mask, hit-boxes, ready sensors, effects, the hero's
/// sound sources "ActionSE" and "Footsteps", and the music source "GameBGM" when the scene
/// builder hands none over.
/// </summary>
public static class HeroRig
{
    public const string HeroName = SceneNames.Hero;
    public const float FootRadius = 0.3f;

    /// <summary>The bottom of the hero's picture, which is drawn centred on him: where his feet stand.</summary>
    public const float FootBelowCentre = -0.5f;

    public static MainPlayerController Build(Scene scene, SceneObject? worldParent, Vector2 position, HeroRigLinks? links = null)
    {
        // Without links every reference stays null, and Sounds is still an object, one whose clips
        // are all null, so the code below can read it unchecked.
        links ??= new HeroRigLinks();
        SceneObject hero = scene.CreateObject(HeroName, worldParent, position);
        hero.Tag = SceneNames.PlayerTag;
        hero.Add(new RigidBody());
        // The circle spans from 0.05 above the hero's centre to 0.55 below it (-0.25 ± 0.3), so
        // only the lower part of him is solid and its bottom lies just past FootBelowCentre.
        hero.Add(new CircleCollider { Radius = FootRadius, Offset = new Vector2(0, -0.25f) });
        hero.Add(new Animator { Controller = HeroRigAnimator.Create() });
        hero.Add(new StandingFigure { Layer = 1, FootOffset = FootBelowCentre });
        hero.Add<SmoothMotion>();

        // Child positions are given in world units, so the body takes the hero's own position to
        // sit exactly on him.
        SceneObject body = scene.CreateObject(SceneNames.Body, hero, position);
        body.Add(new SpriteRenderer { Sprite = HeroRigSprites.Idle[0], Layer = 1 });
        var controller = new MainPlayerController
        {
            m_Nife = Hidden(scene, body, SceneNames.HeldKnife, HeroRigSprites.ToolKnife),
            m_Axe = Hidden(scene, body, SceneNames.HeldAxe, HeroRigSprites.ToolAxe),
            m_Hammer = Hidden(scene, body, SceneNames.HeldHammer, HeroRigSprites.ToolHammer),
            m_Sword = Hidden(scene, body, SceneNames.HeldSword, HeroRigSprites.ToolSword),
            m_Mant = Hidden(scene, body, "Mant", HeroRigSprites.Mantle),
            m_Mask = Hidden(scene, body, "Mask", HeroRigSprites.Mask),
            m_TentOutline = links.TentOutline,
            m_KoubouOutline = links.KoubouOutline,
            m_CookOutline = links.CookOutline,
            m_TmpImg = links.PickupTemplate,
            m_ImgTransform = scene.CreateObject("ItemImgStart", hero, position + new Vector2(0, 0.9f)),
            m_ImgEndTransform = scene.CreateObject("ItemImgEnd", hero, position + new Vector2(0, 1.9f)),
            m_FadeImg = links.FadeTemplate,
            m_FadeTra = links.FadeAnchor,
            m_RetryPos = links.RetryPoint,
            m_PlayerImg = body,
            m_MantleReward = links.MantleReward,
            m_LOG = links.Log,
            m_MonsterMang = links.MonsterManager,
            m_UraMonsterMang = links.HiddenMonsterManager,
        };
        HeroRigSensors.AddHitBoxes(scene, hero, controller);
        HeroRigSensors.AddReadySensors(scene, hero, controller);
        HeroRigEffects.Add(scene, hero, controller);
        AddSoundSources(scene, hero, controller, links);
        SetSounds(controller, links.Sounds);
        // Attached last, so that its creation cannot run before the links, sensors and sounds
        // above are in its fields.
        hero.Add(controller);
        return controller;
    }

    /// <summary>
    /// Makes a held or worn item as an inactive child of the body and returns it for the controller
    /// to switch on. It shares layer 1 with the body's picture, so the layer alone cannot order the
    /// two; SortOrder does.
    /// </summary>
    private static SceneObject Hidden(Scene scene, SceneObject body, string name, string sprite)
    {
        SceneObject obj = scene.CreateObject(name, body, body.Position);
        obj.Add(new SpriteRenderer { Sprite = sprite, Layer = 1, });
        obj.SortOrder = 1;
        obj.SetActive(false);
        return obj;
    }

    /// <summary>
    /// HeroRigSources looks up the first two sources by name among the hero's direct children, so
    /// both must keep these names and this parent.
    /// </summary>
    private static void AddSoundSources(Scene scene, SceneObject hero, MainPlayerController controller, HeroRigLinks links)
    {
        HeroSounds sounds = links.Sounds;
        controller.m_audio = scene.CreateObject(SceneNames.EffectSource, hero, hero.Position).Add(new AudioSource());
        controller.m_Stepaudio = scene.CreateObject(SceneNames.FootstepSource, hero, hero.Position).Add(new AudioSource { Loop = true, Clip = sounds.GrassStep });
        // A source handed in is used as it stands, without receiving the MainBgm clip here; the
        // fallback has no parent, so it is not part of the hero's tree.
        controller.m_BGMaudio = links.Music
            ?? scene.CreateObject(SceneNames.MusicSource).Add(new AudioSource { Loop = true, PlayOnStart = true, Clip = sounds.MainBgm });
    }

    /// <summary>
    /// MainBgm and GrassStep are stored here as well as on their sources, both from the same
    /// HeroSounds, so the controller can name the clip a source started with.
    /// </summary>
    private static void SetSounds(MainPlayerController hero, HeroSounds sounds)
    {
        hero.m_AtackSound = sounds.Attack;
        hero.m_NifeSound = sounds.Nife;
        hero.m_HammerSound = sounds.Hammer;
        hero.m_CutSound = sounds.Cut;
        hero.m_TiredSound = sounds.Tired;
        hero.m_EatSound = sounds.Eat;
        hero.m_InSound = sounds.In;
        hero.m_GetSound = sounds.Get;
        hero.m_DamegeSound = sounds.Damege;
        hero.m_GameOverSound = sounds.GameOver;
        hero.m_MainBGMSound = sounds.MainBgm;
        hero.m_GrassStepSound = sounds.GrassStep;
    }
}
