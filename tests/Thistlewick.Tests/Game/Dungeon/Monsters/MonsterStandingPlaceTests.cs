/*
 * Plays the real "Main" scene to see where walking monsters come to rest near the hero.
 * InTheDungeon loads the scene and takes the hero through the entrance, Only keeps the first few
 * monsters of the first floor, and Walk puts each into a long walk. The tests place hero and
 * monsters by hand before calling Walk, so the distances at the end come from the monsters' own
 * movement.
 */
using System.Numerics;
using Thistlewick.Game.Core;
using Thistlewick.Game.Dungeon.Floors;
using Thistlewick.Game.Dungeon.Monsters;
using Thistlewick.Game.Scenes;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Storage;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Game.Dungeon.Monsters;

/// <summary>
/// In the real dungeon: monsters that walk up to the hero stop at their reach, not on him — one
/// from above stands with its feet over his head — and two coming the same way stand apart.
/// </summary>
public sealed class MonsterStandingPlaceTests
{
    [Theory]
    [InlineData(0f)]
    [InlineData(0.3f)]
    [InlineData(-0.3f)]
    public void A_monster_from_above_stops_with_its_feet_over_the_heros_head_and_can_strike(float across)
    {
        (TestGame game, SceneObject hero, SceneObject floor) = InTheDungeon();
        MonsterController monster = Only(floor, 1)[0];
        // Measured from the first monster's place in the floor, so the spot moves along with the
        // layout.
        Vector2 standAt = floor.Children[0].Position + new Vector2(0f, -4f);
        hero.Position = standAt;
        monster.MonsterObject.Position = standAt + new Vector2(across, 3f);
        Walk(game, monster);

        game.RunUntil(() => monster.m_isHit, limitSeconds: 6);

        // Asserted again after the wait, because the six-second limit may have ended it without a
        // touch.
        Assert.True(monster.m_isHit);
        Assert.True(monster.MonsterObject.Position.Y >= standAt.Y + 0.4f, $"the monster's feet stopped at {monster.MonsterObject.Position.Y - standAt.Y:0.00} above the hero's position, on him");
    }

    [Fact]
    public void Two_monsters_coming_from_the_same_side_stand_apart()
    {
        (TestGame game, SceneObject hero, SceneObject floor) = InTheDungeon();
        MonsterController[] monsters = Only(floor, 2);
        Vector2 standAt = floor.Children[0].Position + new Vector2(0f, -4f);
        hero.Position = standAt;
        monsters[0].MonsterObject.Position = standAt + new Vector2(0f, 3f);
        // One unit behind the first on the same line, so both head for the same spot and the
        // second has to stop short or go round.
        monsters[1].MonsterObject.Position = standAt + new Vector2(0f, 4f);
        foreach (MonsterController monster in monsters)
        {
            Walk(game, monster);
        }

        game.Run(6);

        float apart = Vector2.Distance(monsters[0].MonsterObject.Position, monsters[1].MonsterObject.Position);
        // Two bodies just touch when their centres are the sum of their radii apart; the one
        // percent allows for rounding and slight overlap.
        Assert.True(apart >= (monsters[0].m_BodyRadius + monsters[1].m_BodyRadius) * 0.99f, $"the two monsters stand {apart:0.00} apart, one on the other");
    }

    private static (TestGame Game, SceneObject Hero, SceneObject Floor) InTheDungeon()
    {
        var store = new MemorySaveStore();
        store.SetInt("First", 1);
        store.SetInt("Second", 1);
        var game = new TestGame(store, scenes: ThistlewickGame.CreateScenes());
        game.Load("Main");
        game.Step();
        SceneObject hero = game.Scene.FindWithTag(SceneNames.PlayerTag)!;
        hero.Position = game.Scene.Find("DungeonEntrance")!.Position;
        game.Step();
        // The stairs move the hero only after their delay, so without this wait he would still be
        // on the farm when the floor is handed back.
        game.Run(StairsMoveController.MoveDelaySeconds + 0.1);
        return (game, hero, game.Scene.Find(DungeonNames.MainSequencer)!.Children[0]);
    }

    /// <summary>The first monsters of the floor, the rest put away.</summary>
    private static MonsterController[] Only(SceneObject floor, int count)
    {
        // The others are switched off so that they cannot walk in and push or block the monsters
        // under test.
        foreach (SceneObject other in floor.Children.Skip(count))
        {
            other.SetActive(false);
        }

        // Each child of the floor is a holder, and the controller sits on that holder's first
        // child.
        return [.. floor.Children.Take(count).Select(m => m.Child(0).Require<MonsterController>())];
    }

    /// <summary>Walking for as long as the test needs.</summary>
    private static void Walk(TestGame game, MonsterController monster)
    {
        // The step comes before the fields are set, so that nothing the monster does on its first
        // step overwrites them.
        game.Step();
        monster.m_state = MONSTER_STATE.MOVE;
        monster.m_WaiteTime = 0f;
        // Far longer than the six seconds either test plays, so the walk does not run out before
        // the monster arrives.
        monster.m_Interval = 100f;
    }
}
