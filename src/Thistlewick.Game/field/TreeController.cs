using Thistlewick.Game.Core;

namespace Thistlewick.Game.Field;

/// <summary>
/// A tree of the farm: cut with the axe over several hits, it gives sq wood, shrinks away and
/// regrows over its interval, also while the game is closed.
/// </summary>
public sealed class TreeController() : HitPointNodeController(FieldNodeKind.Tree)
{
    public const int m_MAXHP = 100;

    public float m_TreeTime { get => Clock.GrowthTime; set => Clock.GrowthTime = value; }
    public float m_TreeScale { get => Clock.Fraction; set => Clock.Fraction = value; }
    public TREE_TYPE m_TreeType;
    public int m_TreeIdx;
    public int m_TreeIntervalSec = DefaultIntervalSec;
    public MATERIAL_TYPE m_SaveKey = MATERIAL_TYPE.SQ_WOOD;

    protected override int IntervalSeconds => m_TreeIntervalSec;
    protected override int KindIndex => (int)m_TreeType;
    protected override int NodeIndex => m_TreeIdx;
    protected override int MaxHitPoints => m_MAXHP;
    protected override int ToolLevel => m_PLC?.m_AxeLV ?? 0;

    /// <summary>The tent's restore: opaque at once, full at the next physics step.</summary>
    public void PUB_GrowMax() => GrowToFull();

    protected override IntKey CreateCountKey() => SaveKeys.Material(m_SaveKey);
}
