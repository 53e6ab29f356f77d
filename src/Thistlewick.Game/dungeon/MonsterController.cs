using Thistlewick.Game.Core;
using Thistlewick.Game.Dungeon.Floors;
using Thistlewick.Game.Dungeon.Monsters;
using Thistlewick.Game.Hero;
using Thistlewick.Runtime.Animation;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Effects;
using Thistlewick.Runtime.Physics;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Tweens;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Dungeon;

/// <summary>
/// One monster of either dungeon: a small timed state machine that idles, walks at the hero or
/// strikes when the hero is in reach, turns to face the hero, shows its health, flashes when hit,
/// dies through its animation, tells its floor group and may drop a material. It sits on the
/// first child of the monster object; that child's trigger is what the sword hits and what
/// reports the hero in reach. The monster object itself moves, flips and shrinks.
/// </summary>
public sealed partial class MonsterController : Component, IFloorMonster
{
    public Slider? m_HPGage;

    /// <summary>The gauge's fill (first child of the gauge's second child), found at creation.</summary>
    public SpriteRenderer? m_HPColor;

    public float m_MinInterval = 2f;
    public float m_MaxInterval = 5f;
    public float m_Interval = 5f;
    public int m_MAXHP;
    public float m_speed = 1f;
    public float m_WaiteTime;
    public bool m_isExec;
    public bool m_isHit;
    public MONSTER_STATE m_state = MONSTER_STATE.IDLE;

    public ParticleEffect? m_HitEf;
    public CircleCollider? m_col;
    public Animator? m_animator;

    public bool m_Itemdrop;
    public string? m_sprite;
    public MATERIAL_TYPE m_SaveKey;
    public bool m_UraDangeonFlg;
    public bool m_isQuick;
    public string m_GetSaveKey = string.Empty;

    public Tween? m_tweener;
    public MainPlayerController? m_PLC;
    public IMessageLog? m_LOG;

    /// <summary>The floor group's manager; reached through <see cref="FloorGroupLink"/>.</summary>
    public IMonsterFloor? m_FLRmng;
    public IMonsterFloor? m_UraFLRmng;

    public SpriteRenderer? m_Body;
    public int m_lang;
    public int m_PastRote;

    public LocalizedGrid m_MatName = MonsterTexts.MatName();
    public LocalizedText GetMes = ItemMessages.GetMes;
    public LocalizedText FullMes = ItemMessages.FullMes;

    public OutlineHighlighter? m_Outline;
}
