using Thistlewick.Game.Core;

namespace Thistlewick.Game.Field;

/// <summary>
/// A rock of the farm: broken with the hammer over several hits (its hit points are set per
/// rock), it gives iron or crystal and regrows like a tree.
/// </summary>
public sealed class RockController() : HitPointNodeController(FieldNodeKind.Rock)
{
    public float m_RockTime { get => Clock.GrowthTime; set => Clock.GrowthTime = value; }
    public float m_RockScale { get => Clock.Fraction; set => Clock.Fraction = value; }
    public ROCK_TYPE m_RockType;
    public int m_RockIdx;
    public int m_RockIntervalSec = DefaultIntervalSec;
    public int m_MAXHP = 100;
    public MATERIAL_TYPE m_SaveKey = MATERIAL_TYPE.IRON;

    protected override int IntervalSeconds => m_RockIntervalSec;
    protected override int KindIndex => (int)m_RockType;
    protected override int NodeIndex => m_RockIdx;
    protected override int MaxHitPoints => m_MAXHP;
    protected override int ToolLevel => m_PLC?.m_HammerLV ?? 0;

    /// <summary>The tent's restore: opaque at once, full at the next physics step.</summary>
    public void PUB_GrowMax() => GrowToFull();

    protected override IntKey CreateCountKey() => SaveKeys.Material(m_SaveKey);
}
