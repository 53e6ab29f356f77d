/*
 * Covers both rests of the tent: the short one, which is free and video-paid in turn, and the one
 * paid with wool, which also regrows field nodes. Tired prepares a hero with 10 stamina and a
 * chosen wool count and video turn; each test then opens the tent window and presses its buttons.
 * Regrowth is checked after a further step, because the nodes become full then and not at the
 * press.
 */
using Thistlewick.Game.Crafting.Tent;
using Thistlewick.Game.Field;
using Thistlewick.Tests.Game.Ads;

namespace Thistlewick.Tests.Game.Crafting.Tent;

/// <summary>The tent's two rests in "Main" with no advertising SDK (the video counts as watched).</summary>
public sealed class TentRestTests
{
    /// <summary>
    /// With movie left null the "Movie" key stays absent, which is the state of a new save and
    /// gives a free first rest.
    /// </summary>
    private static AdSceneFixture Tired(int wool = 0, int? movie = null) => new("Main", withSdk: false, prepare: g =>
    {
        g.Store.SetInt("Stamina", 10);
        g.Store.SetInt("LANG", 1);
        g.Store.SetInt("Mat4", wool);
        if (movie is { } m)
        {
            g.Store.SetInt("Movie", m);
        }
    });

    /// <summary>
    /// The rows sit on both sides of the price: one wool below it is dimmed and refused, the exact
    /// price is accepted.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(TentWindow.WoolCost - 1, true)]
    [InlineData(TentWindow.WoolCost, false)]
    [InlineData(TentWindow.WoolCost + 5, false)]
    public void The_wool_rest_looks_dimmed_while_the_wool_is_short_and_a_press_is_still_refused(int wool, bool dimmed)
    {
        var f = Tired(wool);
        f.Kit.TurnOn(TentWindow.ToggleName);
        Thistlewick.Runtime.UI.Button rest = f.Button("TentLotButton");
        Assert.Equal(dimmed, rest.LooksDisabled);
        // The dimmed look does not block the press, so the refusal has to come from the rest
        // itself.
        Assert.True(rest.CanBePressed);

        rest.Click();

        int left = f.Game.Store.GetInt("Mat4");
        Assert.Equal(dimmed ? wool : wool - TentWindow.WoolCost, left);
        Assert.Equal(dimmed ? 10f : 100f, f.Hero.Stamina);
        // The look is judged again by what is left: 25 wool less 20 leaves 5, so a button that was
        // bright before the press is dim after it.
        Assert.Equal(left < TentWindow.WoolCost, rest.LooksDisabled);
    }

    [Fact]
    public void Short_rests_are_free_and_video_paid_in_turn_also_across_restarts()
    {
        var f = Tired();
        f.Kit.TurnOn(TentWindow.ToggleName);
        Assert.Equal(TentTexts.LitExpNoMovie[1], f.Tent.m_LitExpText!.Content);

        f.Button("TentLitButton").Click();
        Assert.Equal((100f, 1, false), (f.Hero.Stamina, f.Game.Store.GetInt("Movie", -1), f.Kit.IsOn(TentWindow.ToggleName)));

        // Loading the scene again stands in for a restart, so the video turn can only come from
        // the store.
        f.Host.LoadNow("Main");
        f.Step();
        // Takes stamina from 100 to 40. The 40 must still be there while the question is open, as
        // the rest is given only after OK.
        f.Hero.PUB_NomotionHealingFire(-60);
        f.Kit.TurnOn(TentWindow.ToggleName);
        Assert.Equal(TentTexts.LitExp[1], f.Tent.m_LitExpText!.Content);
        f.Button("TentLitButton").Click();
        Assert.True(f.Kit.IsOn(TentMovieChakeWindow.ToggleName));
        Assert.Equal(40f, f.Hero.Stamina);

        f.Button("TentMovieOk").Click();
        f.Step();
        Assert.Equal((100f, 0, false), (f.Hero.Stamina, f.Game.Store.GetInt("Movie", -1), f.Kit.IsOn(TentMovieChakeWindow.ToggleName)));
    }

    [Fact]
    public void Cancel_on_the_video_question_gives_no_rest_and_keeps_the_video_turn()
    {
        // A turn of 1 makes the short rest ask for the video at once, without a free rest first.
        var f = Tired(movie: 1);
        f.Kit.TurnOn(TentWindow.ToggleName);
        f.Button("TentLitButton").Click();

        f.Button("TentMovieNo").Click();
        f.Run(0.5);

        // Cancel must leave the turn at 1; otherwise refusing the video would make the next rest
        // free.
        Assert.Equal((10f, 1), (f.Hero.Stamina, f.Game.Store.GetInt("Movie", -1)));
        Assert.False(f.Kit.IsOn(TentMovieChakeWindow.ToggleName));
        Assert.True(f.Kit.IsOn(TentWindow.ToggleName));
    }

