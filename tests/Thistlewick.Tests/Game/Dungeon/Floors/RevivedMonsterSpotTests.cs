/*
 * Moves floor one's monsters away from their spots, has the hero leave and come back, and compares
 * positions. Both ways back are tried: down and up again by the stairs, and out of the dungeon and
 * in again. The sequencer's methods are called directly, so no stairs delay has to be waited out.
 */
using System.Numerics;
using Thistlewick.Game.Dungeon.Floors;
using Thistlewick.Game.Scenes;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Storage;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Game.Dungeon.Floors;

/// <summary>A floor's monsters, revived when the hero comes back to it, start from their own spots in the real "Main".</summary>
public sealed class RevivedMonsterSpotTests
{
    [Theory]
    [InlineData("up")]
    [InlineData("again from the farm")]
    public void Monsters_that_walked_off_and_died_come_back_at_their_own_spots(string comingBack)
    {
        var store = new MemorySaveStore();
        store.SetInt("First", 1);
        store.SetInt("Second", 1);
        var game = new TestGame(store, scenes: ThistlewickGame.CreateScenes());
        game.Load("Main");
        game.Run(2);
        DungeonSequencer sequencer = game.Scene.Find(DungeonNames.MainSequencer)!.Require<DungeonSequencer>();
        sequencer.PUB_1stFloor();
        game.Step();
        DungeonFloorGroup floor = sequencer.m_FloorMonster[0]!.Require<DungeonFloorGroup>();
        // OfType drops empty places in the array, and the fixed order lets spots and monsters be
        // matched by index later.
        SceneObject[] monsters = [.. floor.m_Monsters.OfType<SceneObject>()];
        // Vector2 is a value type, so these copies stay as they are when the monsters move.
        Vector2[] spots = [.. monsters.Select(m => m.Position)];
        Assert.NotEmpty(monsters);

        // They chase the hero to the arrival point and fall there.
        foreach (SceneObject monster in monsters)
        {
            // Puts them all on one point 1.5 to the right of the arrival, so a monster left where
            // it was would fail the comparison.
            monster.Position = sequencer.m_ExitMoveSenser!.Require<StairsMoveController>().m_moveTra!.Position + new Vector2(1.5f, 0);
        }

        if (comingBack == "up")
        {
            sequencer.PUB_NextFloor();
            sequencer.PUB_BackFloor();
        }
        else
        {
            sequencer.PUB_ExitDungeon();
            sequencer.PUB_1stFloor();
        }

        game.Step();
        Assert.Equal(spots, monsters.Select(m => m.Position));
    }
}
