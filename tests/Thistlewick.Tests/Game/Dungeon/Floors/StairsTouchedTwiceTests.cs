/*
 * Checks that a stairs move cannot be started twice while it is under way, and that the same
 * stairs work again afterwards. The first test makes two quick touches by hand, because Walk would
 * finish the move; the second makes two complete walks with Walk.
 */
using Thistlewick.Game.Content;
using Thistlewick.Game.Scenes.Main.Dungeon;

namespace Thistlewick.Tests.Game.Dungeon.Floors;

/// <summary>A stairs move under way (the fifth of a second before the hero is placed) ignores further touches.</summary>
public sealed class StairsTouchedTwiceTests
{
    [Fact]
    public void Two_touches_of_the_stairs_down_within_a_fifth_of_a_second_move_one_floor()
    {
        var dungeon = new DungeonFixture();
        DungeonWorld main = dungeon.Main;
        dungeon.Walk(main.Entrance);
        dungeon.ClearFloor(main);
        // The entrance has already played the move sound, so only the increase is compared.
        int soundsBefore = dungeon.Game.Audio.PlayedClipNames.Count(n => n == SoundNames.Move);

        // Each pass sets the hero away from the stairs for a step and then onto them, which makes
        // it a new touch. Both passes take four steps, 0.08 s, well inside the delay.
        for (int touch = 0; touch < 2; touch++)
        {
            dungeon.Hero.Owner.Position = DungeonFixture.HeroStart;
            dungeon.Game.Step();
            dungeon.Hero.Owner.Position = main.StairsDown.Owner.Position;
            dungeon.Game.Step();
        }

        dungeon.Game.Run(1);

        Assert.Equal("2F / 25F", dungeon.CounterText(main));
        Assert.Equal([2], dungeon.ActiveFloorNumbers(main));
        Assert.Equal(soundsBefore + 1, dungeon.Game.Audio.PlayedClipNames.Count(n => n == SoundNames.Move));
    }

    [Fact]
    public void Once_the_hero_is_placed_the_same_stairs_move_him_again()
    {
        var dungeon = new DungeonFixture();
        DungeonWorld main = dungeon.Main;
        dungeon.Walk(main.Entrance);
        dungeon.ClearFloor(main);
        dungeon.Walk(main.StairsDown);
        // Floor two arrives with its door shut, so it must be cleared before its stairs down can
        // be used.
        dungeon.ClearFloor(main);

        dungeon.Walk(main.StairsDown);

        Assert.Equal("3F / 25F", dungeon.CounterText(main));
        Assert.Equal([3], dungeon.ActiveFloorNumbers(main));
    }
}
