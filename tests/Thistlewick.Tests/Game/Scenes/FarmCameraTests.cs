/*
 * Places the hero at the edges of the farm and checks what the camera then shows. Each test
 * composes the Main scene directly, so that it gets hold of the hero and the layout, moves the
 * hero, and steps the game before it reads the camera centre or records the ground's draws.
 */
using System.Numerics;
using Thistlewick.Game.Scenes.Main;
using Thistlewick.Game.Scenes.Main.Field;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Tests.Game.Content;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Game.Scenes;

/// <summary>In every corner of the farm the hero stays clear of the HUD drawn over the picture.</summary>
public sealed class FarmCameraTests
{
    private static readonly string[] HudPieces = ["HeartContainer0", "HeartContainer7", "StaminaGauge", "StaminaText", "ConfigButton", "ItemBagButton", "LogButton"];

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    public void The_hero_in_a_corner_tile_is_not_drawn_under_the_hud(int east, int north)
    {
        // The two flags pick the corner: 1, 1 is north-east and 0, 0 is south-west.
        var game = new TestGame();
        MainSceneParts parts = null!;
        game.Build(scene => parts = MainScene.Compose(scene, ShippedSounds.Bank), "Main");
        game.Store.SetInt("First", 1);
        game.Step();
        float width = parts.Farm.Layout.Width;
        float height = parts.Farm.Layout.Height;
        SceneObject hero = parts.Hero.Owner;

        // The first walkable tile inside the fence and the shore, as far into the corner as the hero gets.
        hero.Position = new Vector2(east == 1 ? width - 1.5f : 1.5f, north == 1 ? height - 1.5f : 1.5f);
        // The camera needs a frame to follow the moved hero; without it the centre read below
        // would be the old one.
        game.Step();

        Vector2 centre = Camera2D.WorldToCanvas(hero.Position, Camera2D.ActiveIn(game.Scene)!.Centre);
        // The box stands on the hero's position: a canvas point of (100, 200) gives X 76 to 124
        // and Y 152 to 200.
        var heroBox = UiBounds.FromTopLeft(centre - new Vector2(24, 48), new Vector2(48, 48));
        foreach (string name in HudPieces)
        {
            UiBounds piece = game.Scene.Find(name)!.Require<UiRect>().Bounds;
            Assert.False(piece.Overlaps(heroBox), $"{name} at {piece} covers the hero at {heroBox}");
        }
    }

    [Fact]
    public void Past_the_map_the_ground_goes_on_with_its_edge_tiles()
    {
        var game = new TestGame();
        MainSceneParts parts = null!;
        game.Build(scene => parts = MainScene.Compose(scene, ShippedSounds.Bank), "Main");
        game.Step();
        GroundLayer ground = game.Scene.ComponentsOf<GroundLayer>().Single();
        parts.Hero.Owner.Position = new Vector2(parts.Farm.Layout.Width - 1.5f, parts.Farm.Layout.Height - 1.5f);
        game.Step();

        var sink = new RecordingDrawSink();
        ground.Draw(sink);

        float top = parts.Farm.Layout.Height;
        // World Y grows upwards while rows count from the top, so a centre above the layout's
        // height lies past row 0, and it must repeat the sprite of the top-right tile.
        Assert.Contains(sink.Draws, d => d.Sprite is { } s && s.Centre.Y > top && s.Sprite == ground.SpriteAt(ground.Width - 1, 0));
        Assert.Contains(sink.Draws, d => d.Sprite is { } s && s.Centre.X > parts.Farm.Layout.Width);
    }
}
