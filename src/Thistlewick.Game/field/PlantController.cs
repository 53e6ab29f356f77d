using Thistlewick.Game.Core;

namespace Thistlewick.Game.Field;

/// <summary>
/// A herb, a bit of wood or a small stone on the farm: taken by hand at the first touch, it
/// regrows over its interval. Its tick timer runs on at full size, so the first tick after a
/// harvest can come at once. A plant without its first-growth flag starts from nothing.
/// </summary>
public sealed class PlantController() : FieldNodeController(FieldNodeKind.Plant, ticksWhileFull: true)
{
    public float m_PlantTime { get => Clock.GrowthTime; set => Clock.GrowthTime = value; }
    public float m_PlantScale { get => Clock.Fraction; set => Clock.Fraction = value; }
    public PLANT_TYPE m_PlantType;
    public int m_PlantIdx;
    public int m_PlantIntervalSec = DefaultIntervalSec;
    public MATERIAL_TYPE m_SaveKey = MATERIAL_TYPE.IYASI_PLANT;
    public bool m_1stGrowFlag;

    protected override int IntervalSeconds => m_PlantIntervalSec;
    protected override int KindIndex => (int)m_PlantType;
    protected override int NodeIndex => m_PlantIdx;
    protected override NeverHarvested NeverHarvestedRule => m_1stGrowFlag ? NeverHarvested.StartsFull : NeverHarvested.StartsEmpty;

    /// <summary>The tent's restore: opaque at once, full at the next physics step.</summary>
    public void PUB_GrowMax() => GrowToFull();

    protected override IntKey CreateCountKey() => SaveKeys.Material(m_SaveKey);

    // Taken by hand at the first touch: no hit points to wear down.
    protected override void OnHitTag() => Harvest();
}
