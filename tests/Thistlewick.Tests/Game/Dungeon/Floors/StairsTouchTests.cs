using System.Numerics;
using Thistlewick.Game.Content;
using Thistlewick.Game.Dungeon.Floors;
using Thistlewick.Game.Hero;
using Thistlewick.Game.Scenes;
using Thistlewick.Game.Scenes.Main.Hero;
using Thistlewick.Runtime.Physics;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Storage;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Game.Dungeon.Floors;

/// <summary>
/// The hero's feet against the stairs in the real "Main", walked into from every open side and
/// at every crossing point a twentieth of a tile apart: what stops him is what takes him, so he
/// never stands against the stairs with nothing happening, and with his feet over the stairs he
/// always goes; a corner that juts into his way is slipped round instead of held on.
/// </summary>
public sealed class StairsTouchTests
{
    private const float Tile = 1f;

    public static TheoryData<string, float, float> Approaches() => new()
    {
        // target, direction of the walk (x, y): the farm's ways in from every side, the stairs down through the door gap
        { "Entrance", 0f, -1f }, { "Entrance", 1f, 0f }, { "Entrance", -1f, 0f }, { "Entrance", 0f, 1f },
        { "HiddenEntrance", 0f, -1f }, { "HiddenEntrance", 1f, 0f }, { "HiddenEntrance", -1f, 0f }, { "HiddenEntrance", 0f, 1f },
        { "StairsDown", 0f, -1f },
    };

    [Theory]
    [MemberData(nameof(Approaches))]
    public void Walking_into_the_stairs_anywhere_along_them_takes_the_hero_whenever_they_stop_him(string target, float dx, float dy)
    {
        var game = new TestGame(FreshSave(), scenes: ThistlewickGame.CreateScenes());
        game.Load("Main");
        game.Run(2);
        MainPlayerController hero = game.Scene.FindWithTag("Player")!.Require<MainPlayerController>();
        var walk = new Vector2(dx, dy);
        var across = new Vector2(-dy, dx);
        var failures = new List<string>();

        for (float offset = -1.2f; offset <= 1.2f + 1e-3f; offset += 0.05f)
        {
            StairsMoveController stairs = Prepare(game, target);
            Vector2 centre = stairs.Owner.Position;
            hero.Owner.Position = centre - (walk * 1.6f * Tile) + (across * offset) - HeroFoot;
            game.Step();
            int moves = MoveSounds(game);

            game.Scene.Input.Move = walk;
            game.Run(1.2);
            game.Scene.Input.Move = Vector2.Zero;
            bool taken = MoveSounds(game) > moves;
            game.Run(StairsMoveController.MoveDelaySeconds + 0.1);

            Vector2 foot = hero.Owner.Position + HeroFoot;
            Vector2 half = stairs.Owner.Require<BoxCollider>().Size / 2;
            if (!taken && Gap(foot, centre, half) <= 1e-3f)
            {
                failures.Add($"{offset:0.00}: stopped touching the stairs, not taken");
            }

            // In the door gap the body is over the stairs while the feet are within a foot's width of them.
            float reach = target == "StairsDown" ? 0.5f + HeroRig.FootRadius : 0.5f;
            if (!taken && MathF.Abs(offset) < reach * Tile && PathIsOpen(target, walk))
            {
                failures.Add($"{offset:0.00}: body over the stairs, not taken");
            }
        }

        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    [Fact]
    public void Walking_along_the_farm_past_the_boulder_slips_round_its_corner_instead_of_sticking()
    {
        var game = new TestGame(FreshSave(mask: true), scenes: ThistlewickGame.CreateScenes());
        game.Load("Main");
        game.Run(2);
        MainPlayerController hero = game.Scene.FindWithTag("Player")!.Require<MainPlayerController>();
        SceneObject boulder = game.Scene.Find("UraDungeonBlock")!;
        Assert.True(boulder.ActiveInHierarchy);

        // The feet a fifth of a tile below the boulder's top edge, walking right at its left face.
        Vector2 foot = boulder.Position + new Vector2(-1.5f, 0.5f + HeroRig.FootRadius - 0.2f);
        hero.Owner.Position = foot - HeroFoot;
        game.Step();
        game.Scene.Input.Move = new Vector2(1f, 0f);
        game.Run(1.5);

        Assert.True(hero.Owner.Position.X > boulder.Position.X + 1f, $"The hero stuck at {hero.Owner.Position} on the boulder at {boulder.Position}.");
    }

    private static readonly Vector2 HeroFoot = new(0f, -0.25f);

    private static ISaveStore FreshSave(bool mask = false)
    {
        var store = new MemorySaveStore();
        store.SetInt("First", 1);
        store.SetInt("Second", 1);
        store.SetInt("Review", 1);
        if (mask)
        {
            store.SetInt("MASK", 1);
        }

        return store;
    }

    /// <summary>Puts the hero's world in the state the stairs can be used in and returns them.</summary>
    private static StairsMoveController Prepare(TestGame game, string target)
    {
        Scene scene = game.Scene;
        switch (target)
        {
            case "Entrance":
                return Farm(scene, "DungeonEntrance");
            case "HiddenEntrance":
                return Farm(scene, "UraDungeonEntrance");
            default:
                DungeonSequencer sequencer = scene.Find(DungeonNames.MainSequencer)!.Require<DungeonSequencer>();
                sequencer.PUB_1stFloor();
                // No monsters in the way, and the door open as when the floor is cleared.
                sequencer.m_FloorMonster[0]!.SetActive(false);
                sequencer.m_NexFloorDoor!.SetActive(false);
                sequencer.m_NextFloorMoveSenser!.SetActive(true);
                return sequencer.m_NextFloorMoveSenser.Require<StairsMoveController>();
        }
    }

    private static StairsMoveController Farm(Scene scene, string name) =>
        scene.ComponentsOf<StairsMoveController>().First(s => s.Owner.Name == name);

    /// <summary>The tile before the stairs along the walk is open ground (the door gap, the farm's path).</summary>
    private static bool PathIsOpen(string target, Vector2 walk) => target != "StairsDown" || walk.Y < 0;

    private static int MoveSounds(TestGame game) => game.Audio.PlayedClipNames.Count(n => n == SoundNames.Move);

    /// <summary>How far the foot circle is from the stairs' solid (negative inside it).</summary>
    private static float Gap(Vector2 foot, Vector2 stairs, Vector2 half)
    {
        Vector2 nearest = Vector2.Clamp(foot, stairs - half, stairs + half);
        return Vector2.Distance(foot, nearest) - HeroRig.FootRadius;
    }
}
