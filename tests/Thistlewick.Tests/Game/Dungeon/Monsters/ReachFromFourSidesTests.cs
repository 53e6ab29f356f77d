/*
 * Plays one fight in the loaded Main scene for several directions of approach. The hero is taken
 * through the dungeon entrance, one monster is left active and placed 3 units from him, and it
 * walks until it reports contact. Its blow is then triggered by hand and must cost hearts, after
 * which the hero's swing must lower the monster's health gauge.
 */
using System.Numerics;
using Thistlewick.Game.Core;
using Thistlewick.Game.Dungeon.Floors;
using Thistlewick.Game.Dungeon.Monsters;
using Thistlewick.Game.Hero;
using Thistlewick.Game.Scenes;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Storage;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Game.Dungeon.Monsters;

/// <summary>
/// In the real dungeon: a monster that walks up to the hero from any side stops where it can
/// strike him, and from there the hero's swing reaches it (facing it, or either way when it
/// comes from straight above or below).
/// </summary>
public sealed class ReachFromFourSidesTests
{
    /// <summary>
    /// Side points from the hero to the monster, and facing is the sign of the body's horizontal
    /// scale. The last two rows come in at a slant, 0.99 units off centre, with the hero facing
    /// away from that offset.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 1f)]
    [InlineData(-1f, 0f, -1f)]
    [InlineData(0f, 1f, 1f)]
    [InlineData(0f, 1f, -1f)]
    [InlineData(0f, -1f, 1f)]
    [InlineData(0f, -1f, -1f)]
    [InlineData(0.33f, -1f, -1f)]
    [InlineData(-0.33f, 1f, 1f)]
    public void A_monster_that_can_strike_the_hero_can_be_struck_back(float sideX, float sideY, float facing)
    {
        var store = new MemorySaveStore();
        // Saved values go in before the scene loads, so the hero starts from them.
        store.SetInt("First", 1);
        store.SetInt("swordLV", 1);
        var game = new TestGame(store, scenes: ThistlewickGame.CreateScenes());
        game.Load("Main");
        game.Step();
        SceneObject hero = game.Scene.FindWithTag(SceneNames.PlayerTag)!;
        MainPlayerController player = hero.Require<MainPlayerController>();
        hero.Position = game.Scene.Find("DungeonEntrance")!.Position;
        game.Step();
        // Waits out the stairs' delay with 0.1 seconds to spare, so the move to the dungeon is
        // over before the floor is used.
        game.Run(StairsMoveController.MoveDelaySeconds + 0.1);

        SceneObject floor = game.Scene.Find(DungeonNames.MainSequencer)!.Children[0];
        MonsterController monster = floor.Children[0].Child(0).Require<MonsterController>();
        // Leaves only the first monster's branch active, so no other one can strike the hero or be
        // hit in its place.
        foreach (SceneObject other in floor.Children.Skip(1))
        {
            other.SetActive(false);
        }

        // Subtracting the approach offset here and adding it back below starts the monster at the
        // same spot in each row, 4 units below its placement. For side (1, 0) the hero stands 3
        // units to the left of that spot.
        Vector2 standAt = floor.Children[0].Position + new Vector2(0f, -4f) - (new Vector2(sideX, sideY) * 3f);
        hero.Position = standAt;
        player.m_body!.LocalScale = new Vector3(facing, 1f, 1f);
        SceneObject monsterObject = monster.Owner.Parent!;
        monsterObject.Position = standAt + (new Vector2(sideX, sideY) * 3f);
        game.Step();
        // Forces the walk and sets an interval far beyond the 6 second limit, so no fresh decision
        // interrupts the approach.
        monster.m_state = MONSTER_STATE.MOVE;
        monster.m_WaiteTime = 0f;
        monster.m_Interval = 100f;
        game.RunUntil(() => monster.m_isHit, limitSeconds: 6);
        Assert.True(monster.m_isHit);

        int hearts = player.m_HPcnt;
        // Calls the two attack events directly, with two steps between them for the blow to touch
        // the hero.
        monster.ANM_AttackStart();
        game.Step(2);
        monster.ANM_AttackEnd();
        Assert.True(player.m_HPcnt < hearts, "the monster's blow did not reach the hero");

        // Puts the hero back on his spot, so the swing is measured from where the monster reached
        // him.
        hero.Position = standAt;
        player.BTN_PlayerAction();
        game.Run(1);
        Assert.True(monster.m_HPGage!.Value < monster.m_MAXHP, "the hero's swing did not reach the monster");
    }
}
