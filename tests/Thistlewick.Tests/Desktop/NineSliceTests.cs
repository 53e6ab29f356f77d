using Thistlewick.Desktop.Rendering;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Rendering;
using Thistlewick.Runtime.UI;
using Thistlewick.Tests.Harness;
using Thistlewick.Tests.Runtime.UI;

namespace Thistlewick.Tests.Desktop;

/// <summary>A plate stretched wide keeps its ends at the scale its height gives, instead of stretching them into bars.</summary>
public sealed class NineSliceTests
{
    [Theory]
    // The 48x16 button plate as the wide touch-controls button: ends of 4 sprite pixels at 3.5x.
    [InlineData(100f, 520f, 0, 48, 4, 3.5f, new[] { 100f, 114f, 606f, 620f }, new[] { 0, 4, 44, 48 })]
    // Its height: the ends are the same 14 pixels, the middle fills the rest.
    [InlineData(0f, 56f, 32, 16, 4, 3.5f, new[] { 0f, 14f, 42f, 56f }, new[] { 32, 36, 44, 48 })]
    // A button narrower than its two ends: they meet in the middle and never overlap.
    [InlineData(0f, 20f, 0, 48, 4, 3.5f, new[] { 0f, 10f, 10f, 20f }, new[] { 0, 4, 44, 48 })]
    // A border wider than half the picture is cut at its middle.
    [InlineData(0f, 100f, 0, 6, 4, 2f, new[] { 0f, 6f, 94f, 100f }, new[] { 0, 3, 3, 6 })]
    public void The_cuts_keep_the_ends_at_the_plates_own_scale(float start, float length, int sourceStart, int sourceLength, int border, float scale, float[] drawn, int[] source)
    {
        (float[] Drawn, int[] Source) cuts = NineSlice.Cuts(start, length, sourceStart, sourceLength, border, scale);

        Assert.Equal(drawn, cuts.Drawn);
        Assert.Equal(source, cuts.Source);
    }

    [Fact]
    public void A_sliced_image_asks_the_host_for_a_sliced_plate()
    {
        var game = new TestGame();
        game.Build(scene => UiFixture.Box(scene, UiFixture.Canvas(scene), "Wide", 0, 0, 520, 56).Add(new Image { Sprite = "plate", Slice = 4 }));

        var sink = new RecordingDrawSink();
        SceneDrawer.Draw(game.Scene, sink);

        Assert.Equal(4, sink.Draws.Single(d => d.Sprite is not null).Sprite!.Value.Slice);
    }
}
