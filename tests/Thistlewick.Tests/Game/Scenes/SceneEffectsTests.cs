/*
 * Loads or composes the game's scenes, lets the effects run for a fraction of a second and
 * compares positions, scales and alpha with what they were at the start. The first test only
 * searches the loaded scenes by component type. The tests on markers and signs go through
 * ReturningPlayerOnTheFarm, which composes the farm itself so that they can hold its
 * MainSceneParts. A new TestGame is built for each test, so no state passes between them.
 */
using System.Numerics;
using Thistlewick.Game.Effects;
using Thistlewick.Game.Scenes;
using Thistlewick.Game.Scenes.Layout;
using Thistlewick.Game.Scenes.Main;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Tests.Game.Content;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Game.Scenes;

/// <summary>The looping effects are not left idle: each runs on something in the game's own scenes.</summary>
public sealed class SceneEffectsTests
{
    /// <summary>A quarter of a loop: every looping effect has visibly moved by then and none has turned back.</summary>
    private const double QuarterLoop = 0.2;

    public static TheoryData<Type> LoopingEffects =>
        new(typeof(BounceObject), typeof(CanvasGroupFadeYoyo), typeof(FadeYoyo), typeof(PicUpYoyo), typeof(UpDownObject));

    [Theory]
    [MemberData(nameof(LoopingEffects))]
    public void Every_looping_effect_is_carried_by_an_object_of_the_title_or_the_farm(Type effect)
    {
        var carriers = new List<string>();
        foreach (string sceneName in new[] { "Title", "Main" })
        {
            var game = new TestGame(scenes: ThistlewickGame.CreateScenes());
            game.Load(sceneName);
            // The type must match exactly, so an object carrying only a subclass of the effect
            // would not count. One carrier in either scene is enough to pass.
            carriers.AddRange(game.Scene.Objects.Where(o => o.Components.Any(c => c.GetType() == effect)).Select(o => $"{sceneName}/{o.Name}"));
        }

        Assert.NotEmpty(carriers);
    }

    [Fact]
    public void Every_working_door_and_the_way_down_has_a_marker_floating_just_above_it()
    {
        (TestGame game, MainSceneParts parts) = ReturningPlayerOnTheFarm();
        FarmLayout layout = parts.Farm.Layout;
        // The dungeon entrance is not among the layout's passages, so it is appended by hand; the
        // marker count below has to include it.
        var ways = layout.Passages.Select(p => game.Scene.Find(p.Name)!).Append(parts.Farm.DungeonEntrance).ToList();
        var markers = game.Scene.Find("WayMarkers")!.Children.ToList();
        // Heights are taken before the run because the markers are about to move; both the match
        // and the rise are measured from these.
        var before = markers.ToDictionary(m => m, m => m.Position.Y);

        game.Run(QuarterLoop);

        Assert.Equal(ways.Count, markers.Count);
        // SingleOrDefault gives null when no marker fits and throws when two do, so each way needs
        // exactly one. For a way at height 4, the marker must have started strictly between 5 and
        // 6.
        foreach (SceneObject way in ways)
        {
            // Just above: clear of the way's picture, and within a tile of it.
            SceneObject? marker = markers.SingleOrDefault(m =>
                MathF.Abs(m.Position.X - way.Position.X) < 0.01f && before[m] - way.Position.Y is > 1f and < 2f);
            Assert.True(marker is not null, $"no marker just above {way.Name} at {way.Position}");
            float risen = marker.Position.Y - before[marker];
            // A marker that stood still gives 0 and one that sank gives a negative number; both
            // fall below 0.01 and fail.
            Assert.InRange(risen, 0.01f, UpDownObject.Rise);
        }
    }

    [Fact]
    public void The_building_signs_breathe_in_height_only()
    {
        (TestGame game, MainSceneParts parts) = ReturningPlayerOnTheFarm();

        game.Run(QuarterLoop);

        Assert.NotEmpty(parts.Signs);
        foreach ((string building, Text sign) in parts.Signs)
        {
            Vector3 scale = sign.Owner.LocalScale;
            // A height scale of exactly 1 would mean the sign has not moved yet, so the upper
            // limit is exclusive.
            Assert.True(scale.Y is < 1f and > 0.85f, $"the {building} sign's height scale is {scale.Y}");
            Assert.Equal((1f, 1f), (scale.X, scale.Z));
        }
    }

    [Theory]
    [InlineData("Main", "GetNewItemImg")]
    [InlineData("Main", "StoryWindowNextText")]
    [InlineData("Main", "EndingWindowNextText")]
    [InlineData("Title", "StoryWindowNextText")]
    public void Windows_draw_the_eye_to_what_matters_on_them(string sceneName, string objectName)
    {
        var game = new TestGame(scenes: ThistlewickGame.CreateScenes());
        // Written before Load so that the value is already in the store when the scene is built.
        game.Store.SetInt("First", 1);
        Scene scene = game.Load(sceneName);
        SceneObject target = scene.Objects.Single(o => o.Name == objectName);
        // Without a CanvasGroup, alpha counts as 1 both here and after the run, so such an object
        // can pass only by growing.
        float alpha = target.Get<CanvasGroup>()?.Alpha ?? 1f;
        Vector3 scale = target.LocalScale;

        game.Run(QuarterLoop);

        bool pulsed = target.LocalScale.X > scale.X;
        bool faded = (target.Get<CanvasGroup>()?.Alpha ?? 1f) < alpha;
        Assert.True(pulsed || faded, $"{objectName} in {sceneName} neither swells nor fades: scale {target.LocalScale}, alpha {target.Get<CanvasGroup>()?.Alpha}");
    }

    private static (TestGame, MainSceneParts) ReturningPlayerOnTheFarm()
    {
        var game = new TestGame();
        game.Store.SetInt("First", 1);
        MainSceneParts parts = null!;
        // The callback fills parts, so it has to have run before the tuple is returned.
        game.Build(scene => parts = MainScene.Compose(scene, ShippedSounds.Bank), "Main");
        game.Step();
        return (game, parts);
    }
}
