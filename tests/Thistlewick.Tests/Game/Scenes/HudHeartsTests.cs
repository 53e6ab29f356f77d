/*
 * Checks the row of hearts by what is really drawn, not by the state of its objects. Keys prepares
 * the saved health and mail level, HeroFixture builds the scene from them, and HeartDraws draws it
 * once and picks out the heart sprites. Since their drawing order is kept, the tests can read the
 * halves from left to right, match them with their containers and tell what lies on top.
 */
using System.Numerics;
using Thistlewick.Game.Content;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Rendering;
using Thistlewick.Tests.Game.Hero;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Game.Scenes;

public class HudHeartsTests
{
    /// <summary>
    /// Gives back an action for the fixture to run on its game, so the values are set per test.
    /// </summary>
    private static Action<TestGame> Keys(int hp, int mail) => g =>
    {
        g.Store.SetInt("HP", hp);
        g.Store.SetInt("mailLV", mail);
        g.Store.SetInt("Stamina", 100);
        g.Store.SetInt("LANG", 1);
    };

    /// <summary>
    /// Keeps the order of drawing, on which the callers' indexes rely. OfType also drops the draws
    /// that carry no sprite.
    /// </summary>
    private static List<SpriteDraw> HeartDraws(HeroFixture f)
    {
        var sink = new RecordingDrawSink();
        SceneDrawer.Draw(f.Scene, sink);
        return sink.InLayer(DrawLayer.Ui)
            .Select(d => d.Sprite)
            .OfType<SpriteDraw>()
            .Where(s => s.Sprite.StartsWith("ui_heart", StringComparison.Ordinal))
            .ToList();
    }

    /// <summary>
    /// One health point is one half: 5 fills two hearts and the left of a third, LRLRL. In these
    /// rows the containers number the mail level plus 3, so level 4 gives 7.
    /// </summary>
    [Theory]
    [InlineData(6, 0, 3, "LRLRLR")]
    [InlineData(5, 0, 3, "LRLRL")]
    [InlineData(1, 0, 3, "L")]
    [InlineData(9, 4, 7, "LRLRLRLRL")]
    [InlineData(16, 5, 8, "LRLRLRLRLRLRLRLR")]
    public void Each_container_shows_the_halves_the_hero_has_left(int hp, int mail, int containers, string halves)
    {
        var f = new HeroFixture(Keys(hp, mail));
        // Makes sure the stored health arrived unchanged before the pictures are judged by it.
        Assert.Equal(hp, f.Hero.m_HPcnt);

        List<SpriteDraw> draws = HeartDraws(f);
        List<SpriteDraw> empties = draws.Where(d => d.Sprite == SpriteNames.UiHeartEmpty).ToList();
        // Whatever is neither an empty container nor a left half is written as R.
        string shown = string.Concat(draws.Where(d => d.Sprite != SpriteNames.UiHeartEmpty)
            .Select(d => d.Sprite == SpriteNames.UiHeartHalfLeft ? 'L' : 'R'));

        Assert.Equal(containers, empties.Count);
        Assert.Equal(halves, shown);
    }

    [Fact]
    public void Both_halves_of_a_heart_cover_its_container_and_follow_after_it()
    {
        var f = new HeroFixture(Keys(6, 0));
        List<SpriteDraw> draws = HeartDraws(f);
        List<SpriteDraw> empties = draws.Where(d => d.Sprite == SpriteNames.UiHeartEmpty).ToList();
        List<SpriteDraw> halves = draws.Where(d => d.Sprite != SpriteNames.UiHeartEmpty).ToList();

        for (int i = 0; i < halves.Count; i++)
        {
            // Integer division pairs the halves with containers: 0 and 1 go to container 0, 2 and
            // 3 to container 1.
            Assert.Equal(empties[i / 2].Centre, halves[i].Centre);
            Assert.Equal(empties[i / 2].Size, halves[i].Size);
        }

        // Drawn later means drawn on top: the containers come first.
        Assert.True(draws.FindLastIndex(d => d.Sprite == SpriteNames.UiHeartEmpty) < draws.FindIndex(d => d.Sprite != SpriteNames.UiHeartEmpty));
        // Centres further apart than one width mean a gap between neighbouring containers.
        Assert.True(empties[1].Centre.X - empties[0].Centre.X > empties[0].Size!.Value.X);
        Assert.Equal(new Vector2(36, 30), empties[0].Size);
    }

    [Fact]
    public void A_hit_takes_the_rightmost_half_away()
    {
        var f = new HeroFixture(Keys(6, 0));
        // From 6 to 5, LRLRLR becomes LRLRL, so the last half left is a left one.
        f.Hero.PUB_Damege(1);

        List<SpriteDraw> halves = HeartDraws(f).Where(d => d.Sprite != SpriteNames.UiHeartEmpty).ToList();
        Assert.Equal(5, halves.Count);
        Assert.Equal(SpriteNames.UiHeartHalfLeft, halves[^1].Sprite);
    }
}
