using Thistlewick.Game.Core;
using Thistlewick.Runtime.Animation;
using Thistlewick.Runtime.Audio;
using Thistlewick.Runtime.Effects;
using Thistlewick.Runtime.Physics;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Sound;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Hero;

/// <summary>
/// The hero: walking with the joystick, the one context button, stamina and hearts, death and
/// the return to the farm. The work and the state belong to the small collaborators it owns
/// (stamina, hearts, tool levels, tools in hand, zone, hit-boxes, motion, actions, vitality,
/// retry, pick-up picture); the documented field names that belong to one of them forward to it,
/// the rest are the hero's wiring. Scene references are set by the rigs and the scene builder
/// before the scene starts; the hero's own lookups by name only fill what they left out.
/// </summary>
public sealed partial class MainPlayerController : Component, IHero
{
    public Animator? m_animetor;
    public SceneObject? m_body;
    public RigidBody? m_rb;

    /// <summary>The message log (its component on the object "LogWindow").</summary>
    public IMessageLog? m_LOG;
    public JoystickBase? m_joystick;

    // The tools in hand; HeroTools shows at most one of them.
    public SceneObject? m_Nife { get => Parts.Tools.Knife; set => Parts.Tools.Knife = value; }
    public SceneObject? m_Axe { get => Parts.Tools.Axe; set => Parts.Tools.Axe = value; }
    public SceneObject? m_Hammer { get => Parts.Tools.Hammer; set => Parts.Tools.Hammer = value; }
    public SceneObject? m_Sword { get => Parts.Tools.Sword; set => Parts.Tools.Sword = value; }

    public SceneObject? m_Mant;
    public SceneObject? m_Mask;

    // The buildings' outlines, lit while the hero stands in their zone (HeroZone).
    public OutlineHighlighter? m_TentOutline { get => Parts.Zone.TentOutline; set => Parts.Zone.TentOutline = value; }
    public OutlineHighlighter? m_KoubouOutline { get => Parts.Zone.KoubouOutline; set => Parts.Zone.KoubouOutline = value; }
    public OutlineHighlighter? m_CookOutline { get => Parts.Zone.CookOutline; set => Parts.Zone.CookOutline = value; }

    // The hit-boxes, each on only while its action swings (HeroHitBoxes).
    public BoxCollider? m_FarmSenser { get => Parts.HitBoxes.Farm; set => Parts.HitBoxes.Farm = value; }
    public BoxCollider? m_HantSenser { get => Parts.HitBoxes.Hant; set => Parts.HitBoxes.Hant = value; }
    public BoxCollider? m_TreeSenser { get => Parts.HitBoxes.Tree; set => Parts.HitBoxes.Tree = value; }
    public BoxCollider? m_RockSenser { get => Parts.HitBoxes.Rock; set => Parts.HitBoxes.Rock = value; }
    public BoxCollider? m_SwordSenser { get => Parts.HitBoxes.Sword; set => Parts.HitBoxes.Sword = value; }

    /// <summary>World units per second.</summary>
    public float m_moveSpeed { get => Parts.Motion.Speed; set => Parts.Motion.Speed = value; }

    /// <summary>The stamina gauge; it shows the value <see cref="HeroStamina"/> holds.</summary>
    public Slider? m_Sutamina { get => Parts.Stamina.Gauge; set => Parts.Stamina.Gauge = value; }
    public Text? m_SutaminaText { get => Parts.Stamina.Text; set => Parts.Stamina.Text = value; }

    public SceneObject[] m_HPBody { get => Parts.Hearts.Containers; set => Parts.Hearts.Containers = value; }
    public SceneObject[] m_HP { get => Parts.Hearts.Pieces; set => Parts.Hearts.Pieces = value; }

    /// <summary>Half-hearts left; <see cref="HeroHearts"/> holds them.</summary>
    public int m_HPcnt { get => Parts.Hearts.Count; set => Parts.Hearts.Count = value; }
    public const int m_PICE_MAX_HP = 2;

    public SceneObject? m_TmpImg;
    public SceneObject? m_ImgTransform;
    public SceneObject? m_ImgEndTransform;

    public ParticleEffect? m_HealEfect;
    public ParticleEffect? m_FireEfect;
    public ParticleEffect? m_footStep;

    public SceneObject? m_Ase;

    public Button[] m_FoodBtn = [];

    public SceneObject? m_RetryPos;

    public Collider[] m_RadySensers { get => Parts.HitBoxes.ReadySensors; set => Parts.HitBoxes.ReadySensors = value; }

    /// <summary>An action or reaction is playing: the hero stands still and the button is ignored.</summary>
    public bool m_ActionFrame;
    public PLAYER_ACTION_TYPE m_ActionType { get => Parts.Zone.Action; set => Parts.Zone.Action = value; }
    public bool m_staminaFlag { get => Parts.Stamina.IsAvailable; set => Parts.Stamina.IsAvailable = value; }
    public int m_lang;

    public SceneObject? m_PlayerImg;
    public bool m_pastMove { get => Parts.Motion.WasMoving; set => Parts.Motion.WasMoving = value; }

    public SceneObject? m_MonsterMang;
    public SceneObject? m_UraMonsterMang;

    /// <summary>The reward window that grants the mantle at creation once the ending has been seen.</summary>
    public IMantleReward? m_MantleReward;

    // The tool levels and the sword's damage live in HeroToolLevels; the workshop raises them here.
    public int m_nifeLV { get => Parts.Levels.Nife; set => Parts.Levels.Nife = value; }
    public int m_SwordLV { get => Parts.Levels.Sword; set => Parts.Levels.Sword = value; }
    public int m_AxeLV { get => Parts.Levels.Axe; set => Parts.Levels.Axe = value; }
    public int m_HammerLV { get => Parts.Levels.Hammer; set => Parts.Levels.Hammer = value; }
    public int m_MailLV { get => Parts.Levels.Mail; set => Parts.Levels.Mail = value; }

    /// <summary>The sword's damage on monsters, 10 per sword level.</summary>
    public int m_atk { get => Parts.Levels.Attack; set => Parts.Levels.Attack = value; }

    /// <summary>On while the hero is dead; monsters stop chasing.</summary>
    public bool m_DeathFlag { get => Parts.Vitality.IsDead; set => Parts.Vitality.IsDead = value; }

    public AudioSource? m_audio;
    public AudioSource? m_Stepaudio;
    public AudioSource? m_BGMaudio;

    public AudioClip? m_AtackSound;
    public AudioClip? m_NifeSound;
    public AudioClip? m_HammerSound;
    public AudioClip? m_CutSound;
    public AudioClip? m_TiredSound;
    public AudioClip? m_EatSound;
    public AudioClip? m_InSound;
    public AudioClip? m_GetSound;
    public AudioClip? m_DamegeSound;
    public AudioClip? m_GameOverSound;
    public AudioClip? m_MainBGMSound;
    public AudioClip? m_GrassStepSound;

    public SceneObject? m_FadeImg;
    public SceneObject? m_FadeTra;

    public LocalizedText mLoginMes = HeroTexts.LoginMes();
    public LocalizedText mHealMes = HeroTexts.HealMes();
    public LocalizedText mFireMes = HeroTexts.FireMes();
    public LocalizedText mNotFireMes = HeroTexts.NotFireMes();
}
