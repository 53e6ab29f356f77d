using Thistlewick.Game.Core;
using Thistlewick.Runtime.Effects;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Field;

/// <summary>
/// A tree, rock or animal: it stands over several hits of the hero's tool, shows its hit points
/// on a bar and grows on its child "Body". Each hit takes 10 per level of the tool that fits it.
/// </summary>
public abstract class HitPointNodeController(FieldNodeKind kind) : FieldNodeController(kind, ticksWhileFull: false)
{
    public const int DamagePerToolLevel = 10;

    public Slider? m_HPGage;
    public ParticleEffect? m_HitEf;
    public SceneObject? m_Body;
    public int m_HP { get => HitPoints?.Current ?? 0; set => HitPoints?.Current = value; }

    protected override SceneObject ScaledPart => m_Body ?? Owner;

    protected override bool IsReady => base.IsReady && HitPoints is not null;

    /// <summary>Hit points of the full node.</summary>
    protected abstract int MaxHitPoints { get; }

    /// <summary>The level of the hero's tool that fits this node, read at every hit.</summary>
    protected abstract int ToolLevel { get; }

    protected override void FindParts() => m_Body = Owner.Child(SceneNames.Body);

    protected override NodeHitPoints? CreateHitPoints() => new(m_HPGage) { Max = MaxHitPoints };

    /// <summary>Effects of a hit: the hit effect every time, by default.</summary>
    protected virtual void OnStruck(bool standing) => m_HitEf?.Play();

    protected sealed override void OnHitTag()
    {
        bool standing = HitPoints!.Hit(DamagePerToolLevel * ToolLevel);
        OnStruck(standing);
        if (!standing)
        {
            Harvest();
        }
    }
}
