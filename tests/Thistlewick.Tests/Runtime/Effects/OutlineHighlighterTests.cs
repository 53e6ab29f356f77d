/*
 * Checks that an outline highlighter colours the sprite renderers on its own object and on its
 * descendants, and clears them again. Build makes a three-level tree with a separate rock beside
 * it, and OutlinesOf reads the three outlines that should change together. Switching and
 * recolouring act at once; only a sprite added later needs a step.
 */
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Effects;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Runtime.Effects;

public class OutlineHighlighterTests
{
    private sealed record Tree(TestGame Game, OutlineHighlighter Outline, SpriteRenderer Own, SpriteRenderer Crown, SpriteRenderer Leaf, SpriteRenderer Neighbour);

    private static Tree Build()
    {
        var game = new TestGame();
        // Filled in by the build callback, which has to run before Build returns the tree.
        Tree tree = null!;
        game.Build(scene =>
        {
            SceneObject root = scene.CreateObject("Tree");
            SceneObject crown = scene.CreateObject("Body", root);
            SceneObject leaf = scene.CreateObject("Leaf", crown);
            tree = new Tree(
                game,
                root.Add<OutlineHighlighter>(),
                root.Add<SpriteRenderer>(),
                crown.Add<SpriteRenderer>(),
                leaf.Add<SpriteRenderer>(),
                scene.CreateObject("Rock").Add<SpriteRenderer>());
        });
        return tree;
    }

    /// <summary>
    /// Leaves out the neighbour, which has no link to the highlighter and must stay unlit.
    /// </summary>
    private static Rgba?[] OutlinesOf(Tree t) => [t.Own.Outline, t.Crown.Outline, t.Leaf.Outline];

    [Fact]
    public void On_lights_the_object_and_everything_below_it_in_the_warm_default_and_off_clears_it()
    {
        Tree t = Build();
        Assert.All(OutlinesOf(t), Assert.Null);

        t.Outline.SetOn(true);
        Assert.All(OutlinesOf(t), o => Assert.Equal(OutlineHighlighter.DefaultColour, o));
        Assert.Null(t.Neighbour.Outline);

        // Set while the highlighter is on, so the new colour must reach the renderers without
        // another call to On.
        t.Outline.Colour = Rgba.Red;
        Assert.All(OutlinesOf(t), o => Assert.Equal(Rgba.Red, o));

        t.Outline.Off();
        Assert.False(t.Outline.IsOn);
        Assert.All(OutlinesOf(t), Assert.Null);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Switching_the_object_off_clears_the_outline_and_back_on_restores_the_state(bool wasOn)
    {
        Tree t = Build();
        t.Outline.SetOn(wasOn);
        // Deactivating hides the outline but keeps the on state, so reactivating lights a tree
        // that was lit and leaves an unlit one dark.
        t.Outline.Owner.SetActive(false);
        Assert.All(OutlinesOf(t), Assert.Null);

        t.Outline.Owner.SetActive(true);
        Assert.All(OutlinesOf(t), o => Assert.Equal(wasOn ? OutlineHighlighter.DefaultColour : null, o));
    }

    [Fact]
    public void A_sprite_added_below_a_lit_object_is_lit_on_the_next_step()
    {
        Tree t = Build();
        t.Outline.On();
        // Created after On has coloured the tree, so the highlighter has to find this renderer
        // during the step.
        SpriteRenderer sprout = t.Game.Scene.CreateObject("Sprout", t.Outline.Owner).Add<SpriteRenderer>();
        t.Game.Step();
        Assert.Equal(OutlineHighlighter.DefaultColour, sprout.Outline);
    }
}
