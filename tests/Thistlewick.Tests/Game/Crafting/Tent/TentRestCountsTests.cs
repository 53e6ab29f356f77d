/*
 * Checks what the tent's rests take and restore, in a "Main" scene without the advertising SDK.
 * Each test fills the store through AtTheTent, opens the tent window by its toggle and presses a
 * rest button, then compares the store, the hero and the trees. The last test repeats the short
 * rest in one scene to follow how free and video rests alternate.
 */
using Thistlewick.Game.Crafting.Tent;
using Thistlewick.Game.Field;
using Thistlewick.Game.Hero;
using Thistlewick.Tests.Game.Ads;

namespace Thistlewick.Tests.Game.Crafting.Tent;

/// <summary>What the rests read and leave: the wool held at the press, hearts, full nodes, the third short rest.</summary>
public sealed class TentRestCountsTests
{
    /// <summary>
    /// Stamina starts at 10, so a refused rest leaves 10 and a rest that took place shows 100.
    /// </summary>
    private static AdSceneFixture AtTheTent(int wool) => new("Main", withSdk: false, prepare: g =>
    {
        g.Store.SetInt("Stamina", 10);
        g.Store.SetInt("LANG", 1);
        g.Store.SetInt("Mat4", wool);
    });

    /// <summary>
    /// The wool changes between opening and pressing, and the amount at the press decides. Opened
    /// with 20 and pressed with 41 leaves 41 - 20 = 21; opened with 25 but pressed with 5 is
    /// refused; opened with 5 and pressed with 20 is paid down to 0.
    /// </summary>
    [Theory]
    [InlineData(20, 41, 21, 100f)]
    [InlineData(25, 5, 5, 10f)]
    [InlineData(5, 20, 0, 100f)]
    public void The_wool_rest_pays_from_the_wool_held_at_the_press(int whenOpened, int atThePress, int left, float stamina)
    {
        var f = AtTheTent(whenOpened);
        f.Kit.TurnOn(TentWindow.ToggleName);
        f.Game.Store.SetInt("Mat4", atThePress);

        f.Button("TentLotButton").Click();

        Assert.Equal(left, f.Game.Store.GetInt("Mat4", -1));
        Assert.Equal(stamina, f.Hero.Stamina);
        Assert.EndsWith("(" + left + ")", f.Tent.m_LotExpText!.Content, StringComparison.Ordinal);
    }

    [Fact]
    public void The_wool_rest_fills_the_hearts_too()
    {
        var f = AtTheTent(20);
        // Damage of the current hearts minus one leaves exactly one heart, so the hero is alive
        // and has hearts to regain.
        f.Hero.PUB_Damege(f.Hero.m_HPcnt - 1);
        Assert.Equal(1, f.Hero.m_HPcnt);

        f.Kit.TurnOn(TentWindow.ToggleName);
        f.Button("TentLotButton").Click();

        Assert.Equal(HeartRules.Limit(f.Hero.m_MailLV), f.Hero.m_HPcnt);
        Assert.Equal(f.Hero.m_HPcnt, f.Game.Store.GetInt("HP", -1));
    }

    [Fact]
    public void A_tree_already_full_is_left_as_it_was_by_the_wool_rest()
    {
        var f = AtTheTent(20);
        TreeController tree = f.Scene.ComponentsOf<TreeController>().First(t => t.Growth!.IsFull);
        var scale = tree.Owner.LocalScale;
        // Scale and hit points are noted before the rest, since a tree that is full both before
        // and after could still have been reset in between.
        int hitPoints = tree.Growth!.HitPoints!.Current;

        f.Kit.TurnOn(TentWindow.ToggleName);
        f.Button("TentLotButton").Click();
        f.Run(0.5);

        Assert.True(tree.Growth.IsFull);
        Assert.Equal(scale, tree.Owner.LocalScale);
        Assert.Equal(hitPoints, tree.Growth.HitPoints.Current);
        // The wool rest does not touch the turn of the short rests, so "Movie" stays unwritten and
        // the fallback -1 comes back.
        Assert.Equal(-1, f.Game.Store.GetInt("Movie", -1));
    }

    [Fact]
    public void The_third_short_rest_is_free_again()
    {
        var f = AtTheTent(0);
        for (int rest = 1; rest <= 3; rest++)
        {
            // The negative amount lowers stamina: after a full rest, 100 - 90 leaves 10, so each
            // round has something to restore.
            f.Hero.PUB_NomotionHealingFire(-90);
            f.Kit.TurnOn(TentWindow.ToggleName);
            f.Button("TentLitButton").Click();
            bool asksForTheVideo = f.Kit.IsOn(TentMovieChakeWindow.ToggleName);
            Assert.Equal(rest == 2, asksForTheVideo);
            if (asksForTheVideo)
            {
                f.Button("TentMovieOk").Click();
                f.Step();
            }

            Assert.Equal(100f, f.Hero.Stamina);
            // "Movie" goes 1, 0, 1 over the three rests: a free rest sets it, so the next one asks
            // for the video, and the video rest clears it again.
            Assert.Equal(rest % 2, f.Game.Store.GetInt("Movie", -1));
        }
    }
}