    /// <summary>
    /// The text shows the wool left after the press, and its colour follows that amount: 20 wool
    /// pays for the rest but leaves 0, which reads red, while 45 leaves 25, enough for another rest
    /// and so blue.
    /// </summary>
    [Theory]
    [InlineData(19, 19, 10f, "<color=red>wool x 20</color>(19)")]
    [InlineData(20, 0, 100f, "<color=red>wool x 20</color>(0)")]
    [InlineData(45, 25, 100f, "<color=blue>wool x 20</color>(25)")]
    public void A_wool_rest_costs_20_wool_heals_and_leaves_the_window_open(int wool, int left, float stamina, string condition)
    {
        var f = Tired(wool);
        f.Kit.TurnOn(TentWindow.ToggleName);

        f.Button("TentLotButton").Click();

        Assert.Equal(left, f.Game.Store.GetInt("Mat4", -1));
        Assert.Equal(stamina, f.Hero.Stamina);
        Assert.Equal(TentTexts.LotExp[1] + condition, f.Tent.m_LotExpText!.Content);
        Assert.True(f.Kit.IsOn(TentWindow.ToggleName));
        Assert.Equal(-1, f.Game.Store.GetInt("Movie", -1));
    }

    [Fact]
    public void A_wool_rest_makes_every_tree_rock_and_plant_full_at_the_next_step_but_no_animal()
    {
        var f = Tired(wool: 20);
        List<FieldNodeController> nodes = [.. f.Scene.ComponentsOf<TreeController>(), .. f.Scene.ComponentsOf<RockController>(), .. f.Scene.ComponentsOf<PlantController>()];
        List<AnimalController> animals = f.Scene.ComponentsOf<AnimalController>().ToList();
        // Assert.All passes on an empty list, so both lists are checked for content first.
        Assert.NotEmpty(nodes);
        Assert.NotEmpty(animals);
        foreach (FieldNodeController node in nodes.Concat<FieldNodeController>(animals))
        {
            // Animals are cut down along with the rest, so that their staying down afterwards
            // means something.
            node.Growth!.CutDown();
        }

        f.Step();
        f.Kit.TurnOn(TentWindow.ToggleName);
        f.Button("TentLotButton").Click();
        f.Step();

        Assert.All(nodes, n => Assert.True(n.Growth!.IsFull, n.Owner.Name));
        // Nodes without hit points are left out, as they have no maximum to compare with.
        Assert.All(nodes.Where(n => n.Growth!.HitPoints is not null), n => Assert.Equal(n.Growth!.HitPoints!.Max, n.Growth.HitPoints.Current));
        Assert.All(animals, a => Assert.False(a.Growth!.IsFull, a.Owner.Name));
    }

    [Fact]
    public void A_node_switched_off_at_the_wool_rest_is_passed_over_while_the_others_grow_full()
    {
        var f = Tired(wool: 20);
        List<FieldNodeController> nodes = [.. f.Scene.ComponentsOf<PlantController>(), .. f.Scene.ComponentsOf<TreeController>(), .. f.Scene.ComponentsOf<RockController>()];
        foreach (FieldNodeController node in nodes)
        {
            node.Growth!.CutDown();
        }

        // One node of each kind is switched off, so the passing over is checked for plants, trees
        // and rocks alike.
        FieldNodeController[] away = [nodes.OfType<PlantController>().First(), nodes.OfType<TreeController>().First(), nodes.OfType<RockController>().First()];
        f.Step();
        foreach (FieldNodeController node in away)
        {
            node.Owner.SetActive(false);
        }

        f.Kit.TurnOn(TentWindow.ToggleName);
        f.Button("TentLotButton").Click();
        foreach (FieldNodeController node in away)
        {
            // The nodes are switched on again before the step in which the others grow. Their
            // staying cut down shows that being active at the press is what counts, not being
            // active when growth happens.
            node.Owner.SetActive(true);
        }

        f.Step();

        Assert.All(nodes.Except(away), n => Assert.True(n.Growth!.IsFull, n.Owner.Name));
        Assert.All(away, n => Assert.False(n.Growth!.IsFull, n.Owner.Name));
    }
}
