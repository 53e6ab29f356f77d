/*
 * Plays one sword swing in the "Main" scene and checks the slash picture against the sword's
 * sensor at each step. The hero goes to the dungeon through its entrance, the monsters are
 * switched off and the body is turned to one side before the action is pressed. From then on the
 * sensor's Enabled flag decides which steps count: only there are the arc's frame, place, side and
 * drawing read. After the loop both sensor and picture must be off again.
 */
using System.Numerics;
using Thistlewick.Game.Core;
using Thistlewick.Game.Dungeon.Floors;
using Thistlewick.Game.Hero;
using Thistlewick.Game.Scenes;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Rendering;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Storage;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Game.Hero;

/// <summary>In the real dungeon: a swing of the sword is drawn where it hits, on the sword's reach on the side the hero faces, and only while the blow is live.</summary>
public sealed class SwordSlashTests
{
    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void The_swing_shows_its_arc_on_the_swords_reach_while_the_blow_is_live(float facing)
    {
        // The keys go in before Load, so the scene's objects already find them when they are
        // created.
        var store = new MemorySaveStore();
        store.SetInt("First", 1);
        store.SetInt("Second", 1);
        store.SetInt("swordLV", 1);
        var game = new TestGame(store, scenes: ThistlewickGame.CreateScenes());
        game.Load("Main");
        game.Step();
        SceneObject heroObject = game.Scene.FindWithTag(SceneNames.PlayerTag)!;
        MainPlayerController hero = heroObject.Require<MainPlayerController>();
        heroObject.Position = game.Scene.Find("DungeonEntrance")!.Position;
        game.Step();
        // Waits out the stairs' delay with 0.1 s to spare, as the monsters are looked up right
        // afterwards.
        game.Run(StairsMoveController.MoveDelaySeconds + 0.1);
        foreach (SceneObject monster in game.Scene.Find(DungeonNames.MainSequencer)!.Children[0].Children)
        {
            monster.SetActive(false);
        }

        // Facing is the sign of the body's X scale, so -1 mirrors the hero, and the slash must
        // then lie at a smaller X than his.
        hero.m_body!.LocalScale = new Vector3(facing, 1f, 1f);
        SwordSlash slash = game.Scene.ComponentsOf<SwordSlash>().Single();
        SpriteRenderer picture = slash.m_Picture!;
        Assert.False(picture.Visible);

        hero.BTN_PlayerAction();
        // Holds one entry per live step, -1 included. Entries such as -1, 0, 0, 1, 2 reduce to 0,
        // 1, 2 below, while a negative frame after the first picture would stay in and fail the
        // comparison.
        var frames = new List<int>();
        for (int step = 0; step < 60; step++)
        {
            game.Step();
            if (hero.m_SwordSenser!.Enabled)
            {
                frames.Add(slash.Frame);
                if (slash.Frame >= 0)
                {
                    Assert.True(picture.Visible);
                    Assert.Equal(hero.m_SwordSenser.Owner.Position, slash.Owner.Position);
                    Assert.Equal(MathF.Sign(facing), MathF.Sign(slash.Owner.WorldScale.X));
                    Assert.Equal(MathF.Sign(facing), MathF.Sign(slash.Owner.Position.X - heroObject.Position.X));
                    // A new sink for each step, so a picture recorded earlier cannot satisfy the
                    // check.
                    var sink = new RecordingDrawSink();
                    SceneDrawer.Draw(game.Scene, sink);
                    Assert.Contains(sink.InLayer(DrawLayer.World), d => d.Sprite is { } s && s.Sprite == picture.Sprite);
                }
            }
        }

        // The step the blow comes on may end before the arc's first frame is picked: from then on it never goes.
        Assert.Equal([0, 1, 2], frames.SkipWhile(f => f < 0).Distinct());
        Assert.False(hero.m_SwordSenser!.Enabled);
        Assert.False(picture.Visible);
    }
}
