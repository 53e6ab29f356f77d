/*
 * Puts a node within reach through its ready sensor and checks which of its sprites carry the
 * outline.
 */
using Thistlewick.Runtime.Drawing;

namespace Thistlewick.Tests.Game.Field;

/// <summary>A node's outline in reach lights its own pictures, never the health bar hanging over it.</summary>
public sealed class NodeOutlineTests
{
    [Theory]
    [InlineData("Tree")]
    [InlineData("Rock")]
    [InlineData("Sheep")]
    [InlineData("Cow")]
    public void The_lit_outline_takes_the_nodes_pictures_and_leaves_its_health_bar_out(string kind)
    {
        GrowingNodeProbe node = null!;
        var farm = new FieldFixture(scene => node = GrowingNodeProbe.Place(scene, kind));
        var bar = node.Owner.Descendant("HPGage")!;

        farm.Enter(node.Owner, node.ReadyTag);

        Assert.True(node.Growth.Outline!.IsOn);
        Assert.NotNull(node.Sprite.Outline);
        // The node's own sprite has already been found outlined, so a null outline on the bar's
        // two pictures means they were left out, not that nothing was lit.
        var barSprites = new[] { bar.Descendant("Back"), bar.Descendant("Fill") }.Select(o => o!.Require<SpriteRenderer>()).ToList();
        Assert.NotEmpty(barSprites);
        Assert.All(barSprites, s => Assert.Null(s.Outline));
    }
}
