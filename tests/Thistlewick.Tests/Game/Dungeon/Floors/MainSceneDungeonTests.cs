/*
 * Checks that the dungeons are wired up properly in the real "Main": entrances, floor groups,
 * monsters, rewards, ending and camera. StartMain loads the scene over a given store, and each
 * test then finds objects by name or tag. Some tests send the hero through the entrance and wait
 * out the stairs delay; those about the last floors call PUB_Init and PUB_DeathCount on the floor
 * itself, which skips the way down. Results are read from the scene and from the store, which has
 * to be filled before StartMain if the start-up is to see it.
 */
using Thistlewick.Game.Content;
using Thistlewick.Game.Core;
using Thistlewick.Game.Dungeon.Floors;
using Thistlewick.Game.Dungeon.Monsters;
using Thistlewick.Game.Scenes;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Sound;
using Thistlewick.Runtime.Storage;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Game.Dungeon.Floors;

public sealed class MainSceneDungeonTests
{
    [Fact]
    public void The_farm_maps_dungeon_mark_leads_the_hero_to_floor_one_with_the_dungeon_music()
    {
        TestGame game = StartMain(new MemorySaveStore());
        SceneObject hero = game.Scene.FindWithTag(SceneNames.PlayerTag)!;
        SceneObject entrance = game.Scene.Find("DungeonEntrance")!;
        MonsterManager sequencer = game.Scene.Find(DungeonNames.MainSequencer)!.Require<MonsterManager>();

        hero.Position = entrance.Position;
        // One step lets the entrance notice the hero; the move itself comes only when the delay
        // has run.
        game.Step();
        game.Run(StairsMoveController.MoveDelaySeconds);

        // The entrance sends the hero to the exact position of its m_moveTra, so the two are
        // compared without a tolerance.
        Assert.Equal(entrance.Require<DungeonMoveController>().m_moveTra!.Position, hero.Position);
        Assert.Equal(StairsKind.Entrance, entrance.Require<DungeonMoveController>().Kind);
        Assert.Equal("1F / 25F", sequencer.m_FloorCountText!.Content);
        Assert.Equal(MusicNames.Dungeon, game.Scene.Find(SceneNames.MusicSource)!.Require<AudioSource>().Clip?.Name);
    }

    [Fact]
    public void Killing_the_real_monsters_of_floor_one_opens_its_door_and_asks_for_the_review()
    {
        var store = new MemorySaveStore();
        TestGame game = StartMain(store);
        SceneObject hero = game.Scene.FindWithTag(SceneNames.PlayerTag)!;
        MonsterManager sequencer = game.Scene.Find(DungeonNames.MainSequencer)!.Require<MonsterManager>();
        hero.Position = game.Scene.Find("DungeonEntrance")!.Position;
        game.Step();
        game.Run(StairsMoveController.MoveDelaySeconds);
        // The first child of the sequencer is floor one's group, and each monster keeps its
        // controller on its own first child. ToList fixes the set before any of them is killed.
        var monsters = game.Scene.Find(DungeonNames.MainSequencer)!.Children[0].Children
            .Select(m => m.Child(0).Require<MonsterController>()).ToList();

        foreach (MonsterController monster in monsters)
        {
            monster.PUB_Damege(monster.m_MAXHP);
        }

        // The door goes some time after the last blow, not within the call, so the test polls for
        // up to 5 seconds.
        game.RunUntil(() => !sequencer.m_NexFloorDoor!.ActiveSelf, limitSeconds: 5);
        Assert.True(sequencer.m_NextFloorMoveSenser!.ActiveSelf);
        Assert.Equal(1, store.GetInt("Review"));
        Assert.NotEmpty(monsters);
    }

    [Fact]
    public void Hidden_floors_are_peopled_with_hidden_dungeon_monsters_and_the_quick_ones_marked()
    {
        TestGame game = StartMain(new MemorySaveStore());
        var floors = game.Scene.Find(DungeonNames.HiddenSequencer)!.Children;
        var controllers = floors.SelectMany(f => f.Children).Select(m => m.Child(0).Require<MonsterController>()).ToList();
        // Both lists run floor by floor in the same order, so the quick marks can be compared
        // place by place; a monster too many or too few fails the comparison as well.
        var planned = Thistlewick.Game.Scenes.Layout.DungeonLayoutParser.LoadHidden().Floors.SelectMany(f => f.Monsters).ToList();

        Assert.All(controllers, c => Assert.True(c.m_UraDangeonFlg));
        Assert.Equal(planned.Select(p => p.Quick), controllers.Select(c => c.m_isQuick));
    }

