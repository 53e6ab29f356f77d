namespace Thistlewick.Game.Field;

/// <summary>
/// The numbers of a regrowing node or animal: seconds gathered towards the next tick, seconds of
/// growth credited since the last harvest, and the growth fraction (1 or more is full size).
/// While the game runs, growth moves in ticks of 10 s; time spent closed comes in once, at
/// creation, from the stored harvest moment.
/// </summary>
public sealed class RegrowthClock
{
    public const float TickSeconds = 10f;

    // Fifty steps of 0.02 s do not add up to exactly 1 s in floats; without this slack a tick
    // would now and then slip one step late.
    private const float StepSlack = 1e-3f;

    public RegrowthClock(int intervalSeconds, bool ticksWhileFull)
    {
        IntervalSeconds = intervalSeconds;
        TicksWhileFull = ticksWhileFull;
    }

    /// <summary>The interval set by the scene, taken at the node's creation.</summary>
    public int IntervalSeconds { get; set; }

    /// <summary>Plants keep gathering tick time at full size; trees, rocks and animals do not.</summary>
    public bool TicksWhileFull { get; }

    public float Timer { get; set; }
    public float GrowthTime { get; set; }
    public float Fraction { get; set; }

    public bool IsFull => Fraction >= 1f;

    // An interval of zero or less would divide by zero or never reach full size: such a node
    // regrows at its first tick instead.
    private float Divisor => Math.Max(1, IntervalSeconds);

    /// <summary>Sets the state from the whole seconds since the last harvest; true when that leaves it full.</summary>
    public bool StartFrom(long elapsedSeconds)
    {
        if (elapsedSeconds < IntervalSeconds)
        {
            GrowthTime = elapsedSeconds;
            Fraction = elapsedSeconds / Divisor;
            return false;
        }

        Fraction = 1f;
        return true;
    }

    /// <summary>One physics step of growth.</summary>
    public RegrowthTick Advance(float dt)
    {
        if (TicksWhileFull || !IsFull)
        {
            Timer += dt;
        }

        if (Timer < TickSeconds - StepSlack || IsFull)
        {
            return RegrowthTick.None;
        }

        Timer = 0f;
        GrowthTime += TickSeconds;
        Fraction = GrowthTime / Divisor;
        return IsFull ? RegrowthTick.BecameFull : RegrowthTick.Grew;
    }

    /// <summary>A harvest: back to nothing. The tick timer keeps what it has gathered.</summary>
    public void Harvest()
    {
        GrowthTime = 0f;
        Fraction = 0f;
    }

    /// <summary>The tent's full restore: the next step ticks and reaches full size.</summary>
    public void GrowMax()
    {
        Timer = TickSeconds;
        GrowthTime = IntervalSeconds;
    }
}

/// <summary>What one step of growth did.</summary>
public enum RegrowthTick
{
    None,
    Grew,
    BecameFull,
}
