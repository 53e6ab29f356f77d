using Thistlewick.Game.Core;
using Thistlewick.Game.Dungeon.Floors;
using Thistlewick.Runtime.Animation;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Effects;
using Thistlewick.Runtime.Physics;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Tweens;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Dungeon.Monsters;

/// <summary>
/// One monster of either dungeon: a small timed state machine that idles, walks at the hero or
/// strikes when the hero is in reach, turns to face the hero, shows its health, flashes when hit,
/// dies through its animation, tells its floor group and may drop a material. It sits on the
/// first child of the monster object; that child's trigger is what the sword hits and what
/// reports the hero in reach. The monster object itself moves, flips and shrinks. Its state and
/// the widgets that show it belong to its parts (health, brain, reach, drop); the documented
/// field names forward to them. A monster is built by its rig: a copy from a template would share
/// the template's parts.
/// </summary>
public sealed partial class MonsterController : Component, IFloorMonster
{
    // Health and its gauge: MonsterHealth.
    public Slider? m_HPGage { get => Parts.Health.Gauge; set => Parts.Health.Gauge = value; }

    /// <summary>The gauge's fill (first child of the gauge's second child), found at creation.</summary>
    public SpriteRenderer? m_HPColor { get => Parts.Health.Fill; set => Parts.Health.Fill = value; }

    // The decision loop's settings and state live in MonsterBrain, full health in MonsterHealth.
    public float m_MinInterval { get => Parts.Brain.MinInterval; set => Parts.Brain.MinInterval = value; }
    public float m_MaxInterval { get => Parts.Brain.MaxInterval; set => Parts.Brain.MaxInterval = value; }
    public float m_Interval { get => Parts.Brain.Interval; set => Parts.Brain.Interval = value; }
    public int m_MAXHP { get => Parts.Health.Max; set => Parts.Health.Max = value; }
    public float m_speed { get => Parts.Brain.Speed; set => Parts.Brain.Speed = value; }

    /// <summary>Half the body's width: how near another monster's walk may bring its feet.</summary>
    public float m_BodyRadius = 0.4f;
    public float m_WaiteTime { get => Parts.Brain.WaiteTime; set => Parts.Brain.WaiteTime = value; }
    public bool m_isExec { get => Parts.Brain.IsExec; set => Parts.Brain.IsExec = value; }

    /// <summary>The hero is in reach (MonsterReach).</summary>
    public bool m_isHit { get => Parts.Reach.IsHit; set => Parts.Reach.IsHit = value; }
    public MONSTER_STATE m_state { get => Parts.Brain.State; set => Parts.Brain.State = value; }

    public ParticleEffect? m_HitEf { get => Parts.Health.HitEffect; set => Parts.Health.HitEffect = value; }
    public CircleCollider? m_col;
    public Animator? m_animator;

    // The drop: MonsterDrop.
    public bool m_Itemdrop { get => Parts.Drop.Itemdrop; set => Parts.Drop.Itemdrop = value; }
    public string? m_sprite { get => Parts.Drop.Sprite; set => Parts.Drop.Sprite = value; }
    public MATERIAL_TYPE m_SaveKey { get => Parts.Drop.SaveKey; set => Parts.Drop.SaveKey = value; }
    public bool m_UraDangeonFlg;
    public bool m_isQuick;
    public string m_GetSaveKey { get => Parts.Drop.GetSaveKey; set => Parts.Drop.GetSaveKey = value; }

    public Tween? m_tweener { get => Parts.Brain.Turning; set => Parts.Brain.Turning = value; }
    public IHero? m_PLC;
    public IMessageLog? m_LOG;

    /// <summary>The floor group's manager; reached through <see cref="FloorGroupLink"/>.</summary>
    public IMonsterFloor? m_FLRmng;
    public IMonsterFloor? m_UraFLRmng;

    public SpriteRenderer? m_Body { get => Parts.Health.Body; set => Parts.Health.Body = value; }
    public int m_lang;
    public int m_PastRote { get => Parts.Brain.PastRote; set => Parts.Brain.PastRote = value; }

    public LocalizedGrid m_MatName { get => Parts.Drop.MatName; set => Parts.Drop.MatName = value; }
    public LocalizedText GetMes { get => Parts.Drop.GetMes; set => Parts.Drop.GetMes = value; }
    public LocalizedText FullMes { get => Parts.Drop.FullMes; set => Parts.Drop.FullMes = value; }

    public OutlineHighlighter? m_Outline { get => Parts.Reach.Outline; set => Parts.Reach.Outline = value; }
}
