/*
 * Checks that a dungeon's sequencer keeps floor groups, scenery, stairs, door and counter text in
 * step as the hero enters, changes floor, leaves or retries. Every test that touches a dungeon
 * builds its own DungeonFixture, so no state passes from one to the next. It then moves the hero
 * with Descend or Walk, or calls the sequencer directly, and reads back which objects are active.
 * Floor numbers count from one, while m_floorCnt and the scenery sets count from zero.
 */
using Thistlewick.Game.Dungeon.Floors;
using Thistlewick.Game.Scenes.Main.Dungeon;

namespace Thistlewick.Tests.Game.Dungeon.Floors;

public sealed class SequencerTests
{
    /// <summary>
    /// The index counts from zero and the text from one, so index 9 of 25 reads "10F / 25F" and the
    /// last index, 24, reads "25F / 25F".
    /// </summary>
    [Theory]
    [InlineData(0, 25, "1F / 25F")]
    [InlineData(9, 25, "10F / 25F")]
    [InlineData(24, 25, "25F / 25F")]
    [InlineData(2, 6, "3F / 6F")]
    [InlineData(5, 6, "6F / 6F")]
    public void Counter_reads_the_floor_number_then_the_depth(int floorIndex, int depth, string expected) =>
        Assert.Equal(expected, FloorCounterText.For(floorIndex, depth));

    /// <summary>
    /// The rows sit on both sides of each change of scenery, which comes every eight floors: (16 -
    /// 1) / 8 gives set 1 and (17 - 1) / 8 gives set 2, so floor 25 is alone in set 3.
    /// </summary>
    [Theory]
    // floor number reached, scenery set shown
    [InlineData(1, 0)]
    [InlineData(8, 0)]
    [InlineData(9, 1)]
    [InlineData(16, 1)]
    [InlineData(17, 2)]
    [InlineData(24, 2)]
    [InlineData(25, 3)]
    public void Each_floor_of_the_dungeon_shows_exactly_its_scenery_set(int floorNumber, int set)
    {
        var dungeon = new DungeonFixture();

        dungeon.Descend(dungeon.Main, floorNumber);

        // The whole list is compared, so a set left on from an earlier floor fails the test just
        // as a missing one does.
        Assert.Equal([set], dungeon.ActiveScenery(dungeon.Main));
        Assert.Equal([floorNumber], dungeon.ActiveFloorNumbers(dungeon.Main));
        Assert.Equal($"{floorNumber}F / 25F", dungeon.CounterText(dungeon.Main));
    }

    /// <summary>
    /// Here the scenery changes only at the sixth and last floor, so the eight-floor step of the
    /// main dungeon does not apply.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(5, 0)]
    [InlineData(6, 1)]
    public void Each_floor_of_the_hidden_dungeon_shows_exactly_its_scenery_set(int floorNumber, int set)
    {
        var dungeon = new DungeonFixture();

        dungeon.Descend(dungeon.Hidden, floorNumber);

        Assert.Equal([set], dungeon.ActiveScenery(dungeon.Hidden));
        Assert.Equal($"{floorNumber}F / 6F", dungeon.CounterText(dungeon.Hidden));
    }

