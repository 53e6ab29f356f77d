using System.Numerics;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Rendering;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Runtime.UI;

/// <summary>Standing figures are drawn whole, by their feet: the one standing lower covers the other, gauge included.</summary>
public sealed class StandingFigureOrderTests
{
    /// <summary>A figure centred on its picture: body, a gauge above it on a higher layer, a tool on a higher sort order.</summary>
    private static SceneObject Figure(Scene scene, string name, Vector2 centre, float footOffset)
    {
        SceneObject figure = scene.CreateObject(name, null, centre);
        figure.Add(new StandingFigure { Layer = 1, FootOffset = footOffset });
        figure.Add(new SpriteRenderer { Sprite = name + "-body", Layer = 1 });
        SceneObject bar = scene.CreateObject("bar", figure, centre + new Vector2(0, 1.2f));
        bar.Add(new SpriteRenderer { Sprite = name + "-bar", Layer = 5 });
        SceneObject tool = scene.CreateObject("tool", figure, centre);
        tool.SortOrder = 1;
        tool.Add(new SpriteRenderer { Sprite = name + "-tool", Layer = 1 });
        return figure;
    }

    [Theory]
    // the hero's centre is half a tile above his feet; the monster's position is its feet
    [InlineData(0.2f, "monster", "hero")]
    [InlineData(-0.2f, "hero", "monster")]
    [InlineData(0.4f, "monster", "hero")]
    public void The_figure_whose_feet_stand_lower_is_drawn_whole_in_front(float monsterFeetAboveHeros, string behind, string inFront)
    {
        var game = new TestGame();
        game.Build(scene =>
        {
            Figure(scene, "hero", new Vector2(0, 0.5f), footOffset: -0.5f);
            Figure(scene, "monster", new Vector2(0.6f, monsterFeetAboveHeros), footOffset: 0f);
            scene.CreateObject("effect", null, new Vector2(0, -3)).Add(new SpriteRenderer { Sprite = "effect", Layer = 2 });
            scene.CreateObject("tree", null, new Vector2(0, 0.3f)).Add(new SpriteRenderer { Sprite = "tree", Layer = 1 });
        });
        var sink = new RecordingDrawSink();
        SceneDrawer.Draw(game.Scene, sink);

        IReadOnlyList<string> drawn = sink.Labels(DrawLayer.World);
        Assert.Equal(
            [behind + "-body", behind + "-tool", behind + "-bar", inFront + "-body", inFront + "-tool", inFront + "-bar"],
            drawn.Where(d => d.StartsWith("hero", StringComparison.Ordinal) || d.StartsWith("monster", StringComparison.Ordinal)));
        Assert.Equal("effect", drawn[^1]);
    }
}
