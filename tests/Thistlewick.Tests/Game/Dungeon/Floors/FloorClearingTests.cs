/*
 * Checks what happens when a floor's last monster dies: the door and its stairs, the effect and
 * sound, the one-time review offer, and the ending on floor 25. Each test builds a DungeonFixture,
 * moves the hero with Walk or Descend, and clears the current floor. Descending clears the floors
 * passed on the way, so door sounds are compared with an earlier count and a review window opened
 * by floor one is closed before the step under test.
 */
using Thistlewick.Game.Content;
using Thistlewick.Game.Core;
using Thistlewick.Game.Dungeon.Floors;
using Thistlewick.Game.Scenes.Main.Dungeon;
using Thistlewick.Runtime.Storage;

namespace Thistlewick.Tests.Game.Dungeon.Floors;

public sealed class FloorClearingTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(24)]
    public void Door_opens_with_its_effect_and_sound_only_when_the_last_monster_of_the_floor_dies(int floorNumber)
    {
        var dungeon = new DungeonFixture();
        DungeonWorld main = dungeon.Main;
        dungeon.Descend(main, floorNumber);
        DungeonFloorGroup floor = dungeon.CurrentFloor(main);
        int monsters = floor.m_Monsters.Length;
        int doorSounds = DoorSounds(dungeon);

        // Leaves one monster alive and records the state, so that the single PUB_DeathCount call
        // below accounts for the whole difference between the two tuples.
        dungeon.KillOnCurrentFloor(main, monsters - 1);
        (bool door, bool down, int sounds) before = (main.Door.ActiveSelf, main.StairsDown.Owner.ActiveSelf, DoorSounds(dungeon));
        floor.PUB_DeathCount();

        Assert.Equal((true, false, doorSounds), before);
        Assert.Equal((false, true, doorSounds + 1), (main.Door.ActiveSelf, main.StairsDown.Owner.ActiveSelf, DoorSounds(dungeon)));
        Assert.True(floor.m_DoorEf!.IsPlaying);
    }

    [Fact]
    public void Clearing_a_floor_again_after_walking_back_up_replays_the_door_effect_and_sound()
    {
        var dungeon = new DungeonFixture();
        dungeon.Descend(dungeon.Main, 3);
        // Floor two was already cleared on the way down to three, so the clearing below is its
        // second.
        dungeon.Walk(dungeon.Main.StairsUp);
        int before = DoorSounds(dungeon);

        dungeon.ClearFloor(dungeon.Main);

        Assert.Equal(before + 1, DoorSounds(dungeon));
        Assert.False(dungeon.Main.Door.ActiveSelf);
    }

    [Theory]
    // "Review" in the store before, whether the first clearing of floor 1 offers the review
    [InlineData(null, true)]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void Review_is_offered_the_first_time_floor_one_is_cleared_in_the_life_of_the_save_store(int? storedReview, bool offered)
    {
        var store = new MemorySaveStore();
        // A null row leaves the key out of the store altogether, while 0 stores it explicitly;
        // both must count as not yet offered.
        if (storedReview is int value)
        {
            store.SetInt("Review", value);
        }

        var dungeon = new DungeonFixture(store);
        dungeon.Walk(dungeon.Main.Entrance);

        dungeon.ClearFloor(dungeon.Main);

        Assert.Equal(offered, dungeon.IsOn(SceneNames.ReviewWindow));
        Assert.Equal(1, store.GetInt("Review"));
    }

    [Fact]
    public void Review_is_not_offered_again_when_floor_one_is_cleared_a_second_time()
    {
        var dungeon = new DungeonFixture();
        dungeon.Descend(dungeon.Main, 2);
        // Clearing floor one during the descent opened the review. Closing it here means a window
        // found open at the end can only come from the second clearing.
        Thistlewick.Runtime.UI.Toggles.ToggleKit.For(dungeon.Scene).TurnOff(SceneNames.ReviewWindow);
        dungeon.Walk(dungeon.Main.StairsUp);

        dungeon.ClearFloor(dungeon.Main);

        Assert.False(dungeon.IsOn(SceneNames.ReviewWindow));
    }

    [Fact]
    public void Review_is_never_offered_for_a_floor_below_the_first()
    {
        // With an empty store the offer is used up by floor one, and its window is closed before
        // floor two is cleared.
        var dungeon = new DungeonFixture(new MemorySaveStore());
        dungeon.Descend(dungeon.Main, 2);
        Thistlewick.Runtime.UI.Toggles.ToggleKit.For(dungeon.Scene).TurnOff(SceneNames.ReviewWindow);

        dungeon.ClearFloor(dungeon.Main);

        Assert.False(dungeon.IsOn(SceneNames.ReviewWindow));
    }

    [Fact]
    public void Last_floor_opens_no_door_and_starts_the_ending_a_second_after_its_last_monster_dies()
    {
        var dungeon = new DungeonFixture();
        dungeon.Descend(dungeon.Main, 25);
        Assert.Equal("25F / 25F", dungeon.CounterText(dungeon.Main));
        int doorSounds = DoorSounds(dungeon);

        dungeon.ClearFloor(dungeon.Main);
        // Stops just short of the one-second delay to record that nothing has happened yet; the
        // further 0.02 seconds complete it, and the end is stored, the window opens and the gauge
        // goes.
        dungeon.Game.Run(0.98);
        (int end, bool ending, bool bar) early = (dungeon.Game.Store.GetInt("END"), dungeon.IsOn(SceneNames.EndingWindow), dungeon.StaminaBar.Visible);
        dungeon.Game.Run(0.02);

        Assert.Equal((0, false, true), early);
        Assert.Equal((1, true, false), (dungeon.Game.Store.GetInt("END"), dungeon.IsOn(SceneNames.EndingWindow), dungeon.StaminaBar.Visible));
        Assert.True(dungeon.Main.Door.ActiveSelf);
        Assert.False(dungeon.Main.StairsDown.Owner.ActiveSelf);
        Assert.Equal(doorSounds, DoorSounds(dungeon));
    }

    [Fact]
    public void Floor_without_monsters_keeps_its_door_shut()
    {
        var dungeon = new DungeonFixture();
        dungeon.Walk(dungeon.Main.Entrance);
        DungeonFloorGroup floor = dungeon.CurrentFloor(dungeon.Main);
        // Emptying the list only matters once PUB_Init counts the monsters again. With a count of
        // 0 there is no death to report, and so nothing that opens the door.
        floor.m_Monsters = [];

        floor.PUB_Init();
        dungeon.Game.Run(1);

        Assert.Equal(0, floor.m_monsCnt);
        Assert.True(dungeon.Main.Door.ActiveSelf);
    }

    /// <summary>
    /// Counts since the game began, so callers compare it with a reading taken beforehand.
    /// </summary>
    private static int DoorSounds(DungeonFixture dungeon) => dungeon.Game.Audio.PlayedClipNames.Count(n => n == SoundNames.DoorOpen);
}
