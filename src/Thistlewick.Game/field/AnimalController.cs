using Thistlewick.Game.Core;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Effects;

namespace Thistlewick.Game.Field;

/// <summary>
/// A sheep or a cow: hunted with the knife, it flashes red at each hit and is taken when its hit
/// points run out, giving wool or fresh meat, then regrows like a tree. The tent does not bring
/// animals back early.
/// </summary>
public sealed class AnimalController() : HitPointNodeController(FieldNodeKind.Animal)
{
    public const float LateClearSeconds = 0.5f;

    public float m_AnimalTime { get => Clock.GrowthTime; set => Clock.GrowthTime = value; }
    public float m_AnimalScale { get => Clock.Fraction; set => Clock.Fraction = value; }
    public ANIMAL_TYPE m_AnimalType = ANIMAL_TYPE.COW;
    public int m_AnimalIdx;
    public int m_AnimalIntervalSec = DefaultIntervalSec;
    public int m_MAXHP = 100;
    public ParticleEffect? m_DeathEf;
    public SpriteRenderer? m_BodyImg;

    /// <summary>The item bag; a scene without one only changes the stored count.</summary>
    public IMeatBag? m_ITM;

    protected override int IntervalSeconds => m_AnimalIntervalSec;
    protected override int KindIndex => (int)m_AnimalType;
    protected override int NodeIndex => m_AnimalIdx;
    protected override int MaxHitPoints => m_MAXHP;
    protected override int ToolLevel => m_PLC?.m_nifeLV ?? 0;

    // Every kind but the sheep gives meat.
    private bool IsCow => m_AnimalType != ANIMAL_TYPE.SHEEP;

    /// <summary>Half a second after a kill the taken animal turns translucent and stops blocking.</summary>
    public void LateClear() => AlphaClear();

    protected override IntKey CreateCountKey() => IsCow ? SaveKeys.Food(FOOD_TYPE.FRASH_MEAT) : SaveKeys.Material(MATERIAL_TYPE.WOOL);

    protected override void FindParts()
    {
        base.FindParts();
        m_BodyImg = m_Body?.Get<SpriteRenderer>();
    }

    protected override void OnStruck(bool standing)
    {
        if (standing)
        {
            m_HitEf?.Play();
            RedFlash.Play(m_BodyImg, this);
        }
        else
        {
            m_DeathEf?.Play();
        }
    }

    // Taken animals stay opaque and solid for a moment before they clear.
    protected override void OnTaken() => CallLater(LateClear, LateClearSeconds);

    protected override void OnCountRaised()
    {
        if (IsCow && m_ITM is not null)
        {
            m_ITM.AddFreshMeat();
        }
    }
}
