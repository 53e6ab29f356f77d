/*
 * Puts the hero on floor one of the real "Main" and checks where walking takes him, reading the
 * floor counter, the number of stairs sounds and positions. The constructor does the shared
 * set-up: it fills the store, loads the scene and sends the hero through the entrance. Tests that
 * go down must clear the floor first, since ClearTheFloor waits for the door to go before the
 * stairs are tried. The check of arrival distances works on the parsed layouts alone and does not
 * touch the running game.
 */
using System.Numerics;
using Thistlewick.Game.Core;
using Thistlewick.Game.Dungeon.Floors;
using Thistlewick.Game.Dungeon.Monsters;
using Thistlewick.Game.Scenes;
using Thistlewick.Game.Scenes.Layout;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Storage;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Game.Dungeon.Floors;

/// <summary>Walking the real dungeon rooms: through the open door to the stairs down, and away from the arrival point.</summary>
public sealed class DungeonWalkTests
{
    private readonly TestGame _game;
    private readonly SceneObject _hero;
    private readonly MonsterManager _sequencer;

    /// <summary>
    /// xUnit makes a new instance for each test case, so no case sees another's store or hero. The
    /// store is filled before "Main" loads, because the start-up reads it.
    /// </summary>
    public DungeonWalkTests()
    {
        var store = new MemorySaveStore();
        store.SetInt("First", 1);
        store.SetInt("mailLV", 10);
        // The review window of the first cleared floor would take the walk (a window open holds the hero).
        store.SetInt("Review", 1);
        _game = new TestGame(store, scenes: ThistlewickGame.CreateScenes());
        _game.Load("Main");
        _game.Step();
        _hero = _game.Scene.FindWithTag(SceneNames.PlayerTag)!;
        _sequencer = _game.Scene.Find(DungeonNames.MainSequencer)!.Require<MonsterManager>();
        _hero.Position = _game.Scene.Find("DungeonEntrance")!.Position;
        _game.Step();
        // The move waits out its delay after the hero touches the entrance; the extra 0.1 second
        // makes sure it is over, not just due, when a test begins.
        _game.Run(StairsMoveController.MoveDelaySeconds + 0.1);
    }

    private string Counter => _sequencer.m_FloorCountText!.Content;

    /// <summary>
    /// Counts every play since the game was made, so a test must take the number beforehand and
    /// compare, not expect zero.
    /// </summary>
    private int StairsSounds => _game.Audio.PlayedClipNames.Count(n => n == Thistlewick.Game.Content.SoundNames.Move);

    [Theory]
    [InlineData(0f)]
    [InlineData(1f / 3f)]
    [InlineData(-1f / 3f)]
    public void A_walk_to_the_open_door_a_third_of_a_tile_off_centre_reaches_the_stairs_down(float offCentre)
    {
        ClearTheFloor();
        Vector2 door = _sequencer.m_NexFloorDoor!.Position;

        // The hero starts 2.5 tiles above the door and gets no sideways input, so the offset of a
        // third of a tile is still there when he meets the door's edges.
        _hero.Position = door + new Vector2(offCentre, 2.5f);
        _game.Step();
        _game.Scene.Input.Move = new Vector2(0f, -1f);
        _game.RunUntil(() => Counter == "2F / 25F", limitSeconds: 3);
        _game.Scene.Input.Move = Vector2.Zero;

        Assert.Equal("2F / 25F", Counter);
    }

    [Fact]
    public void Chasing_a_monster_straight_up_from_the_arrival_for_a_second_stays_on_the_floor()
    {
        // Switched off instead of damaged, so they are out of the hero's way without going through
        // the clearing of the floor.
        foreach (SceneObject monster in _sequencer.m_FloorMonster[0]!.Children)
        {
            monster.SetActive(false);
        }

        int stairsMoves = StairsSounds;
        _game.Scene.Input.Move = new Vector2(0f, 1f);
        _game.Run(1);
        _game.Scene.Input.Move = Vector2.Zero;
        // Stairs act only after a delay, so a touch late in the walk would show after the key is
        // let go; this half second gives it time.
        _game.Run(0.5);

        Assert.Equal(stairsMoves, StairsSounds);
        Assert.True(_hero.Position.X >= DungeonLayoutParser.LoadMain().Origin.X, $"the hero left the dungeon for {_hero.Position}");
        Assert.Equal("1F / 25F", Counter);
    }

