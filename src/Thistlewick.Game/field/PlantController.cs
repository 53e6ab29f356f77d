using Thistlewick.Game.Core;
using Thistlewick.Game.Hero;
using Thistlewick.Game.Screens;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Effects;
using Thistlewick.Runtime.Physics;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Tweens;

namespace Thistlewick.Game.Field;

/// <summary>
/// A herb, a bit of wood or a small stone on the farm: taken by hand at the first touch, it
/// regrows over its interval. Its tick timer runs on at full size, so the first tick after a
/// harvest can come at once. A plant without its first-growth flag starts from nothing.
/// </summary>
public sealed class PlantController : Component, IGrowingNodeLook
{
    private RegrowthClock _clock = new(90, ticksWhileFull: true);
    private GrowingNode? _growth;
    private StringKey? _timerKey;
    private IntKey? _countKey;

    public float m_timer { get => _clock.Timer; set => _clock.Timer = value; }
    public float m_PlantTime { get => _clock.GrowthTime; set => _clock.GrowthTime = value; }
    public float m_PlantScale { get => _clock.Fraction; set => _clock.Fraction = value; }
    public LocalizedGrid ItemMes = FieldTexts.PlantItemMes();
    public LocalizedText GetMes = ItemMessages.GetMes;
    public LocalizedText FullMes = ItemMessages.FullMes;
    public PLANT_TYPE m_PlantType;
    public int m_PlantIdx;
    public int m_PlantIntervalSec = 90;
    public string? m_sprite;
    public MATERIAL_TYPE m_SaveKey = MATERIAL_TYPE.IYASI_PLANT;
    public bool m_1stGrowFlag;
    public SpriteRenderer?[] m_ClearBody = [];
    public Collider? m_Col;
    public Rgba m_AlphaColor = NodeTint.Opaque;
    public Rgba m_NonAlphaColor = NodeTint.Translucent;
    public Tween? m_tweener => _growth?.Pulse;
    public MainPlayerController? m_PLC;
    public LogWindow? m_LOG;
    public string m_timeKey = string.Empty;
    public int m_lang;
    public OutlineHighlighter? m_Outline;
    public string m_GetSaveKey = string.Empty;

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
        m_Outline = Owner.Get<OutlineHighlighter>();
        _timerKey = SaveKeys.PlantTimer((int)m_PlantType, m_PlantIdx);
        m_timeKey = _timerKey.Name;
        _clock.IntervalSeconds = m_PlantIntervalSec;
        _growth = new GrowingNode(this, this, _clock, Owner, hitPoints: null, m_Outline, FieldTags.FarmReady);
        NeverHarvested rule = m_1stGrowFlag ? NeverHarvested.StartsFull : NeverHarvested.StartsEmpty;
        long elapsed = RegrowthStart.ElapsedSeconds(Store, _timerKey, Services.Clock.Now, m_PlantIntervalSec, rule);
        _growth.Begin(elapsed);
        _countKey = SaveKeys.Material(m_SaveKey);
        m_GetSaveKey = _countKey.Name;
        m_lang = LanguageIndex.Read(Store);
    }

    protected override void OnCopied()
    {
        _clock = new RegrowthClock(m_PlantIntervalSec, ticksWhileFull: true);
        _growth = null;
    }

    protected override void OnPhysicsStep(float dt) => _growth?.Step(dt);

    protected override void OnContactBegin(Collider other)
    {
        if (_growth is null || !_growth.IsFull)
        {
            return;
        }

        if (other.Tag == FieldTags.FarmHit)
        {
            Harvest();
        }

        _growth.OnContactBegin(other);
    }

    protected override void OnContactStay(Collider other) => _growth?.OnContactStay(other);

    protected override void OnContactEnd(Collider other) => _growth?.OnContactEnd(other);

    private void Harvest()
    {
        AlphaClear();
        _growth!.CutDown();
        string label = FieldTexts.Label(ItemMes, m_lang, (int)m_PlantType);
        FieldHarvest.Give(this, _countKey!, _timerKey!, label, m_lang, m_PLC, m_LOG, m_sprite);
        _growth.HideAfterHarvest();
    }
}
