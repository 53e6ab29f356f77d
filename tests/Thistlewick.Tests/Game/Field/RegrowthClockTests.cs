/*
 * Tests the growth clock alone, without a scene or a store. A clock is made with an interval and a
 * flag for gathering time while full, StartFrom gives it the seconds already grown, and Advance
 * then feeds it fixed steps and reports None, Grew or BecameFull. Two values matter throughout:
 * the growth time, which rises by ten seconds per tick, and the timer, which gathers the time
 * towards the next tick. Harvest empties the growth but leaves the timer, so what was gathered
 * before it decides when the first tick comes.
 */
using Thistlewick.Game.Field;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Tests.Game.Field;

public sealed class RegrowthClockTests
{
    /// <summary>
    /// Ten seconds at fifty steps a second.
    /// </summary>
    private const int StepsPerTick = 500;

    /// <summary>
    /// Growth counts in whole ticks, so the number of ticks is the missing time divided by ten and
    /// rounded up. From 89 of 90 seconds one full tick is still needed, and an interval of 95 takes
    /// ten ticks, not nine and a half. Gathering time while full makes no difference to a node that
    /// starts out growing.
    /// </summary>
    [Theory]
    // interval, seconds since harvest at creation, ticks while full, steps until full
    [InlineData(90, 0, false, 9 * StepsPerTick)]
    [InlineData(90, 45, false, 5 * StepsPerTick)]
    [InlineData(90, 89, false, 1 * StepsPerTick)]
    [InlineData(30, 0, false, 3 * StepsPerTick)]
    [InlineData(95, 0, false, 10 * StepsPerTick)]
    [InlineData(90, 0, true, 9 * StepsPerTick)]
    public void Growing_node_becomes_full_on_the_tick_that_credits_its_interval(int interval, long elapsed, bool ticksWhileFull, int expectedSteps)
    {
        var clock = new RegrowthClock(interval, ticksWhileFull);
        Assert.False(clock.StartFrom(elapsed));

        Assert.Equal(expectedSteps, StepsUntilFull(clock));
        Assert.True(clock.IsFull);
    }

    /// <summary>
    /// Reaching the interval exactly is enough. An interval of zero or less is met at once, and the
    /// fraction is then 1, as it is for growth far beyond the interval.
    /// </summary>
    [Theory]
    [InlineData(90, 90)]
    [InlineData(90, 100_000)]
    [InlineData(0, 0)]
    [InlineData(-5, 0)]
    public void Node_starts_full_once_its_interval_has_passed(int interval, long elapsed)
    {
        var clock = new RegrowthClock(interval, ticksWhileFull: false);

        Assert.True(clock.StartFrom(elapsed));
        Assert.Equal(1f, clock.Fraction);
    }

    /// <summary>
    /// Even when the interval asks for nothing, a harvest empties the node, and it must wait one
    /// whole tick to be full again.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    public void Node_with_no_usable_interval_regrows_at_its_first_tick(int interval)
    {
        var clock = new RegrowthClock(interval, ticksWhileFull: false);
        clock.StartFrom(0);
        clock.Harvest();

        Assert.Equal(StepsPerTick, StepsUntilFull(clock));
    }

    [Theory]
    [InlineData(0f, 0.0f)]
    [InlineData(45f, 0.5f)]
    public void Each_tick_credits_ten_seconds_of_growth(float startSeconds, float startFraction)
    {
        var clock = new RegrowthClock(90, ticksWhileFull: false);
        clock.StartFrom((long)startSeconds);
        Assert.Equal(startFraction, clock.Fraction, 4);

        RegrowthTick last = RegrowthTick.None;
        for (int i = 0; i < StepsPerTick; i++)
        {
            last = clock.Advance(Scene.FixedStep);
        }

        Assert.Equal(RegrowthTick.Grew, last);
        // The credit is added to what was there, 45 to 55, and the timer falls back to zero on the
        // same step.
        Assert.Equal(startSeconds + 10f, clock.GrowthTime);
        Assert.Equal((startSeconds + 10f) / 90f, clock.Fraction, 4);
        Assert.Equal(0f, clock.Timer);
    }

    /// <summary>
    /// Both clocks are full and run for twenty seconds. The plant's timer runs on past the ten
    /// seconds of a tick, as there is no growth to spend it on. The bound is 19.9 because a
    /// thousand small float steps need not add up to exactly 20.
    /// </summary>
    [Fact]
    public void Full_tree_gathers_no_tick_time_but_a_full_plant_does()
    {
        var tree = new RegrowthClock(90, ticksWhileFull: false);
        var plant = new RegrowthClock(90, ticksWhileFull: true);
        tree.StartFrom(90);
        plant.StartFrom(90);

        Advance(tree, 20 * 50);
        Advance(plant, 20 * 50);

        Assert.Equal(0f, tree.Timer);
        Assert.True(plant.Timer >= 19.9f);
    }

    [Fact]
    public void Plant_that_stood_full_ticks_at_the_first_step_after_a_harvest()
    {
        var plant = new RegrowthClock(90, ticksWhileFull: true);
        plant.StartFrom(90);
        // Ten seconds while full gather the time of one tick, which the harvest leaves in place.
        Advance(plant, 10 * 50);
        plant.Harvest();

        // The first tick comes at once, the other eight 10 s apart: full 80 s after the harvest.
        Assert.Equal(1 + (8 * StepsPerTick), StepsUntilFull(plant));
    }

    /// <summary>
    /// The result does not depend on how much had grown: from 0 and from 45 seconds alike, one step
    /// is enough.
    /// </summary>
    [Theory]
    [InlineData(0L)]
    [InlineData(45L)]
    public void GrowMax_makes_a_growing_node_full_at_its_next_step(long elapsed)
    {
        var clock = new RegrowthClock(90, ticksWhileFull: false);
        clock.StartFrom(elapsed);

        clock.GrowMax();

        Assert.Equal(RegrowthTick.BecameFull, clock.Advance(Scene.FixedStep));
    }

    [Fact]
    public void GrowMax_on_a_full_tree_leaves_the_timer_ready_so_the_first_tick_after_a_harvest_comes_at_once()
    {
        var clock = new RegrowthClock(90, ticksWhileFull: false);
        clock.StartFrom(90);
        clock.GrowMax();
        // Two seconds pass while the tree is full and the timer stays at exactly one tick, so a
        // full tree neither spends nor adds to it.
        Advance(clock, 100);
        Assert.Equal(RegrowthClock.TickSeconds, clock.Timer);

        clock.Harvest();

        // Grew and not BecameFull: the waiting tick credits ten seconds of the 90, and the rest
        // must still be grown.
        Assert.Equal(RegrowthTick.Grew, clock.Advance(Scene.FixedStep));
    }

    /// <summary>
    /// Counts from 1 and includes the step that makes the clock full. After 100,000 steps it gives
    /// up with -1, which equals none of the expected counts, so a clock that stays short of full
    /// fails the test and does not hang it.
    /// </summary>
    private static int StepsUntilFull(RegrowthClock clock)
    {
        for (int step = 1; step <= 100_000; step++)
        {
            if (clock.Advance(Scene.FixedStep) == RegrowthTick.BecameFull)
            {
                return step;
            }
        }

        return -1;
    }

    private static void Advance(RegrowthClock clock, int steps)
    {
        for (int i = 0; i < steps; i++)
        {
            clock.Advance(Scene.FixedStep);
        }
    }
}
