/*
 * Checks the draws a text produces with and without a shadow. Each test builds a one-box scene,
 * draws it into a recording sink and looks only at the draws that carry text. Their order matters,
 * because the shadow has to come first to lie beneath the words.
 */
using System.Numerics;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Rendering;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Runtime.UI;

/// <summary>A text with a shadow draws a dark copy of its words first, just below and right, then itself.</summary>
public sealed class TextShadowTests
{
    [Fact]
    public void The_shadow_is_drawn_under_the_text_offset_and_follows_its_words_and_fade()
    {
        var game = new TestGame();
        Text text = null!;
        var dark = new Rgba(0.1f, 0.1f, 0.1f, 1f);
        game.Build(scene =>
        {
            SceneObject box = UiFixture.Box(scene, UiFixture.Canvas(scene), "Stamina", 100, 50, 110, 30);
            text = box.Add(new Text { Content = "40/100", Colour = Rgba.White, Shadow = dark });
        });
        // Content and colour change after the scene is built, so a shadow prepared once from
        // "40/100" at full opacity would fail.
        text.Content = "<color=red>7</color>/100";
        text.Colour = Rgba.White with { A = 0.5f };

        var sink = new RecordingDrawSink();
        SceneDrawer.Draw(game.Scene, sink);
        TextDraw[] texts = sink.Draws.Where(d => d.Text is not null).Select(d => d.Text!.Value).ToArray();

        Assert.Equal(2, texts.Length);
        // One scalar offset serves both axes, so the shadow moves equally right and down.
        Assert.Equal(texts[1].TopLeft + new Vector2(Text.ShadowOffset), texts[0].TopLeft);
        Assert.Equal(["7", "/100"], texts[0].Runs.Select(r => r.Text));
        // The red tag splits the shadow into the same runs but must not tint them; only the text's
        // 0.5 alpha reaches the dark colour.
        Assert.All(texts[0].Runs, r => Assert.Equal(dark with { A = 0.5f }, r.Colour));
        // The first run is the tagged "7": it takes the faded alpha while its red stays well above
        // the shadow's 0.1.
        Assert.Equal((0.5f, true), (texts[1].Runs[0].Colour.A, texts[1].Runs[0].Colour.R > 0.5f));
    }

    [Fact]
    public void A_text_without_a_shadow_is_drawn_once()
    {
        var game = new TestGame();
        game.Build(scene => UiFixture.Box(scene, UiFixture.Canvas(scene), "Label", 0, 0, 100, 30).Add(new Text { Content = "plain" }));

        var sink = new RecordingDrawSink();
        SceneDrawer.Draw(game.Scene, sink);

        Assert.Single(sink.Draws, d => d.Text is not null);
    }
}
