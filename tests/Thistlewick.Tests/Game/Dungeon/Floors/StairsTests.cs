/*
 * Drives the hero over the entrance, stairs and exit of a DungeonFixture and checks what each move
 * leaves behind: his position, the floor counter, the active floor, the woken monsters and the
 * open ways. Walk makes a complete move, ClearFloor opens the way down, and Descend reaches a
 * deeper floor. Two tests skip Walk and place an object on the entrance themselves, to watch the
 * delay before the hero is placed and to show that a crate sets nothing off.
 */
using Thistlewick.Game.Content;
using Thistlewick.Game.Scenes.Main.Dungeon;

namespace Thistlewick.Tests.Game.Dungeon.Floors;

public sealed class StairsTests
{
    [Fact]
    public void Walking_in_from_the_farm_lands_on_floor_one_with_its_monsters_awake_and_only_the_exit_open()
    {
        var dungeon = new DungeonFixture();
        DungeonWorld main = dungeon.Main;

        dungeon.Walk(main.Entrance);

        Assert.Equal(main.Entrance.m_moveTra!.Position, dungeon.Hero.Owner.Position);
        Assert.Equal("1F / 25F", dungeon.CounterText(main));
        Assert.True(main.Counter.ActiveSelf);
        Assert.Equal([1], dungeon.ActiveFloorNumbers(main));
        // Floors counts from 0, so floor one is Floors[0]. Inits is raised by each PUB_Init, so 1
        // means a single waking.
        Assert.All(DungeonFixture.MonstersOf(main.Floors[0]), m => Assert.Equal(1, m.Inits));
        Assert.Equal([0], dungeon.ActiveScenery(main));
        // The tuple reads stairs down, stairs up, exit, door. On floor one the exit stands in for
        // the stairs up, and the door is shut because the floor is not cleared.
        Assert.Equal((false, false, true, true), (main.StairsDown.Owner.ActiveSelf, main.StairsUp.Owner.ActiveSelf, main.Exit.Owner.ActiveSelf, main.Door.ActiveSelf));
    }

    [Fact]
    public void Each_stairs_move_plays_the_stairs_sound_and_a_fade_and_places_the_hero_only_after_a_fifth_of_a_second()
    {
        var dungeon = new DungeonFixture();
        SceneObjectCount fades = new(dungeon);

        // The hero is put on the entrance directly, so that the time before he is placed can be
        // observed.
        dungeon.Hero.Owner.Position = dungeon.Main.Entrance.Owner.Position;
        dungeon.Game.Step();
        // With the step above, 0.02 + 0.16 = 0.18 s have passed, just short of the 0.2 s delay;
        // the 0.04 s further on bring it to 0.22 s.
        dungeon.Game.Run(0.16);
        Assert.NotEqual(dungeon.Main.Entrance.m_moveTra!.Position, dungeon.Hero.Owner.Position);
        dungeon.Game.Run(0.04);

        Assert.Equal(dungeon.Main.Entrance.m_moveTra!.Position, dungeon.Hero.Owner.Position);
        Assert.Equal(1, dungeon.Game.Audio.PlayedClipNames.Count(n => n == SoundNames.Move));
        Assert.Equal(1, fades.Now);
    }

    [Fact]
    public void Walking_down_a_cleared_floor_closes_the_door_below_and_opens_the_way_back_up()
    {
        var dungeon = new DungeonFixture();
        DungeonWorld main = dungeon.Main;
        dungeon.Walk(main.Entrance);
        // The stairs down stay switched off until the floor is cleared, so this has to come before
        // the walk.
        dungeon.ClearFloor(main);

        dungeon.Walk(main.StairsDown);

        Assert.Equal(main.StairsDown.m_moveTra!.Position, dungeon.Hero.Owner.Position);
        Assert.Equal("2F / 25F", dungeon.CounterText(main));
        Assert.Equal([2], dungeon.ActiveFloorNumbers(main));
        Assert.All(DungeonFixture.MonstersOf(main.Floors[1]), m => Assert.Equal(1, m.Inits));
        // Below floor one the stairs up replace the exit, and the uncleared floor has its door
        // shut again.
        Assert.Equal((false, true, false, true), (main.StairsDown.Owner.ActiveSelf, main.StairsUp.Owner.ActiveSelf, main.Exit.Owner.ActiveSelf, main.Door.ActiveSelf));
    }

