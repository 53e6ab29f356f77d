using Thistlewick.Game.Core;
using Thistlewick.Runtime.Effects;
using Thistlewick.Runtime.Physics;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Tweens;

namespace Thistlewick.Game.Field;

/// <summary>
/// A level gate: it closes a path of the farm until the hero's axe, hammer or sword is strong
/// enough. The right tool at the required level opens it for good; the barrier it guards is
/// the solid box collider on its parent.
/// </summary>
public sealed class EventController : Component, IContactListener
{
    public const float ShrinkSeconds = 0.8f;
    public const float RemoveDelaySeconds = 1f;

    public EVENT_TYPE m_EventType;
    public int m_OkLV;
    public string m_EventKey = string.Empty;
    public ParticleEffect? m_HitEf;
    public Tween? m_tw;
    public IHero? m_PLC;
    public OutlineHighlighter? m_Outline;

    // A gate the scene gave no key cannot remember being opened; it still opens for this run.
    private IntKey? GateKey => string.IsNullOrEmpty(m_EventKey) ? null : SaveKeys.Gate(m_EventKey);

    /// <summary>Opens the gate: it shrinks away, is recorded as open, and goes a second later.</summary>
    public void EntEnd()
    {
        m_Outline?.Off();
        m_HitEf?.Play();
        m_tw = Tweening.ScaleTo(Owner, 0f, ShrinkSeconds, this);
        GateKey?.Write(Store, 1);
        CallLater(DisnableObj, RemoveDelaySeconds);
    }

    /// <summary>Removes the gate and the barrier it guarded.</summary>
    public void DisnableObj()
    {
        m_tw?.Kill();
        Owner.SetActive(false);
        RemoveBarrier();
    }

    protected override void OnCreate()
    {
        m_Outline = Owner.Get<OutlineHighlighter>();
        m_Outline?.Off();
        if (GateKey is { } key && key.Read(Store) != 0)
        {
            Owner.SetActive(false);
            RemoveBarrier();
            return;
        }
    }

    public void OnContactBegin(Collider other)
    {
        if (GateLevel.Of(m_EventType, other.Tag, m_PLC) is not { } level)
        {
            return;
        }

        // Too weak a tool does nothing at all: no effect, no sound, no word.
        if (level >= m_OkLV)
        {
            EntEnd();
        }
    }

    // Only the hero's tree ready sensor lights a gate, whatever its kind.
    public void OnContactStay(Collider other)
    {
        if (other.Tag == FieldTags.TreeReady)
        {
            m_Outline?.On();
        }
    }

    public void OnContactEnd(Collider other)
    {
        if (other.Tag == FieldTags.TreeReady)
        {
            m_Outline?.Off();
        }
    }

    private void RemoveBarrier()
    {
        if (Owner.Parent?.Get<BoxCollider>() is { } barrier)
        {
            barrier.Enabled = false;
        }
    }
}
