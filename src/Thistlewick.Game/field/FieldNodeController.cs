using Thistlewick.Game.Core;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Effects;
using Thistlewick.Runtime.Physics;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Tweens;

namespace Thistlewick.Game.Field;

/// <summary>
/// What every tree, rock, plant and animal of the farm shares: the partners found at creation,
/// the stored harvest moment that lets it regrow while the game is closed, the translucent and
/// opaque looks, the outline near the hero, and the harvest itself. Each kind says which keys,
/// tags and interval it uses and how a touch of the hero's hit-box takes it.
/// </summary>
public abstract class FieldNodeController(FieldNodeKind kind, bool ticksWhileFull) : Component, IGrowingNodeLook, IContactListener
{
    protected const int DefaultIntervalSec = 90;

    private readonly FieldNodeKind _kind = kind;
    private RegrowthClock _clock = new(DefaultIntervalSec, ticksWhileFull);
    private GrowingNode? _growth;
    private NodeHitPoints? _hitPoints;
    private StringKey? _timerKey;
    private IntKey? _countKey;

    public float m_timer { get => _clock.Timer; set => _clock.Timer = value; }
    public LocalizedGrid ItemMes = kind.ItemMes();
    public LocalizedText GetMes = ItemMessages.GetMes;
    public LocalizedText FullMes = ItemMessages.FullMes;
    public string? m_sprite;
    public SpriteRenderer?[] m_ClearBody = [];
    public Collider? m_Col;
    public Rgba m_AlphaColor = NodeTint.Opaque;
    public Rgba m_NonAlphaColor = NodeTint.Translucent;
    public Tween? m_tweener => _growth?.Pulse;
    public IHero? m_PLC;
    public IMessageLog? m_LOG;
    public string m_timeKey = string.Empty;
    public int m_lang;
    public OutlineHighlighter? m_Outline;
    public string m_GetSaveKey = string.Empty;

    /// <summary>Growth state for the tent and for tests.</summary>
    public GrowingNode? Growth => _growth;

    protected RegrowthClock Clock => _clock;
    protected NodeHitPoints? HitPoints => _hitPoints;

    protected abstract int IntervalSeconds { get; }
    /// <summary>The node's kind as a number: its label's row and the first part of its timer key.</summary>
    protected abstract int KindIndex { get; }

    /// <summary>The number of this node among the nodes of its kind.</summary>
    protected abstract int NodeIndex { get; }

    /// <summary>The part that grows and shrinks; a plant scales its own object.</summary>
    protected virtual SceneObject ScaledPart => Owner;

    protected virtual NeverHarvested NeverHarvestedRule => NeverHarvested.StartsFull;

    /// <summary>Only a full-grown node reacts to the hero at all.</summary>
    protected virtual bool IsReady => _growth is { IsFull: true };

    public void AlphaWhite() => NodeTint.Apply(m_ClearBody, m_AlphaColor, m_Col, colliderOn: true);

    public void AlphaClear() => NodeTint.Apply(m_ClearBody, m_NonAlphaColor, m_Col, colliderOn: false);

    protected abstract IntKey CreateCountKey();

    /// <summary>The hero's hit-box touched a full node.</summary>
    protected abstract void OnHitTag();

    /// <summary>Partners beyond the hero and the log, found at creation.</summary>
    protected virtual void FindParts() { }

    protected virtual NodeHitPoints? CreateHitPoints() => null;

    /// <summary>The moment the node is taken, before it shrinks away: by default it clears at once.</summary>
    protected virtual void OnTaken() => AlphaClear();

    /// <summary>The harvest raised the stored count (not at a full count).</summary>
    protected virtual void OnCountRaised() { }

    /// <summary>The tent's restore: opaque at once, full at the next physics step.</summary>
    protected void GrowToFull()
    {
        _clock.GrowMax();
        AlphaWhite();
    }

    /// <summary>Takes the node: it shrinks away, gives its item, stores the moment and logs the line.</summary>
    protected void Harvest()
    {
        OnTaken();
        _growth!.CutDown();
        string label = FieldTexts.Label(ItemMes, m_lang, KindIndex);
        if (FieldHarvest.Give(this, _countKey!, _timerKey!, label, m_lang, m_PLC, m_LOG, m_sprite))
        {
            OnCountRaised();
        }

        _growth.HideAfterHarvest();
    }

    protected sealed override void OnCreate()
    {
        FindParts();
        m_Outline = Owner.Get<OutlineHighlighter>();
        _timerKey = _kind.TimerKey(KindIndex, NodeIndex);
        m_timeKey = _timerKey.Name;
        _clock.IntervalSeconds = IntervalSeconds;
        _hitPoints = CreateHitPoints();
        _growth = new GrowingNode(this, this, _clock, ScaledPart, _hitPoints, m_Outline, _kind.ReadyTag);
        long elapsed = RegrowthStart.ElapsedSeconds(Store, _timerKey, Services.Clock.Now, IntervalSeconds, NeverHarvestedRule);
        _growth.Begin(elapsed);
        _countKey = CreateCountKey();
        m_GetSaveKey = _countKey.Name;
        m_lang = LanguageIndex.Read(Store);
    }

    protected sealed override void OnCopied()
    {
        _clock = new RegrowthClock(IntervalSeconds, _clock.TicksWhileFull);
        _growth = null;
        _hitPoints = null;
    }

    protected sealed override void OnPhysicsStep(float dt) => _growth?.Step(dt);

    public void OnContactBegin(Collider other)
    {
        if (!IsReady)
        {
            return;
        }

        if (other.Tag == _kind.HitTag)
        {
            OnHitTag();
        }

        _growth!.OnContactBegin(other);
    }

    public void OnContactStay(Collider other) => _growth?.OnContactStay(other);

    public void OnContactEnd(Collider other) => _growth?.OnContactEnd(other);
}