    [Fact]
    public void Every_shipped_room_keeps_its_arrivals_well_away_from_the_stairs()
    {
        foreach (DungeonLayout layout in new[] { DungeonLayoutParser.LoadMain(), DungeonLayoutParser.LoadHidden() })
        {
            foreach (DungeonRoom room in layout.Rooms)
            {
                // Straight-line distance in tiles, so a slant counts: 3 across and 4 down is
                // exactly 5 and just passes.
                float fromTheWayUp = Vector2.Distance(room.CentreOf(DungeonRoom.ArrivalFromAbove), room.CentreOf(DungeonRoom.StairsUp));
                float fromTheDoor = Vector2.Distance(room.CentreOf(DungeonRoom.ArrivalFromBelow), room.CentreOf(DungeonRoom.StairsDown));
                Assert.True(fromTheWayUp >= 5f, $"{layout.File} {room.Name}: arrival {fromTheWayUp} tiles from the way up");
                Assert.True(fromTheDoor >= 5f, $"{layout.File} {room.Name}: arrival {fromTheDoor} tiles from the stairs down");
            }
        }
    }

    [Fact]
    public void On_every_floor_the_floor_counter_leaves_the_stairs_in_view()
    {
        var counter = _sequencer.m_FloorCountBody!.Require<Thistlewick.Runtime.UI.UiRect>().Bounds;
        for (int floor = 1; floor <= DungeonDepth.Main.FloorCount; floor++)
        {
            _game.Step();
            Vector2 camera = Thistlewick.Runtime.Drawing.Camera2D.ActiveIn(_game.Scene)!.Centre;
            foreach (SceneObject stairs in new[] { _sequencer.m_BackFloorMoveSenser!, _sequencer.m_ExitMoveSenser!, _sequencer.m_NextFloorMoveSenser! })
            {
                // The camera's centre lands on (640, 360) and a tile is 48 units wide. Y is
                // subtracted because it grows upwards in the scene and downwards on the canvas:
                // stairs 2 right of and 3 above the centre land on (736, 216).
                Vector2 onCanvas = new(640f + ((stairs.Position.X - camera.X) * 48f), 360f - ((stairs.Position.Y - camera.Y) * 48f));
                // 24 is half a tile, so the whole tile is tested against the counter. The
                // comparisons are strict: edges that only touch do not count as covered.
                bool covered = onCanvas.X + 24f > counter.Left && onCanvas.X - 24f < counter.Left + counter.Width
                    && onCanvas.Y + 24f > counter.Top && onCanvas.Y - 24f < counter.Top + counter.Height;
                Assert.False(covered, $"floor {floor}: the counter covers {stairs.Name} at {onCanvas}");
            }

            // The last floor is checked like the others but has no floor after it, so the loop
            // ends before clearing it.
            if (floor == DungeonDepth.Main.FloorCount)
            {
                break;
            }

            // Floors count from 1 here and groups from 0, so floor 1 clears group 0.
            ClearTheFloor(floor - 1);
            _hero.Position = _sequencer.m_NextFloorMoveSenser!.Position;
            _game.Step();
            _game.Run(StairsMoveController.MoveDelaySeconds + 0.1);
        }
    }

    /// <summary>
    /// Deals each monster its full m_MAXHP, then waits up to 5 seconds for the door to go. The
    /// index must be that of the floor the hero is on, because m_NexFloorDoor is one field for the
    /// current floor.
    /// </summary>
    private void ClearTheFloor(int index = 0)
    {
        foreach (MonsterController monster in _sequencer.m_FloorMonster[index]!.Children.Select(m => m.Child(0).Require<MonsterController>()))
        {
            monster.PUB_Damege(monster.m_MAXHP);
        }

        _game.RunUntil(() => !_sequencer.m_NexFloorDoor!.ActiveSelf, limitSeconds: 5);
        _game.Run(1);
    }
}
