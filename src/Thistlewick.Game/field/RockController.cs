using Thistlewick.Game.Core;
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
/// A rock of the farm: broken with the hammer over several hits (its hit points are set per
/// rock), it gives iron or crystal and regrows like a tree.
/// </summary>
public sealed class RockController : Component, IGrowingNodeLook
{
    private RegrowthClock _clock = new(90, ticksWhileFull: false);
    private GrowingNode? _growth;
    private NodeHitPoints? _hitPoints;
    private StringKey? _timerKey;
    private IntKey? _countKey;

    public float m_timer { get => _clock.Timer; set => _clock.Timer = value; }
    public float m_RockTime { get => _clock.GrowthTime; set => _clock.GrowthTime = value; }
    public float m_RockScale { get => _clock.Fraction; set => _clock.Fraction = value; }
    public LocalizedGrid ItemMes = FieldTexts.RockItemMes();
    public LocalizedText GetMes = ItemMessages.GetMes;
    public LocalizedText FullMes = ItemMessages.FullMes;
    public ROCK_TYPE m_RockType;
    public int m_RockIdx;
    public int m_RockIntervalSec = 90;
    public string? m_sprite;
    public Slider? m_HPGage;
    public int m_MAXHP = 100;
    public ParticleEffect? m_HitEf;
    public MATERIAL_TYPE m_SaveKey = MATERIAL_TYPE.IRON;
    public SpriteRenderer?[] m_ClearBody = [];
    public Collider? m_Col;
    public Rgba m_AlphaColor = NodeTint.Opaque;
    public Rgba m_NonAlphaColor = NodeTint.Translucent;
    public SceneObject? m_Body;
    public Tween? m_tweener => _growth?.Pulse;
    public MainPlayerController? m_PLC;
    public LogWindow? m_LOG;
    public string m_timeKey = string.Empty;
    public int m_lang;
    public int m_HP { get => _hitPoints?.Current ?? 0; set => _hitPoints?.Current = value; }
    public OutlineHighlighter? m_Outline;
    public string m_GetSaveKey = string.Empty;

    /// <summary>Growth state for the tent and for tests.</summary>
    public GrowingNode? Growth => _growth;

    /// <summary>The tent's restore: opaque at once, full at the next physics step.</summary>
    public void PUB_GrowMax()
    {
        _clock.GrowMax();
        AlphaWhite();
    }

    public void AlphaWhite() => NodeTint.Apply(m_ClearBody, m_AlphaColor, m_Col, colliderOn: true);

    public void AlphaClear() => NodeTint.Apply(m_ClearBody, m_NonAlphaColor, m_Col, colliderOn: false);

    protected override void OnCreate()
    {
        m_PLC = FieldPartners.Hero(Scene);
        m_LOG = FieldPartners.Log(Scene);
        m_Body = Owner.Child(FieldTags.Body);
        m_Outline = Owner.Get<OutlineHighlighter>();
        _timerKey = SaveKeys.RockTimer((int)m_RockType, m_RockIdx);
        m_timeKey = _timerKey.Name;
        _clock.IntervalSeconds = m_RockIntervalSec;
        _hitPoints = new NodeHitPoints(m_HPGage) { Max = m_MAXHP };
        _growth = new GrowingNode(this, this, _clock, m_Body ?? Owner, _hitPoints, m_Outline, FieldTags.RockReady);
        long elapsed = RegrowthStart.ElapsedSeconds(Store, _timerKey, Services.Clock.Now, m_RockIntervalSec, NeverHarvested.StartsFull);
        _growth.Begin(elapsed);
        _countKey = SaveKeys.Material(m_SaveKey);
        m_GetSaveKey = _countKey.Name;
        m_lang = LanguageIndex.Read(Store);
    }

    protected override void OnCopied()
    {
        _clock = new RegrowthClock(m_RockIntervalSec, ticksWhileFull: false);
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

        if (other.Tag == FieldTags.RockHit)
        {
            Hit(10 * (m_PLC?.m_HammerLV ?? 0));
        }

        _growth.OnContactBegin(other);
    }

    protected override void OnContactStay(Collider other) => _growth?.OnContactStay(other);

    protected override void OnContactEnd(Collider other) => _growth?.OnContactEnd(other);

    private void Hit(int damage)
    {
        bool standing = _hitPoints!.Hit(damage);
        m_HitEf?.Play();
        if (standing)
        {
            return;
        }

        AlphaClear();
        _growth!.CutDown();
        string label = FieldTexts.Label(ItemMes, m_lang, (int)m_RockType);
        FieldHarvest.Give(this, _countKey!, _timerKey!, label, m_lang, m_PLC, m_LOG, m_sprite);
        _growth.HideAfterHarvest();
    }
}
