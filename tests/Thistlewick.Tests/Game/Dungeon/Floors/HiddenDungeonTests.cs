/*
 * Checks how winning floors of the hidden dungeon differs from the main one: the sixth floor gives
 * the mask and closes the entrance, with no review and no ending. The tests use DungeonFixture to
 * walk, descend and clear floors, then read the parts, the store and the sounds. ClearFloor acts
 * on the floor the hero has reached, so Walk or Descend has to come first.
 */
using Thistlewick.Game.Content;
using Thistlewick.Game.Core;
using Thistlewick.Game.Dungeon.Floors;

namespace Thistlewick.Tests.Game.Dungeon.Floors;

public sealed class HiddenDungeonTests
{
    [Fact]
    public void Winning_the_sixth_floor_grants_the_mask_at_once_and_shuts_the_way_in()
    {
        var dungeon = new DungeonFixture();
        dungeon.Descend(dungeon.Hidden, 6);
        // Counted after the descent, since doors opened on the way down have sounded already; the
        // win itself must add none.
        int doorSounds = dungeon.Game.Audio.PlayedClipNames.Count(n => n == SoundNames.DoorOpen);

        dungeon.ClearFloor(dungeon.Hidden);

        Assert.Equal(1, dungeon.Reward.MaskOpened);
        Assert.Equal(1, dungeon.Game.Store.GetInt("MASK"));
        Assert.False(dungeon.Parts.HiddenSenser.ActiveSelf);
        Assert.True(dungeon.Parts.HiddenBlock.ActiveSelf);
        Assert.True(dungeon.Hidden.Door.ActiveSelf);
        Assert.False(dungeon.Hidden.StairsDown.Owner.ActiveSelf);
        Assert.Equal(doorSounds, dungeon.Game.Audio.PlayedClipNames.Count(n => n == SoundNames.DoorOpen));
        Assert.Equal(0, dungeon.Game.Store.GetInt("END"));
        // An ending would open only after a delay, so time has to pass before its absence means
        // anything.
        dungeon.Game.Run(1.5);
        Assert.False(dungeon.IsOn(SceneNames.EndingWindow));
    }

    [Fact]
    public void Hidden_floors_open_their_door_but_never_ask_for_a_review()
    {
        var dungeon = new DungeonFixture();
        dungeon.Walk(dungeon.Hidden.Entrance);

        dungeon.ClearFloor(dungeon.Hidden);

        Assert.False(dungeon.Hidden.Door.ActiveSelf);
        Assert.True(dungeon.Hidden.StairsDown.Owner.ActiveSelf);
        Assert.False(dungeon.IsOn(SceneNames.ReviewWindow));
        Assert.Equal(0, dungeon.Game.Store.GetInt("Review"));
        // Only the last floor gives the mask; this is the first.
        Assert.Equal(0, dungeon.Reward.MaskOpened);
    }

    [Fact]
    public void The_two_dungeons_keep_their_own_floors_and_counters()
    {
        var dungeon = new DungeonFixture();

        dungeon.Walk(dungeon.Hidden.Entrance);

        Assert.Equal("1F / 6F", dungeon.CounterText(dungeon.Hidden));
        Assert.Equal([1], dungeon.ActiveFloorNumbers(dungeon.Hidden));
        // Entering one dungeon must not wake floors or show the counter of the other.
        Assert.Empty(dungeon.ActiveFloorNumbers(dungeon.Main));
        Assert.False(dungeon.Main.Counter.ActiveSelf);
        Assert.IsType<UraDungeonMoveController>(dungeon.Hidden.Entrance);
        Assert.All(dungeon.Hidden.Floors, f => Assert.IsType<UraFloorManager>(f));
        Assert.Equal(MusicNames.Dungeon, dungeon.Music.Clip?.Name);
    }

    [Fact]
    public void Without_a_reward_window_the_win_still_shuts_the_way_in_and_says_why_the_mask_is_missing()
    {
        var dungeon = new DungeonFixture(reward: false);
        dungeon.Descend(dungeon.Hidden, 6);

        dungeon.ClearFloor(dungeon.Hidden);

        Assert.False(dungeon.Parts.HiddenSenser.ActiveSelf);
        Assert.Equal(0, dungeon.Game.Store.GetInt("MASK"));
        // The missing reward window is reported by name in the diagnostics, and the mask stays
        // unstored.
        Assert.Contains(dungeon.Game.Diagnostics.Lines, l => l.Contains(DungeonNames.OpenMaskReward, StringComparison.Ordinal));
    }
}
