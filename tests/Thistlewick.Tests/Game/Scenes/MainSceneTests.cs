/*
 * Checks that the "Main" scene, as the game builds it, holds what the rest of the game relies on:
 * named objects, sound sources, the tagged hero with his camera, zone triggers, buildings, walls
 * and signs. Most tests look an object up through Scene and examine its components just after the
 * fixture's first step. Where the farm's map decides the answer, the layout is parsed again and
 * compared with the built scene.
 */
using Thistlewick.Game.Core;
using Thistlewick.Game.Scenes.Layout;
using Thistlewick.Game.Scenes.Main.Field;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Effects;
using Thistlewick.Runtime.Physics;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Sound;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Tests.Game.Scenes;

public class MainSceneTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each gets its own game and may
    /// change the store or reload.
    /// </summary>
    private readonly MainSceneFixture _main = new();

    /// <summary>
    /// Asks the game each time instead of keeping the scene, so a test that loads again sees the
    /// new one.
    /// </summary>
    private Scene Scene => _main.Game.Scene;

    [Theory]
    [InlineData("LogWindow")]
    [InlineData("GameBGM")]
    [InlineData("ActionSE")]
    [InlineData("Footsteps")]
    [InlineData("Fixed Floating Joystick")]
    [InlineData("MainGameManager")]
    [InlineData("LogMesList")]
    public void Main_has_every_object_the_game_finds_by_name(string name) =>
        Assert.NotNull(Scene.Find(name));

    [Theory]
    [InlineData("GameBGM", true)]
    [InlineData("ActionSE", false)]
    [InlineData("Footsteps", true)]
    public void The_three_shared_sound_sources_are_there_with_their_looping(string name, bool loops)
    {
        AudioSource source = Scene.Find(name)!.Require<AudioSource>();

        Assert.Equal(loops, source.Loop);
        // Only the action source is expected to hold no clip; the other two must have theirs from
        // the start.
        Assert.Equal(name != "ActionSE", source.Clip is not null);
    }

    [Fact]
    public void The_music_is_playing_after_the_first_frame() =>
        Assert.True(Scene.Find("GameBGM")!.Require<AudioSource>().IsPlaying);

    [Fact]
    public void The_hero_is_tagged_player_stands_on_the_start_and_the_camera_follows_it()
    {
        var hero = Scene.FindWithTag("Player");
        FarmLayout layout = FarmLayoutParser.LoadFarm();

        Assert.NotNull(hero);
        Assert.Equal(layout.TileCentre(layout.Start.Column, layout.Start.Row), hero.Position);
        // The camera must hold this very object as its target, not merely stand at the same place.
        Assert.Same(hero, Camera2D.ActiveIn(Scene)!.Target);
    }

    [Theory]
    [InlineData("FarmArea")]
    [InlineData("HantArea")]
    [InlineData("TreeArea")]
    [InlineData("RockArea")]
    [InlineData("TentArea")]
    [InlineData("KoubouArea")]
    [InlineData("CookArea")]
    public void Every_zone_tag_has_a_trigger_area(string tag)
    {
        var areas = Scene.FindAllWithTag(tag);

        // Needed before the next check, because Assert.All passes on an empty list.
        Assert.NotEmpty(areas);
        Assert.All(areas, a => Assert.True(a.Require<BoxCollider>().IsTrigger));
    }

    [Theory]
    [InlineData(FarmWorld.Tent)]
    [InlineData(FarmWorld.Workshop)]
    [InlineData(FarmWorld.Kitchen)]
    public void Each_building_is_solid_and_carries_an_outline_that_starts_off(string name)
    {
        var building = Scene.Find(name)!;

        // A collider that is a trigger would not block the hero, in contrast to the zone areas,
        // which must be triggers.
        Assert.False(building.Require<BoxCollider>().IsTrigger);
        Assert.False(building.Require<OutlineHighlighter>().IsOn);
        Assert.NotNull(building.Child(SceneNames.Picture)!.Get<SpriteRenderer>());
    }

    [Fact]
    public void The_scene_has_exactly_one_pointer_router() =>
        Assert.Single(Scene.ComponentsOf<UiPointerRouter>());

    [Fact]
    public void Fences_and_water_are_merged_into_a_few_long_walls()
    {
        int solidTiles = CountSolidTiles(FarmLayoutParser.LoadFarm());
        int walls = Scene.Find(SceneNames.Walls)!.Children.Count;

        Assert.Equal(FarmLayoutParser.LoadFarm().Solids.Count, walls);
        // Demands at least eight solid tiles per wall on average. The division is in whole
        // numbers, so 100 solid tiles would allow 12 walls at most.
        Assert.InRange(walls, 1, solidTiles / 8);
    }

    [Theory]
    [InlineData(FarmWorld.Tent, "tent")]
    [InlineData(FarmWorld.Workshop, "blacksmith")]
    [InlineData(FarmWorld.Kitchen, "kitchen")]
    public void The_building_signs_read_their_captions_in_english(string building, string caption)
    {
        // The fixture has already loaded the scene, so the language is written first and the scene
        // loaded again for the signs to be made with it.
        _main.Game.Store.SetInt("LANG", 1);
        _main.Game.Load("Main");

        Assert.Equal(caption, Scene.Find(building + "Sign")!.Require<Text>().Content);
    }

    /// <summary>
    /// Goes over the whole map and counts tiles by their Solid flag alone, one by one, to give the
    /// number before any merging.
    /// </summary>
    private static int CountSolidTiles(FarmLayout layout)
    {
        int count = 0;
        for (int row = 0; row < layout.Height; row++)
        {
            for (int column = 0; column < layout.Width; column++)
            {
                count += layout.TileAt(column, row).Solid ? 1 : 0;
            }
        }

        return count;
    }
}