    [Fact]
    public void Both_sequencers_hold_only_their_floor_groups_so_a_retry_puts_away_monsters_and_nothing_else()
    {
        TestGame game = StartMain(new MemorySaveStore());

        SceneObject main = game.Scene.Find(DungeonNames.MainSequencer)!;
        SceneObject hidden = game.Scene.Find(DungeonNames.HiddenSequencer)!;

        // One child per floor and no others: anything else put under a sequencer would break these
        // counts, and a retry would put it away with the monsters.
        Assert.Equal(DungeonDepth.Main.FloorCount, main.Children.Count);
        Assert.Equal(DungeonDepth.Hidden.FloorCount, hidden.Children.Count);
        Assert.All(main.Children, g => Assert.NotNull(g.Get<FloorManager>()));
        Assert.All(hidden.Children, g => Assert.NotNull(g.Get<UraFloorManager>()));
        // The first and last groups carry flags of their own, and the last one decides whether a
        // win ends the dungeon.
        Assert.True(main.Children[0].Require<FloorManager>().m_FirstFloor);
        Assert.True(main.Children[^1].Require<FloorManager>().m_LastFloor);
        Assert.True(hidden.Children[^1].Require<UraFloorManager>().m_LastFloor);
    }

    [Theory]
    // "MASK" stored before the start, hidden way in on, boulder on
    [InlineData(0, true, false)]
    [InlineData(1, false, true)]
    public void Once_the_mask_is_owned_the_hidden_way_in_stays_shut_at_every_start(int mask, bool wayIn, bool boulder)
    {
        var store = new MemorySaveStore();
        // Stored before the start, because the way in and the boulder are set while "Main" starts
        // up. Exactly one of them is on: 0 leaves the way open, 1 puts the boulder there.
        store.SetInt("MASK", mask);

        TestGame game = StartMain(store);

        Assert.Equal(wayIn, game.Scene.Find("UraDungeonEntrance")!.ActiveSelf);
        Assert.Equal(boulder, game.Scene.Find("UraDungeonBlock")!.ActiveSelf);
    }

    [Fact]
    public void Winning_the_hidden_dungeon_in_main_shows_the_real_mask_reward_and_stores_the_mask()
    {
        var store = new MemorySaveStore();
        TestGame game = StartMain(store);
        UraFloorManager last = game.Scene.Find(DungeonNames.HiddenSequencer)!.Children[^1].Require<UraFloorManager>();
        last.PUB_Init();

        // The last of these calls wins the floor. No time is run afterwards, so the mask, the
        // reward window and the shut entrance must all come within that call.
        for (int i = 0; i < last.m_Monsters.Length; i++)
        {
            last.PUB_DeathCount();
        }

        Assert.Equal(1, store.GetInt("MASK"));
        Assert.True(game.Scene.Find(SceneNames.RewardWindow)!.ActiveInHierarchy);
        Assert.False(game.Scene.Find("UraDungeonEntrance")!.ActiveSelf);
    }

    [Fact]
    public void Winning_the_last_floor_in_main_stores_the_end_and_opens_the_ending_a_second_later()
    {
        var store = new MemorySaveStore();
        TestGame game = StartMain(store);
        FloorManager last = game.Scene.Find(DungeonNames.MainSequencer)!.Children[^1].Require<FloorManager>();
        last.PUB_Init();

        for (int i = 0; i < last.m_Monsters.Length; i++)
        {
            last.PUB_DeathCount();
        }

        // The ending waits for this delay after the last death; without the run the window would
        // still be closed.
        game.Run(FloorManager.EndingDelaySeconds);

        Assert.Equal(1, store.GetInt("END"));
        Assert.True(Thistlewick.Runtime.UI.Toggles.ToggleKit.For(game.Scene).IsOn(SceneNames.EndingWindow));
    }

    [Fact]
    public void In_the_dungeon_the_view_stays_centred_on_its_narrow_room_wherever_the_hero_walks()
    {
        TestGame game = StartMain(new MemorySaveStore());
        SceneObject hero = game.Scene.FindWithTag(SceneNames.PlayerTag)!;
        MonsterManager sequencer = game.Scene.Find(DungeonNames.MainSequencer)!.Require<MonsterManager>();
        SceneObject room = sequencer.m_Floor[0]!;
        var tiles = room.Require<Thistlewick.Game.Scenes.Main.Dungeon.DungeonRoomTiles>().Tiles;
        // A tile's position is its centre, so half a tile is added on each side to reach the
        // room's edges. With centres from 10 to 18 the edges are 9.5 and 18.5, and the middle is
        // 14.
        float left = tiles.Min(t => t.At.X) - 0.5f;
        float right = tiles.Max(t => t.At.X) + 0.5f;

        hero.Position = game.Scene.Find("DungeonEntrance")!.Position;
        game.Step();
        game.Run(StairsMoveController.MoveDelaySeconds);
        // Puts the hero near the left wall, where a camera that followed him would leave the
        // room's middle.
        hero.Position = new System.Numerics.Vector2(left + 2.5f, hero.Position.Y);
        game.Step();

        Assert.Equal((left + right) * 0.5f, Thistlewick.Runtime.Drawing.Camera2D.ActiveIn(game.Scene)!.Centre.X, 3);
    }

    /// <summary>
    /// The single step after loading lets the start-up run, so callers get a scene whose objects
    /// are ready to be found.
    /// </summary>
    private static TestGame StartMain(ISaveStore store)
    {
        var game = new TestGame(store, scenes: ThistlewickGame.CreateScenes());
        game.Load("Main");
        game.Step();
        return game;
    }
}
