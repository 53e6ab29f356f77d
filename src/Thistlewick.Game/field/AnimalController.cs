using Thistlewick.Game.Core;
using Thistlewick.Game.Crafting;
using Thistlewick.Game.Hero;
using Thistlewick.Game.Screens;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Effects;
using Thistlewick.Runtime.Physics;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Tweens;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Field;

/// <summary>
/// A sheep or a cow: hunted with the knife, it flashes red at each hit and is taken when its hit
/// points run out, giving wool or fresh meat, then regrows like a tree. The tent does not bring
/// animals back early.
/// </summary>
public sealed class AnimalController : Component, IGrowingNodeLook
{
    public const float LateClearSeconds = 0.5f;

    private RegrowthClock _clock = new(90, ticksWhileFull: false);
    private GrowingNode? _growth;
    private NodeHitPoints? _hitPoints;
    private StringKey? _timerKey;
    private IntKey? _countKey;

    public float m_timer { get => _clock.Timer; set => _clock.Timer = value; }
    public float m_AnimalTime { get => _clock.GrowthTime; set => _clock.GrowthTime = value; }
    public float m_AnimalScale { get => _clock.Fraction; set => _clock.Fraction = value; }
    public LocalizedGrid ItemMes = FieldTexts.AnimalItemMes();
    public LocalizedText GetMes = ItemMessages.GetMes;
    public LocalizedText FullMes = ItemMessages.FullMes;
    public ANIMAL_TYPE m_AnimalType = ANIMAL_TYPE.COW;
    public int m_AnimalIdx;
    public int m_AnimalIntervalSec = 90;
    public string? m_sprite;
    public Slider? m_HPGage;
    public int m_MAXHP = 100;
    public ParticleEffect? m_HitEf;
    public ParticleEffect? m_DeathEf;
    public SpriteRenderer?[] m_ClearBody = [];
    public Collider? m_Col;
    public Rgba m_AlphaColor = NodeTint.Opaque;
    public Rgba m_NonAlphaColor = NodeTint.Translucent;
    public SceneObject? m_Body;
    public SpriteRenderer? m_BodyImg;
    public Tween? m_tweener => _growth?.Pulse;
    public MainPlayerController? m_PLC;
    public LogWindow? m_LOG;

    /// <summary>The item bag; a scene without one only changes the stored count.</summary>
    public ItemWindow? m_ITM;
    public string m_timeKey = string.Empty;
    public int m_lang;
    public int m_HP { get => _hitPoints?.Current ?? 0; set => _hitPoints?.Current = value; }
    public OutlineHighlighter? m_Outline;
    public string m_GetSaveKey = string.Empty;

    public GrowingNode? Growth => _growth;

    /// <summary>Half a second after a kill the taken animal turns translucent and stops blocking.</summary>
    public void LateClear() => AlphaClear();

    public void AlphaWhite() => NodeTint.Apply(m_ClearBody, m_AlphaColor, m_Col, colliderOn: true);

    public void AlphaClear() => NodeTint.Apply(m_ClearBody, m_NonAlphaColor, m_Col, colliderOn: false);

    protected override void OnCreate()
    {
        m_PLC = FieldPartners.Hero(Scene);
        m_LOG = FieldPartners.Log(Scene);
        m_ITM = Scene.Find(FieldTags.ItemWindow)?.Get<ItemWindow>();
        m_Body = Owner.Child(FieldTags.Body);
        m_BodyImg = m_Body?.Get<SpriteRenderer>();
        m_Outline = Owner.Get<OutlineHighlighter>();
        _timerKey = SaveKeys.AnimalTimer((int)m_AnimalType, m_AnimalIdx);
        m_timeKey = _timerKey.Name;
        _clock.IntervalSeconds = m_AnimalIntervalSec;
        _hitPoints = new NodeHitPoints(m_HPGage) { Max = m_MAXHP };
        _growth = new GrowingNode(this, this, _clock, m_Body ?? Owner, _hitPoints, m_Outline, FieldTags.AnimalReady);
        long elapsed = RegrowthStart.ElapsedSeconds(Store, _timerKey, Services.Clock.Now, m_AnimalIntervalSec, NeverHarvested.StartsFull);
        _growth.Begin(elapsed);
        _countKey = IsCow ? SaveKeys.Food(FOOD_TYPE.FRASH_MEAT) : SaveKeys.Material(MATERIAL_TYPE.WOOL);
        m_GetSaveKey = _countKey.Name;
        m_lang = LanguageIndex.Read(Store);
    }

    protected override void OnCopied()
    {
        _clock = new RegrowthClock(m_AnimalIntervalSec, ticksWhileFull: false);
        _growth = null;
        _hitPoints = null;
    }

    protected override void OnPhysicsStep(float dt) => _growth?.Step(dt);

    protected override void OnContactBegin(Collider other)
    {
        if (_growth is null || _hitPoints is null || !_growth.IsFull)
        {
            return;
        }

        if (other.Tag == FieldTags.AnimalHit)
        {
            Hit(10 * (m_PLC?.m_nifeLV ?? 0));
        }

        _growth.OnContactBegin(other);
    }

    protected override void OnContactStay(Collider other) => _growth?.OnContactStay(other);

    protected override void OnContactEnd(Collider other) => _growth?.OnContactEnd(other);

    // Every kind but the sheep gives meat.
    private bool IsCow => m_AnimalType != ANIMAL_TYPE.SHEEP;

    private void Hit(int damage)
    {
        if (_hitPoints!.Hit(damage))
        {
            m_HitEf?.Play();
            RedFlash.Play(m_BodyImg, this);
            return;
        }

        m_DeathEf?.Play();
        CallLater(nameof(LateClear), LateClearSeconds);
        _growth!.CutDown();
        string label = FieldTexts.Label(ItemMes, m_lang, (int)m_AnimalType);
        bool raised = FieldHarvest.Give(this, _countKey!, _timerKey!, label, m_lang, m_PLC, m_LOG, m_sprite);
        if (raised && IsCow && m_ITM is not null)
        {
            m_ITM.m_meatNum++;
        }

        _growth.HideAfterHarvest();
    }
}
