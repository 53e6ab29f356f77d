using System.Numerics;
using Thistlewick.Game.Core;
using Thistlewick.Game.Dungeon.Monsters;
using Thistlewick.Game.Scenes.Common;
using Thistlewick.Game.Scenes.Layout;
using Thistlewick.Game.Scenes.Main.Field;
using Thistlewick.Runtime.Animation;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Effects;
using Thistlewick.Runtime.Physics;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Scenes.Main.Dungeon;

/// <summary>
/// Builds one monster object tree from a kind of the monster table, under its floor group:
/// <code>
/// NAME                 (moves, turns, shrinks; child of the floor group)
///   "Monster"          trigger tagged "Monster" (untagged in the hidden dungeon), outline,
///                      animator, MonsterController
///     "Body"           the sprite
///   "AttackCol"        the blow's circle, off until the strike lands; MonsterAttackSenser
///   "HPGage"           the health gauge
///   "HitEf"            the hit effect
///   "HurtBox"          hidden dungeon only: tagged "UraMonster", MonsterDamegeSenser
/// </code>
/// </summary>
public static class MonsterRig
{
    public const string ControllerName = SceneNames.MonsterObject;
    public const string AttackName = "AttackCol";
    public const string HurtBoxName = "HurtBox";
    /// <summary>
    /// One above the room tiles' layer 0, so the floor never covers a monster; the root's figure
    /// and the sprite must both use it.
    /// </summary>
    public const int BodyLayer = 1;
    public const int MonsterBarLayer = 5;

    /// <summary>
    /// The reach reaches this far below the monster's feet: the hero's feet are what it touches,
    /// so one coming from above stops with its feet over his head instead of at his waist.
    /// </summary>
    public const float HeadRoom = 0.45f;

    public static MonsterController Build(Scene scene, SceneObject? floorGroup, Vector2 position, MonsterRigKind kind, bool hidden = false, bool quick = false)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(kind);
        float size = kind.Size;
        SceneObject monster = scene.CreateObject(kind.Name, floorGroup, position);
        monster.Add(new StandingFigure { Layer = BodyLayer });
        // The brain moves the monster's root; the picture follows it between steps.
        monster.Add<SmoothMotion>();
        SceneObject core = scene.CreateObject(ControllerName, monster, position);
        core.Tag = hidden ? SceneNames.Untagged : MonsterTags.Monster;
        core.Add(ReachBox(size));
        OutlineHighlighter outline = core.Add<OutlineHighlighter>();
        Animator animator = core.Add(new Animator { Controller = MonsterRigAnimator.Create(kind) });
        // The picture's foot stands on the monster's position, where its reach and hurt-box start.
        string idle = MonsterRigClips.FramesOf(kind, MonsterStates.Idle)[0];
        SceneObject body = scene.CreateObject(SceneNames.Body, core, position + Common.SpritePivots.CentreOffset(idle));
        body.Add(new SpriteRenderer { Sprite = idle, Layer = BodyLayer });

        var controller = new MonsterController
        {
            m_MAXHP = kind.MaxHp,
            m_speed = kind.Speed,
            m_BodyRadius = 0.4f * size,
            m_MinInterval = kind.MinInterval,
            m_MaxInterval = kind.MaxInterval,
            m_Itemdrop = kind.Drop is not null,
            m_SaveKey = kind.Drop ?? default,
            m_sprite = kind.Drop is { } drop ? FieldRigArt.Material(drop) : null,
            m_UraDangeonFlg = hidden,
            m_isQuick = quick,
            m_animator = animator,
            m_col = AttackBox(scene, monster, kind),
            m_HPGage = WorldHealthBar.Build(scene, monster, new Vector2(0f, size + 0.15f), new WorldHealthBar.Look(0.9f * size, 0.1f, MonsterBarLayer, null, FillArea: true)),
            m_HitEf = FieldRigParts.Burst(scene, monster, SceneNames.HitEffect, new Rgba(0.85f, 0.2f, 0.25f), 8),
        };
        core.Add(controller);
        if (hidden)
        {
            HurtBox(scene, monster, kind, controller, outline);
        }

        return controller;
    }

    /// <summary>Hands a built monster the hero it fights (its blows too) and the log of its drops.</summary>
    public static void Link(MonsterController monster, DungeonRigLinks links)
    {
        ArgumentNullException.ThrowIfNull(monster);
        ArgumentNullException.ThrowIfNull(links);
        (monster.m_PLC, monster.m_LOG) = (links.Hero, links.Log);
        monster.m_col?.Owner.Get<MonsterAttackSenser>()?.m_PLC = links.Hero;
    }

    /// <summary>The body's box from its feet up, with the head room below the feet; the sword hits what it reaches.</summary>
    private static BoxCollider ReachBox(float size) => new()
    {
        IsTrigger = true,
        Size = new Vector2(0.8f * size, (0.8f * size) + HeadRoom),
        Offset = new Vector2(0f, (0.4f * size) - (HeadRoom / 2f)),
    };

    private static CircleCollider AttackBox(Scene scene, SceneObject monster, MonsterRigKind kind)
    {
        // Round the middle of the reach, so a blow lands from wherever the reach stopped the monster.
        SceneObject obj = scene.CreateObject(AttackName, monster, monster.Position + new Vector2(0f, (0.4f * kind.Size) - (HeadRoom / 2f)));
        var circle = obj.Add(new CircleCollider { IsTrigger = true, Radius = 0.8f * kind.Size });
        circle.Enabled = false;
        obj.Add(new MonsterAttackSenser { m_ATK = kind.Attack });
        return circle;
    }

    private static void HurtBox(Scene scene, SceneObject monster, MonsterRigKind kind, MonsterController controller, OutlineHighlighter outline)
    {
        SceneObject obj = scene.CreateObject(HurtBoxName, monster, monster.Position);
        obj.Tag = MonsterTags.UraMonster;
        obj.Add(ReachBox(kind.Size));
        obj.Add(new MonsterDamegeSenser { m_MNS = controller, m_Outline = outline });
    }
}
