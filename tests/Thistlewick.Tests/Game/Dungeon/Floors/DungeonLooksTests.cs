/*
 * Checks looks by numbers instead of by eye. One test builds every shipped monster rig and works
 * out where the picture and the hurt box end, the other bakes the sprites and counts the colours
 * of the hidden entrance pixel by pixel. Both read the shipped kinds and art, so a new monster
 * kind or a redrawn entrance is measured without changing the tests.
 */
using Thistlewick.Game.Content;
using Thistlewick.Game.Core;
using Thistlewick.Game.Scenes.Common;
using Thistlewick.Game.Scenes.Layout;
using Thistlewick.Game.Scenes.Main.Dungeon;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Physics;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Services;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Game.Dungeon.Floors;

/// <summary>What the dungeon shows: monsters standing where they reach and are hurt, the hidden way in among the grass.</summary>
public sealed class DungeonLooksTests
{
    [Fact]
    public void Every_monster_kind_stands_its_picture_on_its_hurt_box_and_is_drawn_by_its_feet()
    {
        var game = new TestGame();
        game.Build(scene =>
        {
            foreach (MonsterRigKind kind in MonsterRigKinds.Shipped.All)
            {
                MonsterRig.Build(scene, null, new System.Numerics.Vector2(0f, 0f), kind);
            }
        });

        // Root objects with a StandingFigure are the rigs just built; the parent check keeps out
        // objects further down the tree.
        foreach (SceneObject monster in game.Scene.Objects.Where(o => o.Parent is null && o.Get<StandingFigure>() is not null))
        {
            SceneObject core = monster.Child(MonsterRig.ControllerName)!;
            SceneObject body = core.Child(SceneNames.Body)!;
            string sprite = body.Require<SpriteRenderer>().Sprite!;
            // Takes the body's position as the middle of the picture and goes down by half its
            // height in world units. A picture 32 pixels tall at 16 pixels per unit would end 1
            // unit below the position.
            float pictureBottom = body.Position.Y - (SpritePivots.PixelSize(sprite).Y / SpritePivots.PixelsPerUnit / 2f);
            BoxCollider hurt = core.Require<BoxCollider>();
            // The offset moves the middle of the box away from the core, and half the height leads
            // from there to its lower edge.
            float hurtBottom = core.Position.Y + hurt.Offset.Y - (hurt.Size.Y / 2f);

            // The reach runs the head room below the feet, so one from above stops over the hero's head.
            Assert.Equal(hurtBottom + MonsterRig.HeadRoom, pictureBottom, 3);
            // The foot line used for drawing must equal the root's own height, to three decimals.
            Assert.Equal(monster.Position.Y, monster.Require<StandingFigure>().FootY, 3);
        }
    }

    [Fact]
    public void The_hidden_way_in_is_drawn_in_the_grass_colours_with_only_a_little_darkness_showing()
    {
        var sprites = ArtBaker.LoadSprites(new RecordingDiagnostics()).ToDictionary(s => s.Name);
        // A set, because only the question whether a colour occurs in the grass matters, not how
        // often.
        var grass = new[] { "grass_0", "grass_1" }.SelectMany(n => Colours(sprites[n])).ToHashSet();
        // Stays a list with repeats, so the shares below are shares of pixels and not of distinct
        // colours.
        var wayIn = Colours(sprites[SpriteNames.DungeonHiddenEntrance]).ToList();

        // With 256 visible pixels, at least 154 must have a grass colour and at most 38 may be
        // pure black. Near-black shades do not count as black.
        Assert.True(wayIn.Count(grass.Contains) >= wayIn.Count * 0.6, "the hidden way in is not mostly grass");
        Assert.True(wayIn.Count(c => c is (0, 0, 0)) <= wayIn.Count * 0.15, "the hidden way in shows a black hole");
    }

    /// <summary>
    /// Yields one colour per pixel that is at all visible. Fully transparent pixels are left out so
    /// that they do not change the shares, and the alpha value itself is dropped.
    /// </summary>
    private static IEnumerable<(byte R, byte G, byte B)> Colours(SpriteDefinition sprite)
    {
        for (int y = 0; y < sprite.Height; y++)
        {
            for (int x = 0; x < sprite.Width; x++)
            {
                var (r, g, b, a) = sprite.PixelAt(x, y);
                if (a > 0)
                {
                    yield return (r, g, b);
                }
            }
        }
    }
}