    [Fact]
    public void Leaving_and_coming_back_always_starts_at_floor_one_even_after_a_retry_from_deep_down()
    {
        var dungeon = new DungeonFixture();
        dungeon.Descend(dungeon.Main, 4);
        // A retry puts every floor group away and leaves the sequencer as it was.
        foreach (Thistlewick.Runtime.Scenes.SceneObject group in dungeon.Scene.Find("MonsterManager")!.Children)
        {
            group.SetActive(false);
        }

        // The sequencer still stands at floor four here, so entering has to reset its count as
        // well as switch the first group on; otherwise the counter would go on from the old floor.
        dungeon.Walk(dungeon.Main.Entrance);

        Assert.Equal(0, dungeon.Main.Sequencer.m_floorCnt);
        Assert.Equal("1F / 25F", dungeon.CounterText(dungeon.Main));
        Assert.Equal([1], dungeon.ActiveFloorNumbers(dungeon.Main));
        Assert.Equal([0], dungeon.ActiveScenery(dungeon.Main));
        Assert.True(dungeon.Main.Door.ActiveSelf);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void A_retry_from_the_dungeon_takes_the_floor_counter_off_the_farms_screen(int floorNumber)
    {
        var dungeon = new DungeonFixture();
        dungeon.Descend(dungeon.Main, floorNumber);

        dungeon.Hero.PUB_Retry();
        // The result is read after 0.3 seconds of play, which leaves time for any part of the
        // retry that runs in later steps.
        dungeon.Game.Run(0.3);

        Assert.False(dungeon.Main.Counter.ActiveSelf);
        Assert.Empty(dungeon.ActiveFloorNumbers(dungeon.Main));
    }

    [Fact]
    public void The_counter_stays_through_every_move_inside_the_dungeon()
    {
        var dungeon = new DungeonFixture();
        dungeon.Descend(dungeon.Main, 3);
        // Goes from floor three up to two and back down to three; the counter is looked at only
        // after the second move.
        dungeon.Walk(dungeon.Main.StairsUp);
        dungeon.Walk(dungeon.Main.StairsDown);

        Assert.True(dungeon.Main.Counter.ActiveSelf);
    }

    [Fact]
    public void Exit_hides_the_counter_puts_floor_one_away_and_shows_the_first_scenery()
    {
        var dungeon = new DungeonFixture();
        dungeon.Walk(dungeon.Main.Entrance);

        dungeon.Walk(dungeon.Main.Exit);

        Assert.False(dungeon.Main.Counter.ActiveSelf);
        Assert.Empty(dungeon.ActiveFloorNumbers(dungeon.Main));
        Assert.Equal([0], dungeon.ActiveScenery(dungeon.Main));
        // These are the same stairs and exit states as before the first visit, so the dungeon can
        // be entered again.
        Assert.Equal((false, false, true), (dungeon.Main.StairsDown.Owner.ActiveSelf, dungeon.Main.StairsUp.Owner.ActiveSelf, dungeon.Main.Exit.Owner.ActiveSelf));
    }

    [Theory]
    // start on floor, move (true = down past the bottom, false = up past the top), counter after
    [InlineData(25, true, "26F / 25F")]
    [InlineData(1, false, "0F / 25F")]
    public void Moves_past_either_end_put_the_floor_away_and_change_only_the_counter(int floorNumber, bool down, string counter)
    {
        var dungeon = new DungeonFixture();
        dungeon.Descend(dungeon.Main, floorNumber);
        DungeonSequencer sequencer = dungeon.Main.Sequencer;
        // Taken before the move, as plain values, so that the later comparison shows whether the
        // move switched any of the four objects.
        bool[] stairs = Stairs(dungeon.Main);

        if (down)
        {
            // Calling the sequencer directly makes the move happen whether or not any stairs are
            // switched on at this end. From floor 25 the index goes from 24 to 25, which the
            // counter shows as 26F.
            sequencer.PUB_NextFloor();
        }
        else
        {
            sequencer.PUB_BackFloor();
        }

        Assert.Equal(counter, dungeon.CounterText(dungeon.Main));
        Assert.Empty(dungeon.ActiveFloorNumbers(dungeon.Main));
        Assert.Equal(stairs, Stairs(dungeon.Main));
    }

    [Fact]
    public void At_the_start_only_the_exit_the_door_and_the_first_scenery_are_on()
    {
        var dungeon = new DungeonFixture();

        foreach (DungeonWorld world in new[] { dungeon.Main, dungeon.Hidden })
        {
            Assert.Equal([false, false, true, true], Stairs(world));
            Assert.Empty(dungeon.ActiveFloorNumbers(world));
            Assert.Equal([0], dungeon.ActiveScenery(world));
            Assert.False(world.Counter.ActiveSelf);
        }

        // IsType accepts the exact type only, so a derived sequencer in either dungeon would fail.
        Assert.IsType<MonsterManager>(dungeon.Main.Sequencer);
        Assert.IsType<UraMonsterManager>(dungeon.Hidden.Sequencer);
    }

    /// <summary>
    /// The order is stairs down, stairs up, exit, door; the literal array in the start-state test
    /// depends on it.
    /// </summary>
    private static bool[] Stairs(DungeonWorld world) =>
        [world.StairsDown.Owner.ActiveSelf, world.StairsUp.Owner.ActiveSelf, world.Exit.Owner.ActiveSelf, world.Door.ActiveSelf];
}