    [Theory]
    // walk back up from floor, arrive on floor, exit open (only on the first floor)
    [InlineData(2, 1, true)]
    [InlineData(5, 4, false)]
    public void Walking_up_revives_the_floor_above_but_leaves_its_way_down_open(int from, int to, bool exitOpen)
    {
        var dungeon = new DungeonFixture();
        DungeonWorld main = dungeon.Main;
        dungeon.Descend(main, from);

        dungeon.Walk(main.StairsUp);

        Assert.Equal(main.StairsUp.m_moveTra!.Position, dungeon.Hero.Owner.Position);
        Assert.Equal($"{to}F / 25F", dungeon.CounterText(main));
        Assert.Equal([to], dungeon.ActiveFloorNumbers(main));
        // The monsters woke once on the way down and once more now, hence 2. For a walk from 5 to
        // 4 these are the monsters of Floors[3].
        Assert.All(DungeonFixture.MonstersOf(main.Floors[to - 1]), m => Assert.Equal(2, m.Inits));
        // Arriving on floor 1 gives (true, false, true, false) and on floor 4 (true, true, false,
        // false): the way down is open on both, although the monsters are awake again.
        Assert.Equal((true, !exitOpen, exitOpen, false), (main.StairsDown.Owner.ActiveSelf, main.StairsUp.Owner.ActiveSelf, main.Exit.Owner.ActiveSelf, main.Door.ActiveSelf));
    }

    [Fact]
    public void Walking_down_again_into_a_floor_cleared_before_needs_it_cleared_again()
    {
        var dungeon = new DungeonFixture();
        DungeonWorld main = dungeon.Main;
        dungeon.Descend(main, 3);
        dungeon.Walk(main.StairsUp);

        dungeon.ClearFloor(main);
        dungeon.Walk(main.StairsDown);

        Assert.Equal("3F / 25F", dungeon.CounterText(main));
        // An arrival from above shuts the door even on a floor visited earlier; only an arrival
        // from below leaves the way down open.
        Assert.True(main.Door.ActiveSelf);
        Assert.False(main.StairsDown.Owner.ActiveSelf);
    }

    [Fact]
    public void Stairs_ignore_everything_but_the_hero()
    {
        var dungeon = new DungeonFixture();
        var crate = dungeon.Scene.CreateObject("Crate", null, DungeonFixture.HeroStart + new System.Numerics.Vector2(3, 0));
        // The crate gets a body and a collider so that it can really touch the entrance; without
        // them the test would pass for want of any contact.
        crate.Add(new Thistlewick.Runtime.Physics.RigidBody());
        crate.Add(new Thistlewick.Runtime.Physics.CircleCollider { Radius = 0.3f });
        dungeon.Game.Step();

        crate.Position = dungeon.Main.Entrance.Owner.Position;
        // Half a second outlasts the 0.2 s delay, so a move wrongly begun would have shown its
        // effects by now.
        dungeon.Game.Run(0.5);

        Assert.Null(dungeon.Main.Entrance.m_Player);
        Assert.False(dungeon.Main.Counter.ActiveSelf);
        Assert.DoesNotContain(SoundNames.Move, dungeon.Game.Audio.PlayedClipNames);
    }

    /// <summary>Fade copies made under the fade anchor since the fixture was built.</summary>
    private sealed class SceneObjectCount(DungeonFixture dungeon)
    {
        /// <summary>
        /// Counted afresh at each read among the anchor's direct children, so the value is the
        /// number of fades present at that moment.
        /// </summary>
        public int Now => dungeon.Scene.Find("FadeAnchor")!.Children.Count(c => c.Name == "Fade");
    }
}
